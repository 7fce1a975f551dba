namespace Project.Game;

/// <summary>What kept a level from starting.</summary>
public enum StartFailure
{
    StageList,
    Save,
    Level,
}
