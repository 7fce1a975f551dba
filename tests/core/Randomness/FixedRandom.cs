namespace Chalkline.Tests;

/// <summary>A generator whose every draw lies at the same fraction of its range.</summary>
public sealed class FixedRandom(double fraction) : Random
{
    /// <summary>Below 1, yet 1 as a float.</summary>
    public const double AlmostOne = 0.999999999;

    public override double NextDouble() => fraction;

    public override int Next(int maxValue) => (int)(fraction * maxValue);

    public override int Next(int minValue, int maxValue) =>
        minValue + (int)(fraction * ((long)maxValue - minValue));

    public override long NextInt64(long minValue, long maxValue) =>
        minValue + (long)(fraction * (maxValue - minValue));
}
