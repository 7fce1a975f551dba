using System.Runtime.InteropServices;

/// <summary>A list as a double-ended queue, as a source of random choices and as a polyline.</summary>
public static partial class ListExtensions
{
    public static T Head<T>(this List<T> list) => list[0];

    public static T Front<T>(this List<T> list) => list[0];

    public static T Last<T>(this List<T> list) => list[^1];

    [Obsolete("Lastを使用して下さい。")]
    public static T Back<T>(this List<T> list) => list[^1];

    /// <summary>A new list of all elements but the first.</summary>
    public static List<T> Tail<T>(this List<T> list) => [.. list.Skip(1)];

    public static bool Empty<T>(this List<T> list) => list.Count == 0;

    public static List<T> AddHead<T>(this List<T> list, T item)
    {
        list.Insert(0, item);
        return list;
    }

    public static List<T> RemoveHead<T>(this List<T> list)
    {
        list.RemoveAt(0);
        return list;
    }

    public static List<T> RemoveLast<T>(this List<T> list)
    {
        list.RemoveAt(list.Count - 1);
        return list;
    }

    public static T PopHead<T>(this List<T> list) => list.PopAt(0);

    public static T PopLast<T>(this List<T> list) => list.PopAt(list.Count - 1);

    /// <summary>Takes the element out of the list and gives it.</summary>
    public static T PopAt<T>(this List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>The length of the polyline through the points.</summary>
    public static float Length(this List<Vector3> points) =>
        Polyline.Length(CollectionsMarshal.AsSpan(points));

    /// <summary>The point at the fraction <paramref name="t"/> of the polyline; zero where there are no points.</summary>
    public static Vector3 Lerp(this List<Vector3> points, float t) =>
        points.Empty() ? Vector3.Zero : Polyline.Lerp(CollectionsMarshal.AsSpan(points), points.Length(), t);

    /// <summary>The point at the fraction <paramref name="t"/> of a length along the polyline.</summary>
    /// <exception cref="InvalidOperationException">That is beyond the polyline's end.</exception>
    public static Vector3 Lerp(this List<Vector3> points, float length, float t)
    {
        if (points.Count > 1 && t is > 0 and < 1 && length * t > points.Length())
            throw new InvalidOperationException();

        return points.Empty() ? Vector3.Zero : Polyline.Lerp(CollectionsMarshal.AsSpan(points), length, t);
    }
}
