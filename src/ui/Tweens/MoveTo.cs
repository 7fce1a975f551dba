/// <summary>Changes its object's world position, from the current one or a given one.</summary>
public class MoveTo : SomethingTo
{
    private Vector3 fromPosition;
    private Vector3 targetPosition;

    /// <summary>Where the object stood when this script was created.</summary>
    public Vector3 InitializePosition { get; private set; }

    public void ChangePosition(
        Vector3 targetPosition,
        float interval,
        EasingType easingType = EasingType.Linear
    ) => ChangePosition(Transform.Position, targetPosition, interval, easingType);

    public void ChangePosition(
        Vector3 targetPosition,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    ) => ChangePosition(Transform.Position, targetPosition, interval, callback, easingType);

    public void ChangePosition(
        Vector3 fromPosition,
        Vector3 targetPosition,
        float interval,
        EasingType easingType = EasingType.Linear
    ) => ChangePosition(fromPosition, targetPosition, interval, ActionExtensions.EmptyAction, easingType);

    /// <summary>The object stays where it is until the first step.</summary>
    public void ChangePosition(
        Vector3 fromPosition,
        Vector3 targetPosition,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    )
    {
        (this.fromPosition, this.targetPosition) = (fromPosition, targetPosition);
        Begin(Lerp, interval, callback, easingType);
    }

    protected override void OnCreate() => InitializePosition = Transform.Position;

    private void Lerp(float lerp) => Transform.Position = Vector3.Lerp(fromPosition, targetPosition, lerp);
}
