/// <summary>Small questions about integers, random picks, and texts.</summary>
public static partial class IntExtensions
{
    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    public static bool IsOdd(this int value) => !value.IsEven();

    /// <summary>The decimal digit at a position from the right, 1 being the ones, with the sign of the value.</summary>
    public static int PickUp(this int value, int i) =>
        i is >= 1 and <= 10 ? value / (int)Math.Pow(10, i - 1) % 10 : 0;

    /// <summary>-1 or 1, drawn from the global generator.</summary>
    public static int RandomPlusMinus() => RandomGenerator.Global.Range(0, 2) * 2 - 1;

    /// <inheritdoc cref="RandomChooseRatio(Random, int[])"/>
    public static int RandomChooseRatio(params int[] ratioArray) =>
        new Random().RandomChooseRatio(ratioArray);

    /// <summary>An index, with chances in proportion to the weights; -1 where none is above 0.</summary>
    public static int RandomChooseRatio(this Random rand, params int[] ratioArray)
    {
        var weights = Array.ConvertAll(ratioArray, ratio => Math.Max(ratio, 0L));
        var sum = weights.Sum();

        // A seeded generator's picks follow from its 32-bit draw. The 64-bit one is only for sums beyond that draw.
        var rest = sum < int.MaxValue ? rand.Next(1, (int)sum + 1) : rand.NextInt64(1, sum + 1);
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] >= rest)
                return i;
            rest -= weights[i];
        }
        return -1;
    }
}
