/// <summary>Makes tuples and takes them apart.</summary>
public static class Tuple
{
    /// <summary>
    /// Start of a tuple's hash. Being above 0, it lets null items count: one null gives 17 * 23 =
    /// 391, two give 8993.
    /// </summary>
    internal const int HashSeed = 17;

    public static Tuple<T1, T2> Create<T1, T2>(T1 item1, T2 second) => new(item1, second);

    public static Tuple<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 second, T3 third) =>
        new(item1, second, third);

    public static Tuple<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 second, T3 third, T4 fourth) =>
        new(item1, second, third, fourth);

    public static void Unpack<T1, T2>(this Tuple<T1, T2> tuple, out T1 ref1, out T2 ref2) =>
        (ref1, ref2) = (tuple.Item1, tuple.Item2);

    public static void Unpack<T1, T2, T3>(
        this Tuple<T1, T2, T3> tuple,
        out T1 ref1,
        out T2 ref2,
        out T3 ref3
    ) => (ref1, ref2, ref3) = (tuple.Item1, tuple.Item2, tuple.Item3);

    public static void Unpack<T1, T2, T3, T4>(
        this Tuple<T1, T2, T3, T4> tuple,
        out T1 ref1,
        out T2 ref2,
        out T3 ref3,
        out T4 ref4
    ) => (ref1, ref2, ref3, ref4) = (tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4);

    /// <summary>
    /// Multiplying before adding makes the order count: (1, 2) gives 392 * 23 + 2 = 9018, and (2,
    /// 1) gives 393 * 23 + 1 = 9040. A null item adds 0, and overflow wraps round instead of
    /// raising.
    /// </summary>
    internal static int Mix<T>(this int hash, T item) => unchecked(hash * 23 + (item?.GetHashCode() ?? 0));
}
