namespace Project.Game.Unit;

/// <summary>The points that a runner follows, each with its distance from the start. No two in a row coincide.</summary>
public sealed class PathManager
{
    private const float DrawHeight = 0.1f;
    private const float CutTolerance = 0.01f;

    private readonly List<PathInfo> _pathInfos = [];

    public int PositionCount => _pathInfos.Count;
    public float Length => _pathInfos is [.., var last] ? last.TotalLength : 0;
    public Vector3[] Positions => [.. _pathInfos.Select(info => info.Position)];

    /// <summary>The points laid flat just above the ground, for showing as a line.</summary>
    public Vector3[] DrawPositions => [.. _pathInfos.Select(info => info.Position with { Y = DrawHeight })];

    public void Clear() => _pathInfos.Clear();

    /// <summary>The same point again is dropped.</summary>
    public void AddPosition(Vector3 position)
    {
        var distance = GetDistanceFromLastPosition(position);
        if (_pathInfos.Count == 0 || distance > 0)
            _pathInfos.Add(new PathInfo(position, distance, Length + distance));
    }

    /// <summary>0 for an empty path.</summary>
    public float GetDistanceFromLastPosition(Vector3 position) =>
        _pathInfos is [.., var last] ? Vector3.Distance(last.Position, position) : 0;

    /// <summary>The last point for a distance beyond the end; the origin for one before the start.</summary>
    public Vector3 GetPosition(float distance)
    {
        var index = IndexAt(distance);
        if (index < 0)
            return Vector3.Zero;
        if (index == _pathInfos.Count - 1)
            return _pathInfos[index].Position;

        var (from, to) = (_pathInfos[index], _pathInfos[index + 1]);
        return Vector3.Lerp(
            from.Position,
            to.Position,
            Math.Clamp((distance - from.TotalLength) / to.Length, 0, 1)
        );
    }

    /// <summary>The heading of the segment at that distance, or of the last one; no rotation where there is none.</summary>
    public Quaternion GetRotation(float distance)
    {
        var index = Math.Min(IndexAt(distance), _pathInfos.Count - 2);
        return index < 0
            ? Quaternion.Identity
            : Rotations.LookAlong(_pathInfos[index + 1].Position - _pathInfos[index].Position);
    }

    /// <summary>Drops points that lie on a straight stretch. The last two always stay.</summary>
    public void CutPositions()
    {
        if (PositionCount < 3)
            return;

        var points = Positions;
        Clear();
        for (var i = 0; i < points.Length; i++)
        {
            var start = points[i];
            AddPosition(start);
            for (
                var end = i + 2;
                end < points.Length - 1 && IsOnLine(points[end - 1], start, points[end]);
                end++
            )
                i = end - 1;
        }
        Log.Info($"CutPositions : {points.Length} -> {PositionCount}");
    }

    private static bool IsOnLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var chord = end - start;
        var along =
            chord.LengthSquared() < float.Epsilon
                ? 0
                : Vector3.Dot(point - start, chord) / chord.LengthSquared();
        return Vector3.Distance(point, start + chord * along) <= CutTolerance;
    }

    /// <summary>The last point at or before the distance, or -1.</summary>
    private int IndexAt(float distance)
    {
        var index = _pathInfos.Count - 1;
        while (index >= 0 && _pathInfos[index].TotalLength > distance)
            index--;
        return index;
    }

    /// <param name="Length">The distance from the point before.</param>
    /// <param name="TotalLength">The distance along the path from its first point.</param>
    public sealed record PathInfo(Vector3 Position, float Length, float TotalLength);
}
