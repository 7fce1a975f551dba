// Powers, roots and rounding.
public partial struct InfiniteFloat
{
    // A multiple of 3 that leaves room to add several such indices.
    private const long LargestIndex = 999_999_999_999_999_999;

    private const float RootOfTen = 3.1622777f;

    public static InfiniteFloat Factorial(uint i)
    {
        var product = One;
        for (var factor = 2L; factor <= i; factor++)
            product *= (float)factor;
        return product;
    }

    /// <summary>Interpolates, and extrapolates where <paramref name="t"/> is outside 0 to 1.</summary>
    public static InfiniteFloat Lerp(InfiniteFloat a, InfiniteFloat b, float t) => a + (b - a) * t;

    public readonly InfiniteFloat Pow(int p)
    {
        var (power, square) = (One, this);
        for (var bits = Math.Abs((long)p); bits > 0; bits >>= 1)
        {
            if ((bits & 1) != 0)
                power *= square;
            square *= square;
        }
        return p < 0 ? 1f / power : power;
    }

    /// <summary>For positive values.</summary>
    public readonly InfiniteFloat Pow(float p) => TenToThe((double)index * p, Math.Log10(value) * p);

    /// <summary>The natural logarithm of a positive value.</summary>
    public readonly InfiniteFloat Log() => One * (Math.Log(value) + index * Math.Log(10));

    public readonly InfiniteFloat Exp() => TenToThe(value * Math.Pow(10, index) / Math.Log(10));

    /// <summary>Zero for a negative value.</summary>
    public readonly InfiniteFloat Sqrt() =>
        value < 0 ? Zero : CreateInstance(MathF.Sqrt(value) * (index % 2 == 0 ? 1 : RootOfTen), index >> 1);

    /// <summary>From a million on, the value as it is: the mantissa holds no decimals worth removing.</summary>
    public readonly InfiniteFloat Floor() => index > 5 ? this : CreateInstance(MathF.Floor(ToFloat()), 0);

    public readonly int FloorToInt() => (int)Floor().ToFloat();

    // The exponent comes in two terms, so that a huge one doesn't round the other's digits away.
    private static InfiniteFloat TenToThe(double exponent, double extra = 0)
    {
        // Beyond the range of the index, the mantissa is left to overflow or to vanish.
        var whole = Math.Clamp((long)Math.Floor(exponent + extra), -LargestIndex, LargestIndex);
        return CreateInstance((float)Math.Pow(10, exponent - whole + extra), whole);
    }
}
