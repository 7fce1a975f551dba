/// <summary>Hands out the loaders of bundles.</summary>
public sealed class AssetBundleManager : SingletonComponent<AssetBundleManager>
{
    /// <summary>Calls the action at once with a loader for the bundle.</summary>
    public void LoadAsset(string assetBundleName, Action<AssetLoader> action) =>
        action(new AssetLoader(assetBundleName));

    protected override void OnCreate() => CheckInstance();
}
