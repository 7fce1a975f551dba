namespace Chalkline.Engine;

public enum Ease
{
    Linear,
    SineIn,
    SineOut,
}

/// <summary>
/// Moves a value to a target over time, starting from what it is at the first step. It runs from the moment
/// that it is made: linearly, on scaled time, after the <c>OnFrame</c> calls, unless told otherwise.
/// </summary>
public sealed class Tween : IScheduled
{
    private const double Tolerance = 1e-5;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private readonly long _madeInFrame = Clock.Frame;
    private Action<float>? _apply;
    private double _elapsed;
    private Ease _ease;
    private Phase _phase = Phase.Frame;
    private bool _isUnscaled;
    private bool _hasEnded;
    private SceneObject? _link;
    private Action? _onUpdate;
    private Action? _onComplete;

    /// <param name="begin">Reads the start value and gives the function that applies a progress from 0 to 1.</param>
    private Tween(float duration, Func<Action<float>> begin)
    {
        _duration = duration;
        _begin = begin;
        Scheduler.Add(this);
    }

    public bool IsRunning => !_hasEnded && _link is not { IsAlive: false };

    SceneObject? IScheduled.Owner => _link;

    public static Tween Float(Func<float> get, Action<float> set, float to, float duration) =>
        Of(get, set, to, duration, float.Lerp);

    public static Tween Int(Func<int> get, Action<int> set, int to, float duration) =>
        Of(get, set, to, duration, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    /// <summary>Moves the world z coordinate alone.</summary>
    public static Tween MoveZ(Transform target, float to, float duration) =>
        Float(() => target.Position.Z, z => target.Position = target.Position with { Z = z }, to, duration)
            .LinkTo(target.SceneObject);

    public static Tween MoveLocal(Transform target, Vector3 to, float duration) =>
        Of(
                () => target.LocalPosition,
                position => target.LocalPosition = position,
                to,
                duration,
                Vector3.Lerp
            )
            .LinkTo(target.SceneObject);

    public static Tween Fade(GroupAlpha group, float to, float duration) =>
        Float(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).LinkTo(group.SceneObject);

    /// <summary>A sequence that takes the tweens over and runs them side by side, under its own clock and easing.</summary>
    public static Tween Together(params Tween[] tweens)
    {
        var duration = tweens.Max(tween => tween._duration);
        foreach (var tween in tweens)
            tween.Kill();

        return new Tween(
            duration,
            () =>
                progress =>
                {
                    foreach (var tween in tweens)
                    {
                        if (tween._link is not { IsAlive: false })
                            tween.Seek(progress * duration);
                    }
                }
        );
    }

    public Tween WithDelay(float seconds) => With(() => _elapsed = -seconds);

    public Tween WithEase(Ease ease) => With(() => _ease = ease);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled() => With(() => _isUnscaled = true);

    /// <summary>Steps after the <c>OnLateFrame</c> calls.</summary>
    public Tween InLateFrame() => With(() => _phase = Phase.LateFrame);

    /// <summary>Is killed when the object is destroyed.</summary>
    public Tween LinkTo(SceneObject owner) => With(() => _link = owner);

    public Tween OnUpdate(Action callback) => With(() => _onUpdate = callback);

    public Tween OnComplete(Action callback) => With(() => _onComplete = callback);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _hasEnded = true;

    bool IScheduled.Continue(Phase phase)
    {
        if (!IsRunning || phase != _phase)
            return IsRunning;

        // This frame's duration passed before the tween was made.
        if (Clock.Frame != _madeInFrame)
            _elapsed += _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (_elapsed < 0)
            return true;

        var isComplete = Seek(_elapsed);
        _onUpdate?.Invoke();
        if (isComplete && IsRunning)
        {
            _hasEnded = true;
            _onComplete?.Invoke();
        }
        return IsRunning;
    }

    private static Tween Of<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new(
            duration,
            () =>
            {
                var from = get();
                return progress => set(progress >= 1 ? to : lerp(from, to, progress));
            }
        );

    private Tween With(Action setting)
    {
        setting();
        return this;
    }

    private bool Seek(double time)
    {
        var isComplete = time >= _duration - Tolerance;
        _apply ??= _begin();
        _apply(isComplete ? 1 : Eased((float)(time / _duration)));
        return isComplete;
    }

    private float Eased(float t) =>
        _ease switch
        {
            Ease.SineIn => 1 - float.CosPi(t / 2),
            Ease.SineOut => float.SinPi(t / 2),
            _ => t,
        };
}
