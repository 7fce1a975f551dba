namespace Chalkline.Engine;

/// <summary>The moments of a frame at which scheduled work runs.</summary>
internal enum Phase
{
    AfterPhysicsStep,
    Frame,
    LateFrame,
    EndOfFrame,
}

/// <summary>Work that goes on over several frames: a routine, a tween, a stream or an await.</summary>
internal interface IScheduled
{
    /// <summary>What the log names when the work fails.</summary>
    SceneObject? Owner { get; }

    /// <summary>Called in every phase. False once the work is over.</summary>
    bool Continue(Phase phase);
}

/// <summary>Runs scheduled work in the order in which it was begun.</summary>
internal static class Scheduler
{
    private static readonly LiveList<IScheduled> Work = new();

    public static void Add(IScheduled work) => Work.Add(work);

    /// <summary>Drops all work. The routines, whose scripts are gone by now, run their <c>finally</c> blocks.</summary>
    public static void Clear()
    {
        foreach (var work in Work)
        {
            if (work is Routine)
                Log.Guard(nameof(Routine), () => work.Continue(Phase.EndOfFrame));
        }
        Work.Clear();
    }

    public static void Run(Phase phase)
    {
        foreach (var work in Work)
        {
            try
            {
                if (work.Continue(phase))
                    continue;
            }
            catch (Exception exception)
            {
                Log.Error(work.Owner?.Path ?? work.GetType().Name, exception);
            }
            Work.Remove(work);
        }
    }
}
