using Project.Game.Draw;

namespace Project.Game.Unit;

/// <summary>Tuning of one of the player's runners.</summary>
public sealed class PlayerParameter : UnitParameter
{
    [Content(Required = true)]
    private Template _drawStartPointPrefab = null!;

    /// <summary>Makes a start marker in the running level.</summary>
    public DrawStartPoint GenerateDrawStartPoint() =>
        _drawStartPointPrefab
            .Instantiate(GameSceneManager.Instance.Stage.Transform)
            .Require<DrawStartPoint>();
}
