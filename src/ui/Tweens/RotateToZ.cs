/// <summary>Turns its object about its own z axis, by an angle in degrees that may be more than a full turn.</summary>
public class RotateToZ : SomethingTo
{
    private Quaternion fromQuaternion;
    private float targetAngle;

    public void ChangeRotation(
        float targetAngle,
        float interval,
        EasingType easingType = EasingType.Linear
    ) => ChangeRotation(targetAngle, interval, ActionExtensions.EmptyAction, easingType);

    public void ChangeRotation(
        float targetAngle,
        float interval,
        Action callback,
        EasingType easingType = EasingType.Linear
    )
    {
        (fromQuaternion, this.targetAngle) = (Transform.Rotation, targetAngle);
        Begin(Lerp, interval, callback, easingType);
    }

    private void Lerp(float lerp) =>
        Transform.Rotation = fromQuaternion * Rotations.AboutAxis(Vector3.UnitZ, lerp * targetAngle);
}
