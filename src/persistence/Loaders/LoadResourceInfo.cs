namespace MyLib.Utility;

/// <summary>One entry of a <see cref="ResourceLoader"/>'s load list or keep list.</summary>
public sealed class LoadResourceInfo
{
    public LoadResourceInfo(string name, ResourceType type) => (Name, Type) = (name, type);

    public LoadResourceInfo(AssetReference name, ResourceType type) => (Name, Type) = (name, type);

    /// <summary>A key text or an <see cref="AssetReference"/>.</summary>
    public object Name { get; }

    public ResourceType Type { get; }
}
