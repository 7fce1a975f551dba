namespace Project.Game.Unit;

/// <summary>Tuning of the throw.</summary>
public sealed class BallParameter : Asset
{
    [Content]
    private float _throwForce = 1;

    [Content]
    private float _throwPositionY = 1;

    /// <summary>The upward impulse.</summary>
    public float ThrowForce => _throwForce;

    /// <summary>The height in the world at which a throw starts.</summary>
    public float ThrowPositionY => _throwPositionY;
}
