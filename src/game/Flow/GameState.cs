namespace Project.Game;

/// <summary>How far a level has come. There is no way back: the next level is a new scene.</summary>
public enum GameState
{
    Wait = 0,
    Play = 1,
    Result = 2,
}
