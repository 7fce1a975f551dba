namespace Chalkline.Engine;

internal static class ListSorting
{
    /// <summary>Sorts a short list by a key, keeping equal items in their order and allocating nothing.</summary>
    public static void SortStably<T>(this List<T> list, Func<T, float> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && key(list[j - 1]) > key(list[j]); j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }
}
