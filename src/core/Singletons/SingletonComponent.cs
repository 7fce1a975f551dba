/// <summary>The base of a script that the loaded scenes hold once. It finds that script; it never makes one.</summary>
public abstract class SingletonComponent<T> : Script
    where T : Script
{
    private static readonly PerRun<T?> instance = new(() => null);

    /// <summary>
    /// The script, which the scenes must provide. Where they don't, an error is logged and this is null;
    /// code that can do without it asks <see cref="ExistsInstance"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!ExistsInstance)
                Log.Error($"{typeof(T).FullName} is nothing.");
            return instance.Value!;
        }
    }

    public static bool ExistsInstance
    {
        get
        {
            FindInstance();
            return instance.Value is not null;
        }
    }

    /// <summary>True where this script is a duplicate. It is then destroyed, though not its object.</summary>
    protected bool CheckInstance()
    {
        if (ReferenceEquals(Instance, this))
            return false;

        Destroy();
        return true;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance.Value, this))
            instance.Value = null;
    }

    private static void FindInstance()
    {
        if (instance.Value is not { IsAlive: true })
            instance.Value = Scenes.Find<T>();
    }
}
