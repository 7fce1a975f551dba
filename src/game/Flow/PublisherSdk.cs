using Project.Common;

namespace Project.Game;

/// <summary>The publisher's gate and level reports. It is ready a frame after it is initialised, and reports to the log.</summary>
public static class PublisherSdk
{
    private static readonly PerRun<bool> Ready = new(() => false);
    private static readonly PerRun<Action?> ReadyListeners = new(() => null);

    public static bool IsReady => Ready.Value;

    public static void AddReadyListener(Action listener) => ReadyListeners.Value += listener;

    public static void Initialize() => Director.Instance.CallWaitForOneFrame(BecomeReady);

    public static void LevelStarted(long level) => Report(nameof(LevelStarted), level);

    public static void LevelCompleted(long level) => Report(nameof(LevelCompleted), level);

    private static void BecomeReady()
    {
        if (IsReady)
            return;

        Ready.Value = true;
        ReadyListeners.Value?.Invoke();
    }

    private static void Report(string name, long level) =>
        Log.Info(FormattableString.Invariant($"{name} {level}"));
}
