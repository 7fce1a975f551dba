/// <summary>Random choice, and the searches that lists have, for arrays.</summary>
public static class ArrayExtensions
{
    /// <summary>A uniform choice, drawn from the global generator.</summary>
    public static T RandomChoose<T>(this T[] array) => array[RandomGenerator.Global.Range(0, array.Length)];

    /// <summary>
    /// Draws only from the given generator, so a seeded one repeats its choices. An empty array
    /// throws, since Next(0) gives 0.
    /// </summary>
    public static T RandomChoose<T>(this T[] array, Random rand) => array[rand.Next(array.Length)];

    public static bool Exists<T>(this T[] array, Predicate<T> predicate) => Array.Exists(array, predicate);

    /// <summary>
    /// Without a match this is default(T): among ints, 0 may be a hit or none, which FindIndex
    /// tells apart by its -1.
    /// </summary>
    public static T? Find<T>(this T[] array, Predicate<T> predicate) => Array.Find(array, predicate);

    public static T[] FindAll<T>(this T[] array, Predicate<T> predicate) => Array.FindAll(array, predicate);

    public static int FindIndex<T>(this T[] array, Predicate<T> predicate) =>
        Array.FindIndex(array, predicate);

    public static T? FindLast<T>(this T[] array, Predicate<T> predicate) => Array.FindLast(array, predicate);

    /// <summary>
    /// Searches backwards, but counts from the start: 5 in {5, 7, 5} gives 2.
    /// </summary>
    public static int FindLastIndex<T>(this T[] array, Predicate<T> predicate) =>
        Array.FindLastIndex(array, predicate);
}
