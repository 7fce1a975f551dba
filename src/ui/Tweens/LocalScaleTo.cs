/// <summary>Changes its object's local scale, from the current one or a given one.</summary>
public class LocalScaleTo : SomethingTo
{
    /// <summary>
    /// Kept in fields because the base calls Lerp in later frames; each new start overwrites both.
    /// </summary>
    private Vector3 fromLocalScale;
    private Vector3 targetLocalScale;

    /// <summary>
    /// Starts from the scale at the moment of the call, so a call during a running change goes on
    /// from there without a jump.
    /// </summary>
    public void ChangeLocalScale(
        Vector3 targetLocalScale,
        float interval,
        EasingType easingType = EasingType.Linear
    ) => ChangeLocalScale(Transform.LocalScale, targetLocalScale, interval, easingType);

    public void ChangeLocalScale(
        Vector3 targetLocalScale,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    ) => ChangeLocalScale(Transform.LocalScale, targetLocalScale, interval, callback, easingType);

    public void ChangeLocalScale(
        Vector3 fromLocalScale,
        Vector3 targetLocalScale,
        float interval,
        EasingType easingType = EasingType.Linear
    ) =>
        ChangeLocalScale(
            fromLocalScale,
            targetLocalScale,
            interval,
            ActionExtensions.EmptyAction,
            easingType
        );

    /// <summary>The scale stays as it is until the first step.</summary>
    public void ChangeLocalScale(
        Vector3 fromLocalScale,
        Vector3 targetLocalScale,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    )
    {
        (this.fromLocalScale, this.targetLocalScale) = (fromLocalScale, targetLocalScale);
        // The base turns the interval into a speed: 0.5 seconds gives 2, so a frame of 0.1 seconds
        // adds 0.2 to the progress.
        Begin(Lerp, interval, callback, easingType);
    }

    /// <summary>
    /// Gets the progress after easing. A quarter of the way from 1 to 3, Linear gives 1.5 and
    /// Smooth, whose curve is at 0.15625 there, gives 1.3125.
    /// </summary>
    private void Lerp(float lerp) =>
        Transform.LocalScale = Vector3.Lerp(fromLocalScale, targetLocalScale, lerp);
}
