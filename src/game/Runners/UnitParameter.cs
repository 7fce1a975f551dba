namespace Project.Game.Unit;

/// <summary>Tuning of a runner.</summary>
public class UnitParameter : Asset
{
    [Content]
    private float _hitForceXZ = 1;

    [Content]
    private float _hitForceY = 1;

    /// <summary>The impulse away from the other runner of a hit.</summary>
    public float HitForceXZ => _hitForceXZ;

    /// <summary>The upward impulse of a hit.</summary>
    public float HitForceY => _hitForceY;
}
