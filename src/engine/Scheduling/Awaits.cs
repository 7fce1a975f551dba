using System.Runtime.CompilerServices;

namespace Chalkline.Engine;

/// <summary>Waits for <c>async</c> methods. They continue on the main thread, and never once their component is destroyed.</summary>
public static class Awaits
{
    public static FrameAwaiter NextFrame(this Component owner) => new(owner, Wait.NextFrame);

    /// <summary>A span of scaled time.</summary>
    public static FrameAwaiter Delay(this Component owner, float seconds) =>
        new(owner, Wait.Seconds(seconds));

    /// <summary>Lets a task run with nobody waiting for it, and logs its failure.</summary>
    public static void Forget(this Task task, [CallerMemberName] string startedBy = "") =>
        task.ContinueWith(
            failed => Log.Error(startedBy, failed.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
}

/// <summary>What <see cref="Awaits"/> gives to <c>await</c>.</summary>
public sealed class FrameAwaiter : INotifyCompletion, IScheduled
{
    private readonly Component _owner;
    private Waiting _waiting;
    private Action? _continuation;

    internal FrameAwaiter(Component owner, Wait wait)
    {
        _owner = owner;
        _waiting = new Waiting(wait);
    }

    public bool IsCompleted => false;

    SceneObject? IScheduled.Owner => _owner.SceneObject;

    public FrameAwaiter GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        _continuation = continuation;
        Scheduler.Add(this);
    }

    bool IScheduled.Continue(Phase phase)
    {
        if (!_owner.IsAlive)
            return false;
        if (!_waiting.IsOver(phase))
            return true;

        _continuation?.Invoke();
        return false;
    }
}
