/// <summary>Measures along straight lines from point to point.</summary>
internal static class Polyline
{
    public static float Length(ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point at a fraction of a length, but not beyond either end. There must be a point.</summary>
    public static Vector3 Lerp(ReadOnlySpan<Vector3> points, float length, float t)
    {
        var distance = length * t;
        return t <= 0 ? points[0]
            : t < 1 && TryWalk(ref points, ref distance, out var point) ? point
            : points[^1];
    }

    /// <summary>
    /// Finds the point at a distance from the first; false where the line ends sooner. The segments that were
    /// passed are taken off the points and the distance, so that a later walk can go on from there.
    /// </summary>
    public static bool TryWalk(ref ReadOnlySpan<Vector3> points, ref float distance, out Vector3 point)
    {
        for (; points.Length > 1; points = points[1..])
        {
            var segment = Vector3.Distance(points[0], points[1]);
            if (distance <= segment)
            {
                point = distance > 0 ? points[0] + (points[1] - points[0]) * (distance / segment) : points[0];
                return true;
            }
            distance -= segment;
        }
        point = default;
        return false;
    }
}
