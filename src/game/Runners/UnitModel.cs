namespace Project.Game.Unit;

/// <summary>A runner's visible body: its animations, the ball in its arm, and the ragdoll that it falls as.</summary>
public sealed class UnitModel : Script
{
    private const float BodyMass = 0.01f;
    private const float FadeSeconds = 0.2f;
    private const float RunFadeSeconds = 0.1f;

    // Runners that start together fall out of step by up to so many seconds.
    private const float RunOffsetSeconds = 0.2f;

    [Content(Required = true)]
    private Animator _animator = null!;

    [Content(Required = true)]
    private SceneObject _ball = null!;

    [Content(Required = true)]
    private ActiveRagdoll _activeRagdoll = null!;

    public bool HasBall { get; private set; }

    private RigidBody[] RagdollBodies => _activeRagdoll.SceneObject.GetAllInChildren<RigidBody>();

    public void Initialize()
    {
        InitializeRagdoll();
        PlayAnime_Idle(isImmediate: false);
    }

    public void SetBall(bool value)
    {
        HasBall = value;
        _ball.SetActive(value);
    }

    public void PlayAnime_Idle(bool isImmediate) =>
        _animator.CrossFadeInSeconds("Idle", isImmediate ? 0 : FadeSeconds);

    public void PlayAnime_Run() =>
        _animator.CrossFadeInSeconds(
            HasBall ? "Run_withBall" : "Run",
            RunFadeSeconds,
            layer: 0,
            RandomGenerator.Global.Value() * RunOffsetSeconds
        );

    public void PlayAnime_Victory() => _animator.CrossFadeInSeconds("Victory", FadeSeconds);

    public void ResetRagdoll()
    {
        _activeRagdoll.Rebuild();
        _activeRagdoll.State = RagdollState.Alive;
        _activeRagdoll.Mode = RagdollMode.Kinematic;
    }

    /// <summary>Goes limp now, and takes the impulse in the next frame, once the ragdoll has the bodies.</summary>
    public void DeadRagdoll(Vector3 force)
    {
        PlayAnime_Idle(isImmediate: false);
        _activeRagdoll.Mode = RagdollMode.Active;
        _activeRagdoll.State = RagdollState.Dead;
        AddForceRagdoll(force).Forget();
    }

    private void InitializeRagdoll()
    {
        foreach (var body in RagdollBodies)
            body.Mass = BodyMass;
        _activeRagdoll.KillDuration = 0;
        _activeRagdoll.DeadMuscleWeight = 0;
        _activeRagdoll.DeadMuscleDamper = 0;
        _activeRagdoll.BlendTime = 0;
        ResetRagdoll();
    }

    private async Task AddForceRagdoll(Vector3 force)
    {
        await this.NextFrame();
        foreach (var body in RagdollBodies)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        Array
            .Find(_activeRagdoll.Muscles, muscle => muscle.Group == MuscleGroup.Spine)
            ?.Body.AddImpulse(force);
    }
}
