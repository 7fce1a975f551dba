internal static class ParticleEmitterExtensions
{
    /// <summary>The seconds from the start of one loop until its last particle and trail can be gone.</summary>
    public static float LongestRun(this ParticleEmitter emitter) =>
        emitter.StartLifetime.GetMax() + (emitter.TrailLifetime?.GetMax() ?? 0) + emitter.Duration;
}
