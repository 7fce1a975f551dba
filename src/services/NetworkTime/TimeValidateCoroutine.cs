/// <summary>A request that waits for the <see cref="TimeValidator"/>'s result.</summary>
public sealed class TimeValidateCoroutine(Action removeAction)
{
    private Action removeAction = removeAction;

    /// <summary>Withdraws the request. Only the first call has an effect.</summary>
    public void Remove()
    {
        removeAction();
        removeAction = ActionExtensions.EmptyAction;
    }
}

public static class TimeValidateCoroutineExtensions
{
    /// <summary>Withdraws the request, if there is one.</summary>
    public static void StopCoroutine(this TimeValidateCoroutine? handle) => handle?.Remove();
}
