namespace Chalkline.Engine;

/// <summary>Sprites by name, most often cut from one texture.</summary>
public sealed class SpriteAtlas : Asset
{
    [Content(Required = true)]
    public Dictionary<string, Sprite> Sprites { get; private set; } = [];

    protected override void OnLoaded()
    {
        foreach (var (name, sprite) in Sprites)
            sprite.Name = name;
    }
}
