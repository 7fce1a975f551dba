namespace Chalkline.Engine;

/// <summary>
/// Code that content attaches to an animator's state. Every animator has copies of its own, and the targets of their
/// signals are paths from its object.
/// </summary>
public abstract class StateBehaviour : Asset
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>In every update of the animator between entering and leaving.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>Once the frame's pose is written: the place to move the figure as a whole.</summary>
    public virtual void OnStateMove(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>After <see cref="OnStateMove"/>: the place to bend limbs towards their goals.</summary>
    public virtual void OnStateIK(Animator animator, AnimatorStateInfo state, int layer) { }
}
