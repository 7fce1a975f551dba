/// <summary>Two values that never change, equal to another such tuple when its items are.</summary>
public sealed class Tuple<T1, T2>(T1 item1, T2 item2) : IEquatable<Tuple<T1, T2>>
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;

    private (T1, T2) Items => (Item1, Item2);

    public void Unpack(Action<T1, T2> unpackerDelegate) => unpackerDelegate(Item1, Item2);

    public bool Equals(Tuple<T1, T2>? other) => this == other;

    /// <summary>
    /// Another type, or a tuple with other type arguments, becomes null in the cast and so compares
    /// unequal.
    /// </summary>
    public override bool Equals(object? obj) => this == obj as Tuple<T1, T2>;

    public override int GetHashCode() => Tuple.HashSeed.Mix(Item1).Mix(Item2);

    public override string ToString() => $"Tuple({Item1}, {Item2})";

    /// <summary>
    /// A null tuple yields null items, so two nulls are equal and a null never equals a tuple. The
    /// null-conditional access doesn't call this operator, so there is no recursion.
    /// </summary>
    public static bool operator ==(Tuple<T1, T2>? a, Tuple<T1, T2>? b) => Nullable.Equals(a?.Items, b?.Items);

    public static bool operator !=(Tuple<T1, T2>? a, Tuple<T1, T2>? b) => !(a == b);
}
