namespace MyLib.Utility;

/// <summary>
/// Counts time frame by frame, until it is cleared, started anew or the component's object is destroyed. None of
/// those completes a run; reaching the end time does, one frame later.
/// </summary>
public sealed class SimpleTimer(Component component) : IDisposable
{
    private const float NoEnd = -1;

    /// <summary>Multiplies each frame's time, on top of the global time scale.</summary>
    public float TimeScale = 1;

    private IDisposable? _selfDisposable;
    private bool _isUnscaled;

    /// <summary>In seconds; negative for a run without end.</summary>
    public float EndTime { get; private set; }

    public float ElapsedTime { get; private set; }
    public float RemainingTime => MathF.Max(EndTime - ElapsedTime, 0);
    public float DeltaTime => (_isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * TimeScale;

    /// <summary>Also true of a timer that is new or cleared.</summary>
    public bool IsComplete => EndTime >= 0 && ElapsedTime >= EndTime;

    /// <summary>1 for an end time of 0, and 0 for a run without end.</summary>
    public float ElapsedTimeRatio => EndTime > 0 ? ElapsedTime / EndTime : IsComplete.ToInt();

    /// <summary>0 unless the end time is above 0.</summary>
    public float RemainingTimeRatio => EndTime > 0 ? RemainingTime / EndTime : 0;

    /// <summary>Starts a run on scaled time. With an end time of 0, it completes within the call.</summary>
    public void StartTimer(float endTime = NoEnd, Action? onComplete = null) =>
        StartTimer(endTime, onUpdate: null, onComplete);

    /// <inheritdoc cref="StartTimer(float, Action)"/>
    public void StartTimer(float endTime, Action<SimpleTimer>? onUpdate, Action? onComplete) =>
        Start(endTime, isUnscaled: false, onUpdate, onComplete);

    /// <summary>As <see cref="StartTimer(float, Action)"/>, whatever the global time scale.</summary>
    public void StartTimerUnscaled(float endTime = NoEnd, Action? onComplete = null) =>
        StartTimerUnscaled(endTime, onUpdate: null, onComplete);

    /// <inheritdoc cref="StartTimerUnscaled(float, Action)"/>
    public void StartTimerUnscaled(float endTime, Action<SimpleTimer>? onUpdate, Action? onComplete) =>
        Start(endTime, isUnscaled: true, onUpdate, onComplete);

    public void ClearTimer()
    {
        Unsubscribe();
        EndTime = ElapsedTime = 0;
    }

    public void Dispose() => ClearTimer();

    private void Start(float endTime, bool isUnscaled, Action<SimpleTimer>? onUpdate, Action? onComplete)
    {
        ClearTimer();
        (EndTime, _isUnscaled) = (endTime, isUnscaled);
        if (IsComplete)
        {
            onComplete?.Invoke();
            return;
        }

        // The transform lives exactly as long as the object; the component may go sooner.
        _selfDisposable = component.Transform.EveryFrame().Subscribe(_ => Advance(onUpdate, onComplete));
    }

    private void Advance(Action<SimpleTimer>? onUpdate, Action? onComplete)
    {
        if (IsComplete)
        {
            Unsubscribe();
            onComplete?.Invoke();
            return;
        }

        ElapsedTime = EndTime > 0 ? MathF.Min(ElapsedTime + DeltaTime, EndTime) : ElapsedTime + DeltaTime;
        onUpdate?.Invoke(this);
    }

    private void Unsubscribe()
    {
        _selfDisposable?.Dispose();
        _selfDisposable = null;
    }
}
