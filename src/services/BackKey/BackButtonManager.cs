/// <summary>
/// The one place where the back key is handled: a press runs and removes the action pushed last, or runs the
/// fallback where there is none.
/// </summary>
public class BackButtonManager : SingletonComponent<BackButtonManager>
{
    private readonly Stack<Action<bool>> backActionStack = [];
    private bool isEnable = true;
    private Action genericBackAction = ActionExtensions.EmptyAction;

    public void SetEnable() => isEnable = true;

    /// <summary>Presses are ignored, not queued, until <see cref="SetEnable"/>. Only the key is gated.</summary>
    public void SetDisable() => isEnable = false;

    /// <summary>Sets what the key does while the stack is empty.</summary>
    public void SetGenericAction(Action action) => genericBackAction = action;

    /// <summary>Pushes an action, which is told whether it was the key that popped it.</summary>
    public void SetAction(Action<bool> action) => backActionStack.Push(action);

    /// <summary>Pushes an action.</summary>
    public void SetAction(Action action) => backActionStack.Push(_ => action());

    /// <summary>Removes the top action, if any, and runs it. Its failure is logged.</summary>
    public void PopAction() => PopAction(isPressedBackButton: false);

    /// <summary>Removes the top action, if any, without running it.</summary>
    public void DestroyOneAction() => backActionStack.TryPop(out _);

    public void DestroyAllAction() => backActionStack.Clear();

    protected override void OnFrame()
    {
        if (!isEnable || !Input.BackKeyWentDown)
            return;

        if (backActionStack.Count == 0)
            genericBackAction();
        else
            PopAction(isPressedBackButton: true);
    }

    private void PopAction(bool isPressedBackButton)
    {
        if (backActionStack.TryPop(out var action))
            Log.Guard("A back action failed", () => action(isPressedBackButton));
    }
}
