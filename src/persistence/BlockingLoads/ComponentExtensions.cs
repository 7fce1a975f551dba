namespace Melko.AssetCatalog;

/// <summary>The loads of <see cref="SceneObjectExtensions"/>, bound to the object that carries a component.</summary>
public static class ComponentExtensions
{
    public static T? LoadAsset<T>(this Component component, string address)
        where T : Asset => component.SceneObject.LoadAsset<T>(address);

    public static T? LoadAsset<T>(this Component component, AssetReference reference)
        where T : Asset => component.SceneObject.LoadAsset<T>(reference);

    /// <inheritdoc cref="SceneObjectExtensions.LoadComponent{T}"/>
    public static T? LoadComponent<T>(this Component component, string address)
        where T : class => component.SceneObject.LoadComponent<T>(address);
}
