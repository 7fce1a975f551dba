namespace Project.Game.Unit;

public enum UnitState
{
    /// <summary>Standing. It can still be hit, and can take the ball.</summary>
    Idle = 0,

    Move = 1,

    /// <summary>The winning carrier, on its way over the line. Nothing leaves this state.</summary>
    Goal = 2,

    /// <summary>Fallen as a ragdoll.</summary>
    Death = 3,
}
