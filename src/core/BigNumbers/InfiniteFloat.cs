/// <summary>
/// A number far beyond the range of a float: <see cref="Value"/> times ten to the power <see cref="Index"/>.
/// Nothing raises an error: a mantissa that is infinite or not a number is logged as a warning and becomes 1.
/// </summary>
public partial struct InfiniteFloat
{
    private float value;
    private long index;

    public InfiniteFloat(float value, long index) =>
        this = CreateInstance(value * PowerOfTen(index % 3), index - index % 3);

    public InfiniteFloat(ulong value)
    {
        var dropped = 0;
        for (; value > 1_000_000_000; value /= 1000)
            dropped += 3;
        this = CreateInstance(value, dropped);
    }

    public static InfiniteFloat Zero => default;
    public static InfiniteFloat One => CreateInstance(1, 0);

    /// <summary>The mantissa. Unless it is 0, its size is from 1 up to 1000, or up to 10 with a negative index.</summary>
    public readonly float Value => value;

    /// <summary>The power of ten: a multiple of 3 unless it is negative, and 0 for zero.</summary>
    public readonly long Index => index;

    public static InfiniteFloat CreateInstance(float value, long index)
    {
        ToShorten(ref value, ref index);
        return new InfiniteFloat { value = value, index = index };
    }

    public void Reset() => this = Zero;

    public readonly float ToFloat() => value * PowerOfTen(index);

    /// <summary>For values that fit. From a thousand million on, digits after the mantissa's sixth decimal are zeros.</summary>
    public readonly ulong ToULong()
    {
        var exponent = Math.Min(index, 6);
        var result = (ulong)(value * PowerOfTen(exponent));
        for (; exponent < index && result != 0; exponent++)
            result *= 10;
        return result;
    }

    private static float PowerOfTen(long exponent) => MathF.Pow(10, exponent);

    // 0.001f and 0.1f lie just above their true values, so a whole number never comes back a hair too small and
    // is never floored to the one below. Dividing instead would lose that.
    private static void ToShorten(ref float value, ref long index)
    {
        if (!float.IsFinite(value))
        {
            Chalkline.Engine.Log.Warning(
                float.IsNaN(value) ? "float value is NaN." : "float value is Infinity."
            );
            value = 1;
        }
        if (value == 0)
        {
            (value, index) = (0, 0);
            return;
        }

        GroupInThousands(ref value, ref index);
        while (MathF.Abs(value) >= 10 && index < 0)
            (value, index) = (value * 0.1f, index + 1);
        while (MathF.Abs(value) < 1)
            (value, index) = index > 0 ? (value * 1000, index - 3) : (value * 10, index - 1);
    }

    // Shrinking can lift a negative index to one that needs folding, and folding can make the mantissa too large again.
    private static void GroupInThousands(ref float value, ref long index)
    {
        while (true)
        {
            var spare = Math.Max(index, 0) % 3;
            if (spare != 0 && float.IsFinite(value * PowerOfTen(spare)))
                (value, index) = (value * PowerOfTen(spare), index - spare);
            else if (MathF.Abs(value) >= 1000)
                (value, index) = (value * 0.001f, index + 3);
            else
                return;
        }
    }

    /// <summary>A double as an operand: split into a mantissa and a power of ten, but not yet in normal form.</summary>
    private static InfiniteFloat Unshortened(double number)
    {
        if (!double.IsFinite(number))
        {
            Chalkline.Engine.Log.Warning(
                double.IsNaN(number) ? "double value is NaN." : "double value is Infinity."
            );
            return One;
        }

        var exponent = 0;
        for (; Math.Abs(number) >= 1000; exponent += 3)
            number *= 0.001;
        for (; Math.Abs(number) is > 0 and < 1; exponent--)
            number *= 10;
        return new InfiniteFloat { value = (float)number, index = exponent };
    }
}
