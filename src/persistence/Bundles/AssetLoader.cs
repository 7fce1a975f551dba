/// <summary>Loads from one bundle: a sub-folder of <c>AssetBundle</c> in the built-in resource folder.</summary>
public sealed class AssetLoader(string assetBundleName)
{
    private readonly string assetBundleName = assetBundleName;

    /// <summary>Loads at once, by a name without an extension; null where there is no such asset.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : Asset => AssetCatalog.LoadResource<T>($"AssetBundle/{assetBundleName}/{assetName}");
}
