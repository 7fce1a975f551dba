namespace MyLib.Utility;

/// <summary>Adds scenes to those that are loaded, each key once, and unloads them together.</summary>
public sealed class SceneLoader : SingletonBase<SceneLoader>
{
    /// <summary>The scenes that are loaded or loading, by key text or <see cref="AssetReference"/>.</summary>
    private readonly Dictionary<object, SceneHandle> _handles = [];

    /// <summary>
    /// Loads the scene and calls back with its handle: at once where it is loaded already. A failure is logged
    /// and calls nothing back.
    /// </summary>
    public void LoadSceneAdditive(object sceneName, Action<SceneHandle>? onComplete)
    {
        var handle = _handles.GetValueOrDefault(sceneName) ?? StartLoad(sceneName);
        handle.WhenComplete(() =>
        {
            if (handle.Status == LoadStatus.Succeeded)
                onComplete?.Invoke(handle);
        });
    }

    /// <summary>
    /// Unloads the scenes that this loader has loaded, collects garbage and calls back: at once where there are
    /// none. A scene that is still loading stays with the loader, for the next call.
    /// </summary>
    public void UnloadAll(Action? onComplete) => UnloadAsync(onComplete).Forget();

    private SceneHandle StartLoad(object sceneName)
    {
        var handle = _handles[sceneName] = AssetCatalog.LoadScene($"{sceneName}", SceneMode.Additive);
        handle.WhenComplete(() =>
        {
            if (handle.Status == LoadStatus.Succeeded)
                return;

            _handles.Remove(sceneName);
            Log.Error($"シーンの読み込みに失敗しました : {sceneName}");
        });
        return handle;
    }

    private async Task UnloadAsync(Action? onComplete)
    {
        var loaded = _handles.Where(scene => scene.Value.IsCompleted).ToList();
        foreach (var unload in loaded.ConvertAll(scene => AssetCatalog.UnloadScene(scene.Value)))
        {
            await unload;
            unload.ThrowIfFailed();
        }

        foreach (var (sceneName, handle) in loaded)
        {
            // The callback of an overlapping call may have asked for the scene anew.
            if (_handles.GetValueOrDefault(sceneName) == handle)
                _handles.Remove(sceneName);
        }
        GC.Collect();
        onComplete?.Invoke();
    }
}
