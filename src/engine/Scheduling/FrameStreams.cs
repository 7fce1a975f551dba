namespace Chalkline.Engine;

/// <summary>
/// Streams of frame numbers. They run whether or not their component is active, and when it is destroyed
/// they fall silent without completing.
/// </summary>
public static class FrameStreams
{
    /// <summary>A value after the <c>OnFrame</c> calls of each frame, from the frame after the subscription on.</summary>
    public static IObservable<long> EveryFrame(this Component owner) => new Stream(owner, Phase.Frame);

    /// <summary>A value after the <c>OnLateFrame</c> calls of each frame.</summary>
    public static IObservable<long> EveryLateFrame(this Component owner) =>
        new Stream(owner, Phase.LateFrame);

    /// <summary>Disposes a subscription or releases a handle when the object is destroyed.</summary>
    public static T DisposeWith<T>(this T resource, SceneObject owner)
        where T : IDisposable
    {
        if (owner.IsAlive)
            owner.Destroyed += resource.Dispose;
        else
            resource.Dispose();
        return resource;
    }

    private sealed class Stream(Component owner, Phase phase) : IObservable<long>
    {
        public IDisposable Subscribe(IObserver<long> observer)
        {
            var subscription = new Subscription(owner, phase, observer);
            Scheduler.Add(subscription);
            return subscription;
        }
    }

    private sealed class Subscription(Component owner, Phase ownPhase, IObserver<long> observer)
        : IScheduled,
            IDisposable
    {
        private readonly long _firstFrame = ownPhase == Phase.Frame ? Clock.Frame + 1 : Clock.Frame;
        private bool _isDisposed;

        public SceneObject? Owner => owner.SceneObject;

        public bool Continue(Phase phase)
        {
            if (_isDisposed || !owner.IsAlive)
                return false;
            if (phase == ownPhase && Clock.Frame >= _firstFrame)
                observer.OnNext(Clock.Frame);
            return true;
        }

        public void Dispose() => _isDisposed = true;
    }
}
