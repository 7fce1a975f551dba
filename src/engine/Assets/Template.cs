namespace Chalkline.Engine;

/// <summary>A tree of scene objects that stands in no scene and is there to be copied.</summary>
public sealed class Template : Asset
{
    internal Template(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    /// <inheritdoc cref="SceneObject.Copy(Transform?)"/>
    public SceneObject Instantiate(Transform? parent = null) => Root.Copy(parent);
}
