/// <summary>
/// When it is created, gives objects their sprites from bundles and places copies of the bundles' templates.
/// An entry that is set up wrongly is logged, and the others go on.
/// </summary>
public sealed class AssetBundleLoader : Script
{
    [Content]
    public AssetBundleInfo?[] assetBundleInfos = [null];

    /// <summary>The component of a target that takes the sprite.</summary>
    public enum TargetAssetType
    {
        Image = 0,
        SpriteRenderer = 1,
    }

    protected override void OnCreate()
    {
        foreach (var info in assetBundleInfos.OfType<AssetBundleInfo>())
            AssetBundleManager.Instance?.LoadAsset(info.assetBundlePath, loader => Unpack(info, loader));
    }

    private void Unpack(AssetBundleInfo info, AssetLoader loader)
    {
        foreach (var pack in info.loadPacks.OfType<AssetBundleLoadPack>())
        {
            var sprite = loader.LoadAsset<Sprite>(pack.assetName);
            ForEachEntry(
                pack.assetName,
                pack.targetObjects,
                target => Assign(sprite, target, pack.targetAssetType)
            );
        }

        foreach (var pack in info.prefabPacks.OfType<AssetBundlePrefabPack>())
        {
            if (loader.LoadAsset<Template>(pack.assetName) is { } template)
                ForEachEntry(pack.assetName, pack.parentPack, place => PlaceCopy(template, place));
            else
                Log.Error(
                    $"{SceneObject.Path}: {info.assetBundlePath} has no template \"{pack.assetName}\"."
                );
        }
    }

    private void ForEachEntry<T>(string assetName, T[] entries, Action<T> apply)
    {
        foreach (var entry in entries)
            Log.Guard($"{SceneObject.Path}: could not place \"{assetName}\"", () => apply(entry));
    }

    private static void Assign(Sprite? sprite, SceneObject? target, TargetAssetType type)
    {
        if (type == TargetAssetType.Image)
            Require<Image>(target).Sprite = sprite;
        else if (type == TargetAssetType.SpriteRenderer)
            Require<SpriteRenderer>(target).Sprite = sprite;
    }

    private static T Require<T>(SceneObject? target)
        where T : Component => target?.Require<T>() ?? throw new ContentException("a target is empty");

    private static void PlaceCopy(Template template, AssetBundleParentPack? place)
    {
        if (place?.parent is null)
            throw new ContentException("a parent is empty");

        var copy = template.Instantiate();
        copy.Name = copy.Name.Replace(SceneObject.CopySuffix, "", StringComparison.Ordinal);
        copy.Transform.SetParent(place.parent, keepWorldPlacement: true);
        place.callback.Raise(copy.Transform);
    }

    /// <summary>What to take from one bundle.</summary>
    public sealed class AssetBundleInfo
    {
        [Content]
        public string assetBundlePath = "";

        [Content]
        public AssetBundleLoadPack?[] loadPacks = [null];

        [Content]
        public AssetBundlePrefabPack?[] prefabPacks = [];
    }

    /// <summary>A sprite and the objects that show it. A sprite that is missing leaves them without one.</summary>
    public sealed class AssetBundleLoadPack
    {
        [Content]
        public string assetName = "";

        [Content]
        public SceneObject?[] targetObjects = [null];

        [Content]
        public TargetAssetType targetAssetType;
    }

    /// <summary>A template and the places of its copies.</summary>
    public sealed class AssetBundlePrefabPack
    {
        [Content]
        public string assetName = "";

        [Content]
        public AssetBundleParentPack?[] parentPack = [];
    }

    /// <summary>Where one copy goes, and who is told of it.</summary>
    public sealed class AssetBundleParentPack
    {
        [Content]
        public Transform? parent;

        [Content]
        public CallBackEvent callback = new();
    }

    /// <summary>Carries the transform of a copy that has been placed.</summary>
    public sealed class CallBackEvent : Signal<Transform>;
}
