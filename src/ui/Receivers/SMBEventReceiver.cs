/// <summary>Raises a signal for each callback of the animator state that carries it.</summary>
public class SMBEventReceiver : StateBehaviour
{
    /// <summary>
    /// Starts as an empty signal, so a callback that comes before anyone listens still has
    /// something to raise.
    /// </summary>
    [Content]
    public Signal onStateEnter = new();

    [Content]
    public Signal onStateExit = new();

    [Content]
    public Signal onStateUpdate = new();

    [Content]
    public Signal onStateMove = new();

    [Content]
    public Signal onStateIK = new();

    /// <summary>
    /// Animator, state and layer are dropped, here and in the callbacks below. A listener learns
    /// only that the callback came, so it has to know from its own subscription which state it
    /// listens to.
    /// </summary>
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateEnter.Raise();

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateExit.Raise();

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateUpdate.Raise();

    public override void OnStateMove(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateMove.Raise();

    public override void OnStateIK(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateIK.Raise();
}
