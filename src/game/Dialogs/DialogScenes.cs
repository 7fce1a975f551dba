namespace Project.Common.UI;

/// <summary>Loads and unloads the dialogs' scenes, one at a time, so that time is never paused twice.</summary>
internal static class DialogScenes
{
    private static readonly PerRun<SceneHandle?> _sceneHandle = new(() => null);
    private static readonly PerRun<EventSystem?> _eventSystem = new(() => null);
    private static readonly PerRun<bool> _isBlocked = new(() => false);

    /// <summary>Set while the game goes from one level to the next.</summary>
    public static bool IsBlocked
    {
        get => _isBlocked.Value;
        set => _isBlocked.Value = value;
    }

    /// <summary>False from a request until that dialog's scene has unloaded, or has failed to load.</summary>
    public static bool CanOpen =>
        !IsBlocked && _sceneHandle.Value is not { IsReleased: false, Failure: null };

    /// <summary>The event system that the open dialog was handed, as its input lock.</summary>
    public static EventSystem EventSystem => _eventSystem.Value!;

    public static void Open(string sceneName, EventSystem eventSystem)
    {
        if (!CanOpen)
            return;

        _eventSystem.Value = eventSystem;
        eventSystem.IsEnabled = false;
        var handle = _sceneHandle.Value = AssetCatalog.LoadScene(sceneName, SceneMode.Additive);
        handle.WhenComplete(() => eventSystem.IsEnabled |= handle.Status == LoadStatus.Failed);
    }

    public static void Unload(Action? onUnloaded = null) =>
        AssetCatalog.UnloadScene(_sceneHandle.Value!).WhenComplete(() => onUnloaded?.Invoke());

    /// <summary>Undoes what a dialog has left behind if it went down with the last scene instead of closing.</summary>
    public static void ForgetLastScene()
    {
        BackButtonManager.Instance.DestroyAllAction();
        if (Clock.TimeScale == 0)
            Director.Instance.TimeScale.Reset();
    }
}
