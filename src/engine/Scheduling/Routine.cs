/*
 * Advances an enumerator from the scheduler's phases, at most one step per phase, once the last
 * yielded wait is over. Stopping, failing or losing the host only turns IsRunning false; the next
 * Continue disposes the enumerator and leaves the scheduler.
 */
namespace Chalkline.Engine;

/// <summary>A job that runs step by step over several frames. <see cref="Script.StartRoutine"/> starts one.</summary>
public sealed class Routine : IScheduled
{
    private readonly Script _host;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Compared with the host's current count, so a deactivation ends the routine even if the
    /// object is active again before the next check.
    /// </summary>
    private readonly int _timesDeactivated;
    private Waiting _waiting;
    private bool _hasEnded;

    internal Routine(Script host, IEnumerator<Wait> steps)
    {
        _host = host;
        _steps = steps;
        _timesDeactivated = host.SceneObject.TimesDeactivated;
        _hasEnded = !host.SceneObject.IsActive;
        if (IsRunning)
            Step();
        // Added even if already over, because only Continue disposes the steps.
        Scheduler.Add(this);
    }

    public bool IsRunning =>
        !_hasEnded && _host.IsAlive && _host.SceneObject.TimesDeactivated == _timesDeactivated;

    SceneObject? IScheduled.Owner => _host.SceneObject;

    /// <summary>No further step runs. The routine's <c>finally</c> blocks do, before the frame is over.</summary>
    public void Stop() => _hasEnded = true;

    bool IScheduled.Continue(Phase phase)
    {
        if (IsRunning && _waiting.IsOver(phase))
            Step();
        if (IsRunning)
            return true;

        _steps.Dispose();
        return false;
    }

    private void Step()
    {
        try
        {
            if (_steps.MoveNext())
            {
                _waiting = new Waiting(_steps.Current);
                return;
            }
        }
        catch (Exception exception)
        {
            _host.Report(exception);
        }
        // Reached when the steps run out or throw.
        _hasEnded = true;
    }
}
