namespace MyLib.Utility;

/// <summary>The base of a plain object with one shared instance. Others can be made beside it.</summary>
public class SingletonBase<T>
    where T : class, new()
{
    private static readonly PerRun<T?> Shared = new(() => new T());

    /// <summary>Made on first use. Null for good after <see cref="ReleaseInstance"/>.</summary>
    public static T Instance => Shared.Value!;

    public void ReleaseInstance() => Shared.Value = null;
}
