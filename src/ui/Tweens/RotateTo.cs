/// <summary>Changes its object's world rotation by a normalised linear blend, not a spherical one.</summary>
public class RotateTo : SomethingTo
{
    /// <summary>
    /// Taken from the object when a change starts, so one begun halfway through another goes on
    /// from the rotation then shown.
    /// </summary>
    private Quaternion fromQuaternion;
    private Quaternion targetQuaternion;

    public void ChangeRotation(
        Quaternion targetQuaternion,
        float interval,
        EasingType easingType = EasingType.Linear
    ) => ChangeRotation(targetQuaternion, interval, ActionExtensions.EmptyAction, easingType);

    public void ChangeRotation(
        Quaternion targetQuaternion,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    )
    {
        (fromQuaternion, this.targetQuaternion) = (Transform.Rotation, targetQuaternion);
        Begin(Lerp, interval, callback, easingType);
    }

    /// <summary>
    /// A quaternion holds no count of turns, so a target 350 degrees away is reached by 10 degrees
    /// the other way; RotateToZ can make the long turn.
    /// </summary>
    private void Lerp(float lerp) =>
        Transform.Rotation = Quaternion.Lerp(fromQuaternion, targetQuaternion, lerp);
}
