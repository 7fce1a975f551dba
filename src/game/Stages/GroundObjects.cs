using MyLib.Extensions;

namespace Project.Game.Stage;

/// <summary>What a level's ground has for the game: the limit of drawing, and what would spoil the goal view.</summary>
public sealed class GroundObjects : Script
{
    [Content(Required = true)]
    private Collider _drawAreaLimitCollider = null!;

    [Content]
    private SceneObject[] _goalHideObjects = [];

    public Collider DrawAreaLimitCollider => _drawAreaLimitCollider;

    public void Goal() => _goalHideObjects.ForEach(hidden => hidden.SetActive(false));
}
