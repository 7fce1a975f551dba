namespace Chalkline.Engine;

/// <summary>Shakes the picture of every <see cref="CameraBrain"/> on request.</summary>
public sealed class ImpulseSource : Component
{
    private static readonly LiveList<ImpulseSource> Running = new();

    private float _beganAt = float.NegativeInfinity;
    private float _phase;

    /// <summary>How far the view moves at first, in world units.</summary>
    [Content]
    public float Amplitude { get; set; } = 0.2f;

    /// <summary>Swings a second.</summary>
    [Content]
    public float Frequency { get; set; } = 16;

    /// <summary>The seconds of scaled time in which the shake dies away.</summary>
    [Content]
    public float Duration { get; set; } = 0.3f;

    public bool IsShaking => Clock.Time - _beganAt < Duration;

    public void GenerateImpulse()
    {
        _beganAt = Clock.Time;
        _phase = RandomGenerator.Cosmetic.Range(0, MathF.Tau);
    }

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);

    internal static Vector2 TotalShake()
    {
        var total = Vector2.Zero;
        foreach (var source in Running)
        {
            if (!source.IsShaking)
                continue;

            var age = Clock.Time - source._beganAt;
            var rest = 1 - age / source.Duration;
            var angle = source._phase + age * source.Frequency * MathF.Tau;
            total += new Vector2(MathF.Sin(angle), MathF.Cos(angle * 0.77f)) * source.Amplitude * rest * rest;
        }
        return total;
    }
}
