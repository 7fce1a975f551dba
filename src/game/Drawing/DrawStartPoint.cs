using Project.Game.Unit;

namespace Project.Game.Draw;

/// <summary>The marker at a drawing runner's start. Touching it begins a stroke.</summary>
public sealed class DrawStartPoint : Script
{
    /// <summary>Shown with the marker from the first finished stroke on.</summary>
    [Content(Required = true)]
    private SceneObject _effect = null!;

    public PlayerUnit? Unit { get; private set; }

    public void Initialize(PlayerUnit unit)
    {
        Unit = unit;
        Transform.Position = unit.Transform.Position;
        SceneObject.SetActive(true);
        _effect.SetActive(false);
    }

    public void StartDraw() => SetActive(false);

    public void EndDraw() => SetActive(true);

    public void SetActive(bool value)
    {
        SceneObject.SetActive(value);
        _effect.SetActive(value);
    }
}
