namespace Chalkline.Engine;

/// <summary>Loads assets and scenes by key. A failed load is logged here and has no result.</summary>
public static class AssetCatalog
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The load handles that have been neither released nor failed.</summary>
    public static int OpenHandleCount => Current.Value.Open.Count;

    public static int LoadedAssetCount => Current.Value.Assets.Count;

    public static LoadHandle<T> Load<T>(string key)
        where T : Asset
    {
        var handle = new LoadHandle<T>(key);
        Current.Value.Open.Add(handle);
        return Begin(handle, () => handle.Claim(Acquire(typeof(T), key)));
    }

    public static LoadHandle<T> Load<T>(AssetReference reference)
        where T : Asset => Load<T>(reference.Id);

    /// <summary>Loads <c>Scenes/key.json</c>. Of the loads that are waiting, those of higher priority come first.</summary>
    public static SceneHandle LoadScene(
        string key,
        SceneMode mode,
        bool activateOnLoad = true,
        int priority = 100
    )
    {
        var handle = new SceneHandle(key) { Mode = mode, Priority = priority };
        Current.Value.Open.Add(handle);
        return Begin(
            handle,
            () =>
            {
                handle.Claim(Acquire(typeof(Template), $"Scenes/{key}"));
                if (activateOnLoad)
                    handle.Activate();
            }
        );
    }

    /// <summary>Destroys the scene's objects and releases its handle.</summary>
    public static LoadHandle UnloadScene(SceneHandle scene) =>
        Begin(
            new LoadHandle(scene.Key),
            () =>
            {
                if (scene.Scene is { IsLoaded: true } loaded)
                    Scenes.Unload(loaded);
                scene.Dispose();
            }
        );

    /// <summary>Releases one of the handles that loaded this asset. Does nothing for null or an unknown asset.</summary>
    public static void Release(Asset? asset)
    {
        if (asset is not null)
            Current.Value.Open.Find(handle => handle.Asset == asset)?.Dispose();
    }

    /// <summary>Loads from the built-in folder <c>Resources</c> at once, for the rest of the run; null where absent.</summary>
    public static T? LoadResource<T>(string path)
        where T : Asset => FindKept<T>($"Resources/{path}");

    /// <summary>An asset that stays loaded for the rest of the run; null, without a log entry, where it has no file.</summary>
    internal static T? FindKept<T>(string key)
        where T : Asset
    {
        var kept = Current.Value.Kept;
        if (kept.TryGetValue((typeof(T), key), out var known))
            return (T)known;

        try
        {
            if (ContentFiles.Find(AssetFormats.FileOf(typeof(T), key)) is not null)
                return (T)(kept[(typeof(T), key)] = Acquire(typeof(T), key).Asset);
        }
        catch (ContentException exception)
        {
            Log.Error($"Could not load \"{key}\"", exception);
        }
        return null;
    }

    /// <summary>Claims an asset, reading it if nobody holds it yet.</summary>
    internal static AssetHandle Acquire(Type type, string key)
    {
        var assets = Current.Value.Assets;
        if (assets.TryGetValue((type, key), out var entry))
            return new AssetHandle(
                entry ?? throw new ContentException($"\"{key}\" needs itself in order to load")
            );

        var dependencies = new List<AssetHandle>();
        assets[(type, key)] = null;
        try
        {
            var asset = AssetFormats.Read(type, key, new ContentReader(dependencies));
            return new AssetHandle(
                assets[(type, key)] = new AssetHandle.Entry(
                    asset,
                    dependencies,
                    () => assets.Remove((type, key))
                )
            );
        }
        catch
        {
            assets.Remove((type, key));
            dependencies.ForEach(dependency => dependency.Dispose());
            throw;
        }
    }

    internal static void Forget(LoadHandle handle) => Current.Value.Open.Remove(handle);

    internal static void DeliverLoads()
    {
        var waiting = Current.Value.Waiting;
        if (waiting.Count == 0)
            return;

        var due = waiting.ToList();
        waiting.Clear();
        due.SortStably(handle => -handle.Priority);
        due.ForEach(handle => handle.Complete());
    }

    private static T Begin<T>(T handle, Action work)
        where T : LoadHandle
    {
        handle.Plan(work);
        Current.Value.Waiting.Add(handle);
        return handle;
    }

    private sealed class State
    {
        /// <summary>An entry is null while its asset is being read.</summary>
        public Dictionary<(Type, string), AssetHandle.Entry?> Assets { get; } = [];
        public Dictionary<(Type, string), Asset> Kept { get; } = [];
        public List<LoadHandle> Open { get; } = [];
        public List<LoadHandle> Waiting { get; } = [];
    }
}
