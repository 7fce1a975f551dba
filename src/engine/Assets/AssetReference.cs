namespace Chalkline.Engine;

/// <summary>Names an asset without loading it. Two references are equal only if they are the same object.</summary>
public sealed class AssetReference(string id)
{
    /// <summary>The asset's identifier, which is its key in the catalogue.</summary>
    public string Id { get; } = id;

    public override string ToString() => Id;
}
