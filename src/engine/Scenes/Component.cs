namespace Chalkline.Engine;

/// <summary>A part of a scene object. An exception in one of its callbacks is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool _isEnabled = true;
    private Life _life;
    private bool _isDestroyed;
    private bool _isAttached;

    private enum Life
    {
        New,
        Creating,
        Created,
        Ended,
    }

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>False from the moment that this component or its object is told to be destroyed.</summary>
    public bool IsAlive => !_isDestroyed && SceneObject.IsAlive;

    /// <summary>The component's own switch.</summary>
    [Content]
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Alive, enabled and on an active object.</summary>
    public bool IsRunning => _isAttached && IsAlive;

    /// <summary>The first component of that type on the same object, or null.</summary>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform goes only with its object.");
        if (!IsAlive)
            return;

        _isDestroyed = true;
        Scenes.DestroyLater(End);
    }

    /// <summary>Once, when the object is first active; also on a component that is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Joins the engine's systems, just before <see cref="OnEnable"/>.</summary>
    private protected virtual void Attach() { }

    /// <summary>Leaves the engine's systems, just before <see cref="OnDisable"/>.</summary>
    private protected virtual void Detach() { }

    /// <summary>Runs the callbacks that bring the component in line with its own and its object's state.</summary>
    internal void Refresh()
    {
        if (_life == Life.New && IsAlive && SceneObject.IsActive)
        {
            _life = Life.Creating;
            Run(this, static component => component.OnCreate());
            if (_life == Life.Creating)
                _life = Life.Created;
        }

        var shouldRun = _life == Life.Created && IsAlive && _isEnabled && SceneObject.IsActive;
        if (shouldRun == _isAttached)
            return;

        _isAttached = shouldRun;
        if (shouldRun)
        {
            Attach();
            Run(this, static component => component.OnEnable());
        }
        else
        {
            Detach();
            Run(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        _isDestroyed = true;
        Refresh();
        var wasCreated = _life is Life.Creating or Life.Created;
        _life = Life.Ended;
        if (wasCreated)
            Run(this, static component => component.OnDestroy());
        SceneObject.Remove(this);
    }

    internal static void Run<T>(T component, Action<T> callback)
        where T : Component
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            component.Report(exception);
        }
    }

    internal void Report(Exception exception) =>
        Log.Error($"{SceneObject.Path} ({GetType().Name})", exception);
}
