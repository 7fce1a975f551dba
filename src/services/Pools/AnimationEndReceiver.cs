namespace MyLib.Utility;

/// <summary>Deactivates its object and signals when the animation has played once, be it a looping one.</summary>
public class AnimationEndReceiver : Script
{
    /// <summary>Where content names none, the one on the same object.</summary>
    [Content]
    private Animator? _animator;

    public Signal OnEnd { get; } = new();

    // After the animators, so that the end is seen in the frame that reaches it.
    protected override void OnLateFrame()
    {
        _animator ??= Require<Animator>();
        if (_animator.CurrentState().NormalizedTime < 1)
            return;

        SceneObject.SetActive(false);
        OnEnd.Raise();
    }
}
