namespace Project.Game.Unit;

/// <summary>The free ball: waiting on the ground, or thrown up by a falling carrier. A carried ball is its runner's model's.</summary>
public sealed class Ball : Script
{
    private const float LandedHeight = 0.5f;
    private const float LandedSpeed = 0.01f;

    [Content(Required = true)]
    private BallParameter _parameter = null!;

    [Content(Required = true)]
    private Transform _ballModel = null!;

    [Content(Required = true)]
    private RigidBody _ballRigidbody = null!;

    private Vector3 _initialPosition;
    private bool _isThrow;

    public void Initialize()
    {
        _initialPosition = _ballModel.Position;
        Reset();
    }

    public void Reset() => Place(_initialPosition, isThrow: false);

    public void PickUp()
    {
        _isThrow = false;
        SceneObject.SetActive(false);
    }

    /// <summary>Throws the ball straight up from rest, above that spot, with a random spin.</summary>
    public void Throw(Vector3 startPosition)
    {
        Place(startPosition with { Y = _parameter.ThrowPositionY }, isThrow: true);

        var random = RandomGenerator.Global;
        _ballRigidbody.Velocity = _ballRigidbody.AngularVelocity = Vector3.Zero;
        _ballRigidbody.AddImpulse(Directions.Up * _parameter.ThrowForce);
        _ballRigidbody.AddTorqueImpulse(
            new Vector3(random.Range(-1f, 1), random.Range(-1f, 1), random.Range(-1f, 1))
        );
    }

    protected override void OnPhysicsStep()
    {
        // A landed ball may roll along the pitch, but not off its side.
        if (
            _isThrow
            && _ballRigidbody.Position.Y <= LandedHeight
            && MathF.Abs(_ballRigidbody.Velocity.Y) <= LandedSpeed
        )
            _ballRigidbody.Velocity = _ballRigidbody.Velocity with { X = 0 };
    }

    private void Place(Vector3 position, bool isThrow)
    {
        _isThrow = isThrow;
        _ballModel.Position = position;
        _ballRigidbody.UsesGravity = isThrow;
        _ballRigidbody.IsKinematic = !isThrow;
        _ballRigidbody.Jumped();
        SceneObject.SetActive(true);
    }
}
