namespace Melko.AssetCatalog;

/// <summary>Loads that block, and stay loaded until the object is destroyed. A failed load gives null.</summary>
public static class SceneObjectExtensions
{
    public static T? LoadAsset<T>(this SceneObject sceneObject, string address)
        where T : Asset =>
        Chalkline.Engine.AssetCatalog.Load<T>(address).DisposeWith(sceneObject).WaitForResult();

    public static T? LoadAsset<T>(this SceneObject sceneObject, AssetReference reference)
        where T : Asset => sceneObject.LoadAsset<T>(reference.Id);

    /// <summary>The component of that type on a template's root, or null.</summary>
    public static T? LoadComponent<T>(this SceneObject sceneObject, string address)
        where T : class => sceneObject.LoadAsset<Template>(address)?.Root.Get<T>();
}
