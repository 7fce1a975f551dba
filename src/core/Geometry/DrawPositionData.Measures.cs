namespace Melko.Utilities.Draw;

// Measures along a stroke, or along the first points of an array.
public sealed partial class DrawPositionData
{
    // Two points are one where their squared distance is below this, whatever length the caller gives.
    private const float SamePlaceSquared = 1e-10f;

    public float GetLength(int index) =>
        Polyline.Length(GetPositions(index).AsSpan(0, GetPositionCount(index)));

    /// <summary>The point at a fraction of the stroke's length.</summary>
    public Vector3 Lerp(int index, float t) =>
        Lerp(GetPositions(index), GetPositionCount(index), GetLength(index), t);

    /// <exception cref="InvalidOperationException">There is no point.</exception>
    public Vector3 Lerp(Vector3[] array, int count, float length, float t) =>
        count > 0 ? Polyline.Lerp(array.AsSpan(0, count), length, t) : throw new InvalidOperationException();

    /// <summary>Reports the points that cut the stroke into that many equal pieces, with both its ends.</summary>
    public void LerpSplit(int index, int splitCount, Action<(int Index, Vector3 Point)> callback) =>
        LerpSplit(splitCount, GetPositions(index), GetPositionCount(index), GetLength(index), callback);

    public void LerpSplit(
        int splitCount,
        Vector3[] array,
        int count,
        float length,
        Action<(int Index, Vector3 Point)> callback
    )
    {
        if (count < 1)
            return;

        callback((0, array[0]));
        if (splitCount < 1 || count == 1)
            return;

        if (count == 2 && Vector3.DistanceSquared(array[0], array[1]) < SamePlaceSquared)
        {
            for (var piece = 1; piece < splitCount; piece++)
                callback((piece, array[0]));
        }
        else
        {
            ReadOnlySpan<Vector3> ahead = array.AsSpan(0, count);
            var distance = 0f;
            for (var piece = 1; piece < splitCount; piece++)
            {
                distance += length / splitCount;
                if (Polyline.TryWalk(ref ahead, ref distance, out var point))
                    callback((piece, point));
            }
        }
        callback((splitCount, array[count - 1]));
    }

    /// <summary>The stroke's point nearest to <paramref name="p"/>; of equally near ones, the earliest.</summary>
    public Vector3 NearestPointOnLinesSegment(int index, Vector3 p) =>
        NearestPointOnLinesSegment(GetPositions(index), GetPositionCount(index), p);

    /// <exception cref="InvalidOperationException">There is no point.</exception>
    public Vector3 NearestPointOnLinesSegment(Vector3[] positionArray, int count, Vector3 p)
    {
        if (count == 0)
            throw new InvalidOperationException();
        if (count == 1)
            return positionArray[0];

        var (best, bestSquared) = (p, float.MaxValue);
        for (var i = 1; i < count; i++)
        {
            var point = NearestPointOnLineSegment(positionArray[i], positionArray[i - 1], p);
            var squared = Vector3.DistanceSquared(point, p);
            if (squared < bestSquared)
                (best, bestSquared) = (point, squared);
        }
        return best;
    }

    private static Vector3 NearestPointOnLineSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var direction = (b - a).NormalizedOrZero();
        return a + direction * Math.Clamp(Vector3.Dot(p - a, direction), 0, Vector3.Distance(a, b));
    }
}
