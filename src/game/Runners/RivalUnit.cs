namespace Project.Game.Unit;

/// <summary>A rival. It runs its spline, and never scores.</summary>
public sealed class RivalUnit : UnitBase
{
    public override void Initialize()
    {
        base.Initialize();
        SetPathFromSpline();
        Reset();
    }

    public override void Reset()
    {
        Model.SetBall(false);
        base.Reset();
    }
}
