namespace Chalkline.Engine;

/// <summary>A component that takes part in the frame. The callbacks below run only while it is running.</summary>
public abstract class Script : Component
{
    private static readonly LiveList<Script> Running = new();
    private static bool _anyIsNew;

    private bool _hasStarted;

    /// <summary>
    /// Runs the routine's first step now and the others as it asks. It ends when this script is destroyed or
    /// its object is deactivated, not when the script is disabled. On an inactive object it never runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => new(this, steps);

    /// <summary>Once, before the script's first physics step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all <see cref="OnFrame"/> calls and the animations.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>After an animator has written to fields of this script.</summary>
    protected virtual void OnAnimated() { }

    /// <summary>Once a frame, after the cameras, to draw over everything with <see cref="Overlay"/>.</summary>
    protected virtual void OnOverlay() { }

    /// <summary>A collider of this object and another began to overlap, one of them being a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>The application was paused or resumed.</summary>
    protected virtual void OnPause(bool isPaused) { }

    private protected override void Attach()
    {
        Running.Add(this);
        _anyIsNew |= !_hasStarted;
    }

    private protected override void Detach() => Running.Remove(this);

    internal static void StartNew()
    {
        // A script that starts may make or enable others, which start in the same frame.
        while (_anyIsNew)
        {
            _anyIsNew = false;
            foreach (var script in Running)
            {
                if (script._hasStarted || !script.IsAlive)
                    continue;

                script._hasStarted = true;
                Run(script, static script => script.OnStart());
            }
        }
    }

    internal static void RunPhysicsStep() => RunStarted(static script => script.OnPhysicsStep());

    internal static void RunFrame() => RunStarted(static script => script.OnFrame());

    internal static void RunLateFrame() => RunStarted(static script => script.OnLateFrame());

    internal static void RunOverlay() => RunStarted(static script => script.OnOverlay());

    internal static void NotifyPause(bool isPaused)
    {
        foreach (var script in Running)
            Run(script, script => script.OnPause(isPaused));
    }

    internal void NotifyAnimated() => Run(this, static script => script.OnAnimated());

    internal void NotifyTriggerEntered(Collider other) => Run(this, script => script.OnTriggerEntered(other));

    private static void RunStarted(Action<Script> callback)
    {
        foreach (var script in Running)
        {
            if (script._hasStarted && script.IsAlive)
                Run(script, callback);
        }
    }
}
