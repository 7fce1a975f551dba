namespace Chalkline.Engine;

/// <summary>
/// Adds a band along points to a mesh, with round corners and ends. Its u is the distance along the band, and its
/// v runs from -1 at one edge over 0 in the middle to 1 at the other.
/// </summary>
internal readonly struct Ribbon(Mesh mesh, Vector3 facing, float width, Color color)
{
    private const float RoundingStep = MathF.PI / 8;

    private float Radius => width / 2;

    /// <param name="arrowWidth">Above 0, the band ends in an arrowhead of that width, whose u is -1.</param>
    public void Add(ReadOnlySpan<Vector3> points, float arrowWidth = 0)
    {
        if (points.IsEmpty)
            return;

        var distance = 0f;
        var side = Vector3.Zero;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var next = Vector3.Cross(facing, to - from).NormalizedOrZero();
            if (next == Vector3.Zero)
                continue;

            if (side == Vector3.Zero)
                AddFan(from, next, MathF.PI, distance);
            else
                AddCorner(from, side, next, distance);
            side = next;

            var end = distance + Vector3.Distance(from, to);
            AddSpan(from, to, side, distance, end);
            distance = end;
        }

        if (side == Vector3.Zero)
            AddFan(
                points[0],
                Vector3
                    .Cross(facing, facing.X is > 0.9f or < -0.9f ? Directions.Up : Directions.Right)
                    .NormalizedOrZero(),
                MathF.Tau,
                0
            );
        else if (arrowWidth > 0)
            AddArrow(points[^1], side, arrowWidth);
        else
            AddFan(points[^1], -side, MathF.PI, distance);
    }

    private void AddSpan(Vector3 from, Vector3 to, Vector3 side, float start, float end) =>
        mesh.AddQuad(
            Add(from - side * Radius, start, -1),
            Add(to - side * Radius, end, -1),
            Add(to + side * Radius, end, 1),
            Add(from + side * Radius, start, 1)
        );

    /// <summary>Fills the gap that two spans leave on the outside of their corner.</summary>
    private void AddCorner(Vector3 point, Vector3 before, Vector3 after, float distance)
    {
        var turn = MathF.Atan2(Vector3.Dot(Vector3.Cross(before, after), facing), Vector3.Dot(before, after));
        AddFan(point, turn > 0 ? -before : after, MathF.Abs(turn), distance);
    }

    private void AddFan(Vector3 center, Vector3 firstSpoke, float angle, float distance)
    {
        var steps = (int)MathF.Ceiling(angle / RoundingStep);
        var hub = Add(center, distance, 0);
        var previous = Add(center + firstSpoke * Radius, distance, 1);
        for (var step = 1; step <= steps; step++)
        {
            var spoke = Vector3.Transform(
                firstSpoke,
                Quaternion.CreateFromAxisAngle(facing, angle * step / steps)
            );
            var rim = Add(center + spoke * Radius, distance, 1);
            mesh.AddTriangle(hub, previous, rim);
            previous = rim;
        }
    }

    private void AddArrow(Vector3 end, Vector3 side, float size)
    {
        var ahead = Vector3.Cross(side, facing) * size;
        var back = end - ahead * 0.3f;
        mesh.AddTriangle(
            Add(back - side * size / 2, -1, 0),
            Add(end + ahead * 0.6f, -1, 0),
            Add(back + side * size / 2, -1, 0)
        );
    }

    private int Add(Vector3 position, float u, float v) =>
        mesh.AddVertex(new Vertex(position, facing, new Vector2(u, v), color));
}
