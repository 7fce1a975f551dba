namespace Chalkline.Engine;

/// <summary>A small random generator (SplitMix64) whose whole state can be read and put back.</summary>
public sealed class RandomGenerator(ulong seed)
{
    /// <summary>The generator of game logic. It is seeded from the clock at the start of each run.</summary>
    public static RandomGenerator Global { get; } = new(0);

    /// <summary>For what is only seen, such as particles, so that drawing never changes how a game goes.</summary>
    internal static RandomGenerator Cosmetic { get; } = new(1);

    public ulong State { get; set; } = seed;

    public void Seed(int value) => State = (ulong)value;

    /// <summary>A uniform value from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A uniform value between the two ends, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A uniform integer from <paramref name="min"/> towards the other end, which is left out.</summary>
    public int Range(int min, int maxExclusive)
    {
        var span = (long)maxExclusive - min;
        return (int)(min + Math.Sign(span) * (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _));
    }

    private ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
