/// <summary>Keeps its object's forward axis pointed at a target.</summary>
public sealed class LookAtTarget : Script
{
    [Content]
    private Transform? targetTransform;

    /// <summary>Without one, or once it is destroyed, the object stays as it is.</summary>
    public Transform? Target
    {
        get => targetTransform;
        set => targetTransform = value;
    }

    protected override void OnLateFrame()
    {
        if (targetTransform is { IsAlive: true })
            Transform.LookAt(targetTransform.Position);
    }
}
