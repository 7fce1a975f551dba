namespace Melko.AssetCatalog;

/// <summary>Loads that block, lend the asset to an action (null where the load failed) and then release it.</summary>
public static class StaticAssetCatalogLoader
{
    private const string UseAnAction = "iOSにて問題があるのでAction付きを使用して下さい。";

    public static void Load<T>(string address, Action<T?> action)
        where T : Asset
    {
        using var handle = Chalkline.Engine.AssetCatalog.Load<T>(address);
        action(handle.WaitForResult());
    }

    public static void Load<T>(AssetReference reference, Action<T?> action)
        where T : Asset => Load(reference.Id, action);

    /// <summary>Lends the component of that type on a template's root, or null.</summary>
    public static void LoadComponent<T>(string address, Action<T?> action)
        where T : class => Load<Template>(address, template => action(template?.Root.Get<T>()));

    // These would hand back an asset that is already released. They are here to tell a caller so, at build time.

    [Obsolete(UseAnAction, error: true)]
    public static T Load<T>(string address) => throw new NotSupportedException(UseAnAction);

    [Obsolete(UseAnAction, error: true)]
    public static T Load<T>(AssetReference reference) => throw new NotSupportedException(UseAnAction);

    [Obsolete(UseAnAction, error: true)]
    public static T LoadComponent<T>(string address) => throw new NotSupportedException(UseAnAction);
}
