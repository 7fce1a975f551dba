public static class AnimatorExtensions
{
    /// <summary>Hands the first behaviour of that type on any state to <paramref name="func"/>. False where there is none.</summary>
    public static bool FindBehaviour<T>(this Animator t, Action<T> func)
        where T : StateBehaviour
    {
        if (t.GetBehaviour<T>() is not { } behaviour)
            return false;

        func(behaviour);
        return true;
    }
}
