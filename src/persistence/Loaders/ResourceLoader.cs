namespace MyLib.Utility;

/// <summary>
/// A cache of assets, each named by a key text or an <see cref="AssetReference"/>. Requests for one key share one
/// load, and a cached key calls back at once. A failed load is cached as null until it is unloaded.
/// </summary>
public sealed class ResourceLoader : SingletonBase<ResourceLoader>
{
    private readonly Dictionary<string, Resource> _resources = [];

    /// <summary>The text under which an asset of that name is cached.</summary>
    public string GetKey(object resource) =>
        resource is AssetReference reference ? reference.Id : $"{resource}";

    public Sprite? GetSprite(object name) => GetResource<Sprite>(name);

    public SpriteAtlas? GetSpriteAtlas(object name) => GetResource<SpriteAtlas>(name);

    public Texture? GetTexture(object name) => GetResource<Texture>(name);

    public Template? GetPrefab(object name) => GetResource<Template>(name);

    public Material? GetMaterial(object name) => GetResource<Material>(name);

    public AudioClip? GetAudioClip(object name) => GetResource<AudioClip>(name);

    public void LoadSprite(object name, Action<Sprite?>? callback) => LoadAsyncCore(name, callback);

    public void LoadSpriteAtlas(object name, Action<SpriteAtlas?>? callback) => LoadAsyncCore(name, callback);

    public void LoadTexture(object name, Action<Texture?>? callback) => LoadAsyncCore(name, callback);

    public void LoadPrefab(object name, Action<Template?>? callback) => LoadAsyncCore(name, callback);

    public void LoadMaterial(object name, Action<Material?>? callback) => LoadAsyncCore(name, callback);

    public void LoadAudioClip(object name, Action<AudioClip?>? callback) => LoadAsyncCore(name, callback);

    /// <summary>Loads the list, then calls back, also where loads have failed. What the callback raises is logged.</summary>
    public void Load(List<LoadResourceInfo> resourceList, Action? onComplete) =>
        LoadAsyncList(resourceList, onComplete).Forget();

    /// <summary>Releases every cached asset that the list does <i>not</i> name, and collects garbage.</summary>
    public void Unload(List<LoadResourceInfo> resourceList)
    {
        foreach (var (key, resource) in _resources.ToArray())
        {
            // A load in flight is left to finish: somebody is waiting for it.
            if (!resource.Handle.IsCompleted || resourceList.Exists(kept => GetKey(kept.Name) == key))
                continue;

            resource.Handle.Dispose();
            _resources.Remove(key);
        }
        GC.Collect();
    }

    /// <summary>Releases every cached asset, and collects garbage.</summary>
    public void UnloadAll() => Unload([]);

    private T? GetResource<T>(object name)
        where T : Asset => _resources.GetValueOrDefault(GetKey(name))?.GetAsset() as T;

    private LoadHandle LoadAsyncCore<T>(object name, Action<T?>? onComplete = null)
        where T : Asset
    {
        var key = GetKey(name);
        if (!_resources.TryGetValue(key, out var resource))
        {
            var handle = AssetCatalog.Load<T>(key);
            _resources[key] = resource = new Resource(handle, () => handle.Result);
        }

        if (onComplete is not null)
            resource.Handle.WhenComplete(() => onComplete(GetResource<T>(name)));
        return resource.Handle;
    }

    private LoadHandle? LoadAsync(object name, ResourceType type) =>
        type switch
        {
            ResourceType.Sprite => LoadAsyncCore<Sprite>(name),
            ResourceType.SpriteAtlas => LoadAsyncCore<SpriteAtlas>(name),
            ResourceType.Texture => LoadAsyncCore<Texture>(name),
            ResourceType.Prefab => LoadAsyncCore<Template>(name),
            ResourceType.Material => LoadAsyncCore<Material>(name),
            ResourceType.AudioClip => LoadAsyncCore<AudioClip>(name),
            _ => null,
        };

    private async Task LoadAsyncList(List<LoadResourceInfo> resourceList, Action? onComplete)
    {
        var loads = resourceList.ConvertAll(entry => LoadAsync(entry.Name, entry.Type));
        foreach (var load in loads)
        {
            if (load is not null)
                await load;
        }
        onComplete?.Invoke();
    }

    private sealed record Resource(LoadHandle Handle, Func<Asset?> GetAsset);
}
