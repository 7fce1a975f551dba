namespace Chalkline.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Phase phase, float seconds = 0, Routine? routine = null)
    {
        Phase = phase;
        Duration = seconds;
        Routine = routine;
    }

    public static Wait NextFrame => new(Phase.Frame);

    /// <summary>Until the next physics step has ended.</summary>
    public static Wait PhysicsStep => new(Phase.AfterPhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    internal Phase Phase { get; }
    internal float Duration { get; }
    internal Routine? Routine { get; }

    /// <summary>A span of scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Phase.Frame, seconds);

    /// <summary>Until another routine has ended, and at least until the next frame.</summary>
    public static Wait For(Routine? routine) => new(Phase.Frame, routine: routine);
}

/// <summary>A wait under way.</summary>
internal struct Waiting(Wait wait)
{
    // Sixty frames of a sixtieth of a second must make a second, whatever the rounding of their sum.
    private const double Tolerance = 1e-5;

    private readonly long _beganInFrame = Clock.Frame;
    private double _remaining = wait.Duration;

    /// <summary>To be asked once in every phase.</summary>
    public bool IsOver(Phase phase)
    {
        if (phase != wait.Phase)
            return false;
        if (phase != Phase.Frame)
            return true;
        if (Clock.Frame == _beganInFrame)
            return false;

        _remaining -= Clock.DeltaTime;
        return _remaining <= Tolerance && wait.Routine is not { IsRunning: true };
    }
}
