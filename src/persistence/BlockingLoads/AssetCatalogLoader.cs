namespace Melko.AssetCatalog;

/// <summary>
/// The loads of <see cref="SceneObjectExtensions"/>, bound to a default object where the caller names none or a
/// destroyed one.
/// </summary>
public sealed class AssetCatalogLoader(SceneObject defaultBindTarget)
{
    private readonly SceneObject _defaultBindTarget = defaultBindTarget;

    public T? Load<T>(string address, SceneObject? bindTarget = null)
        where T : Asset => OrDefault(bindTarget).LoadAsset<T>(address);

    public T? Load<T>(AssetReference reference, SceneObject? bindTarget = null)
        where T : Asset => OrDefault(bindTarget).LoadAsset<T>(reference);

    /// <inheritdoc cref="SceneObjectExtensions.LoadComponent{T}"/>
    public T? LoadComponent<T>(string address, SceneObject? bindTarget = null)
        where T : class => OrDefault(bindTarget).LoadComponent<T>(address);

    private SceneObject OrDefault(SceneObject? bindTarget) =>
        bindTarget is { IsAlive: true } ? bindTarget : _defaultBindTarget;
}
