// Arithmetic and order.
public partial struct InfiniteFloat
{
    // Ten to this power and to its negative are both floats of full precision.
    private const int LargestFloatExponent = 37;

    public static InfiniteFloat operator +(InfiniteFloat a, InfiniteFloat b)
    {
        // Zero's index says nothing of its size: scaled to it, a tiny number would vanish.
        if (a.value == 0 || b.value == 0)
            return a.value == 0 ? b : a;

        // The smaller index is brought up to the larger: 5 with index 3 plus 200 with index 0
        // gives 5.2 with index 3. The factor is at most 1, so it can't overflow, and a number too
        // small to matter vanishes.
        var (larger, smaller) = a.index >= b.index ? (a, b) : (b, a);
        return CreateInstance(
            larger.value + smaller.value * PowerOfTen(smaller.index - larger.index),
            larger.index
        );
    }

    public static InfiniteFloat operator +(InfiniteFloat a, float f)
    {
        var scaled = f * PowerOfTen(-a.index);
        // The short way scales f straight to a's index: 500 added to 2 with index 3 gives 2.5. It
        // won't do for 1e10 and an index of -30, where scaled is infinite.
        if (Math.Abs(a.index) <= LargestFloatExponent && float.IsFinite(scaled))
            return CreateInstance(a.value + scaled, a.index);

        // A finite f goes through its own normal form. Otherwise CreateInstance logs it and puts 1
        // in the mantissa, at a's index.
        return float.IsFinite(f) ? a + CreateInstance(f, 0) : CreateInstance(f, a.index);
    }

    public static InfiniteFloat operator +(float f, InfiniteFloat a) => a + f;

    public static InfiniteFloat operator -(InfiniteFloat a, InfiniteFloat b) => a + b * -1f;

    public static InfiniteFloat operator -(InfiniteFloat a, float f) => a + -f;

    public static InfiniteFloat operator -(float f, InfiniteFloat a) => a * -1f + f;

    /// <summary>
    /// CreateInstance folds the product: 20 and 100, both with index 3, give 2000 with index 6,
    /// then 2 with index 9.
    /// </summary>
    public static InfiniteFloat operator *(InfiniteFloat a, InfiniteFloat b) =>
        CreateInstance(a.value * b.value, a.index + b.index);

    public static InfiniteFloat operator *(InfiniteFloat a, float f) => CreateInstance(a.value * f, a.index);

    public static InfiniteFloat operator *(float f, InfiniteFloat a) => a * f;

    /// <summary>
    /// A double can lie outside a float's range, so it is split first: 1e50 becomes about 100 with
    /// index 48.
    /// </summary>
    public static InfiniteFloat operator *(InfiniteFloat a, double d) => a * Unshortened(d);

    public static InfiniteFloat operator *(double d, InfiniteFloat a) => a * d;

    /// <summary>
    /// Division by zero makes the mantissa infinite, which CreateInstance logs and turns into 1:
    /// 6000 / 0 gives 1000.
    /// </summary>
    public static InfiniteFloat operator /(InfiniteFloat a, InfiniteFloat b) =>
        CreateInstance(a.value / b.value, a.index - b.index);

    public static InfiniteFloat operator /(InfiniteFloat a, float f) => CreateInstance(a.value / f, a.index);

    public static InfiniteFloat operator /(float f, InfiniteFloat a) => CreateInstance(f / a.value, -a.index);

    public static InfiniteFloat operator /(InfiniteFloat a, double d) => a / Unshortened(d);

    public static InfiniteFloat operator /(double d, InfiniteFloat a) => Unshortened(d) / a;

    public static bool operator >(InfiniteFloat a, InfiniteFloat b) => Order(a, b) > 0;

    public static bool operator <(InfiniteFloat a, InfiniteFloat b) => Order(a, b) < 0;

    public static bool operator >=(InfiniteFloat a, InfiniteFloat b) => Order(a, b) >= 0;

    public static bool operator <=(InfiniteFloat a, InfiniteFloat b) => Order(a, b) <= 0;

    public static bool operator >(InfiniteFloat a, float f) => Order(a, f) > 0;

    public static bool operator <(InfiniteFloat a, float f) => Order(a, f) < 0;

    public static bool operator >=(InfiniteFloat a, float f) => Order(a, f) >= 0;

    public static bool operator <=(InfiniteFloat a, float f) => Order(a, f) <= 0;

    /// <summary>
    /// Swapping the sides, not negating the result, keeps comparisons with what is not a number
    /// false.
    /// </summary>
    public static bool operator >(float f, InfiniteFloat a) => a < f;

    public static bool operator <(float f, InfiniteFloat a) => a > f;

    public static bool operator >=(float f, InfiniteFloat a) => a <= f;

    public static bool operator <=(float f, InfiniteFloat a) => a >= f;

    private static int Order(InfiniteFloat a, InfiniteFloat b)
    {
        var sign = MathF.Sign(a.value);
        // In normal form a higher index means a larger size, which the sign turns round for
        // negatives: -5 with index 3 is below -200 with index 0. Zero's sign differs from that of
        // any other number, so its index isn't compared.
        return a.index == b.index || sign != MathF.Sign(b.value)
            ? a.value.CompareTo(b.value)
            : sign * a.index.CompareTo(b.index);
    }

    // A float, so that every comparison with what is not a number is false.
    private static float Order(InfiniteFloat a, float f) =>
        float.IsFinite(f) ? Order(a, CreateInstance(f, 0)) : -f;
}
