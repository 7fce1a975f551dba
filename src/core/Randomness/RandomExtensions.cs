public static class RandomExtensions
{
    /// <summary>From 0 up to, but never, 1: a double just under 1 is kept from rounding up.</summary>
    public static float NextFloat(this Random random) =>
        MathF.Min((float)random.NextDouble(), MathF.BitDecrement(1));

    public static float Range(this Random random, float min, float max) =>
        (max - min) * random.NextFloat() + min;

    /// <summary><paramref name="max"/> is left out.</summary>
    public static int Range(this Random random, int min, int max) => random.Next(min, max);
}
