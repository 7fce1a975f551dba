/// <summary>Three values that never change, equal to another such tuple when its items are.</summary>
public sealed class Tuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3)
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;

    /// <summary>
    /// Gathers the items in a value tuple, whose equality compares them one by one with each type's
    /// default comparer.
    /// </summary>
    private (T1, T2, T3) Items => (Item1, Item2, Item3);

    public void Unpack(Action<T1, T2, T3> unpackerDelegate) => unpackerDelegate(Item1, Item2, Item3);

    public override bool Equals(object? obj) => this == obj as Tuple<T1, T2, T3>;

    /// <summary>
    /// Agrees with equality, as both use the same three items. Item1's hash weighs 23 * 23 = 529,
    /// Item2's 23 and Item3's 1.
    /// </summary>
    public override int GetHashCode() => Tuple.HashSeed.Mix(Item1).Mix(Item2).Mix(Item3);

    public static bool operator ==(Tuple<T1, T2, T3>? a, Tuple<T1, T2, T3>? b) =>
        Nullable.Equals(a?.Items, b?.Items);

    public static bool operator !=(Tuple<T1, T2, T3>? a, Tuple<T1, T2, T3>? b) => !(a == b);
}
