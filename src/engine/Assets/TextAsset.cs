namespace Chalkline.Engine;

/// <summary>A text file of the content folder.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
