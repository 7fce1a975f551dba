/// <summary>
/// The base of scripts that move one property of their object to a target, over an interval in seconds of scaled
/// time. A new start replaces the running change, whose callback then never comes.
/// </summary>
public abstract class SomethingTo : Script
{
    private float lerp = 1;
    private float speed = 1;

    /// <summary>Turns a progress from 0 to 1 into the property.</summary>
    protected Action<float> update = ActionExtensions.EmptyActionFloat;

    protected Action callback = ActionExtensions.EmptyAction;

    /// <summary>Leaves the property where it is, without the callback.</summary>
    public void Stop() => lerp = 1;

    /// <param name="interval">Greater than 0.</param>
    protected void Begin(
        Action<float> update,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    )
    {
        SetUpdate(update, easingType);
        this.callback = callback;
        speed = 1 / interval;
        lerp = 0;
    }

    protected override void OnFrame()
    {
        if (lerp >= 1)
            return;

        lerp = MathF.Min(lerp + Clock.DeltaTime * speed, 1);
        update(lerp);
        if (lerp >= 1)
            callback();
    }

    private void SetUpdate(Action<float> update, EasingType easingType) =>
        this.update =
            easingType == EasingType.Smooth
                ? t => update(AnimationCurveExtensions.Smooth01.Evaluate(t))
                : update;
}
