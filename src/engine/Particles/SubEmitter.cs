namespace Chalkline.Engine;

/// <summary>What sets a sub-emitter off.</summary>
public enum SubEmitterCause
{
    Birth,
    Death,

    /// <summary>Only <see cref="ParticleEmitter.FireSubEmitters"/> does.</summary>
    Manual,
}

/// <summary>Another emitter that gives its burst wherever a particle of this one is born or dies.</summary>
public sealed class SubEmitter
{
    [Content]
    public SubEmitterCause Cause { get; init; }

    /// <summary>It should not play by itself.</summary>
    [Content(Required = true)]
    public ParticleEmitter Emitter { get; init; } = null!;
}
