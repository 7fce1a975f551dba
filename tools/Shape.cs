/*
 * Builds flat shapes out of distance functions, so that they can be joined, cut, grown and turned
 * before anything is painted. Primitives such as Line, Box and Polygon create a function, and the
 * operators and methods wrap existing ones in a new Shape without changing them. No work is done
 * until Distance is called with a point, which then runs through the whole nest.
 */
namespace Chalkline.Tools;

/// <summary>A flat shape, as each point's distance from its edge: negative inside. A sprite spans -1 to 1.</summary>
internal sealed record Shape(Func<Vector2, float> Distance)
{
    public static Shape Circle(float x, float y, float radius) => Line(x, y, x, y, radius);

    /// <summary>A stroke with round ends.</summary>
    public static Shape Line(float fromX, float fromY, float toX, float toY, float radius) =>
        new(point => DistanceToSegment(point, new(fromX, fromY), new(toX, toY)) - radius);

    /// <summary>
    /// The corner radius is taken off the half sizes and given back at the end. With half sizes
    /// 0.36 and 0.72 and corner 0.14, the middle gives max(-0.22, -0.58) - 0.14 = -0.36, its
    /// distance to the nearest side.
    /// </summary>
    public static Shape Box(float x, float y, float halfWidth, float halfHeight, float corner) =>
        new(point =>
        {
            var beyond =
                Vector2.Abs(point - new Vector2(x, y)) - new Vector2(halfWidth - corner, halfHeight - corner);
            return Vector2.Max(beyond, Vector2.Zero).Length()
                + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0)
                - corner;
        });

    public static Shape Polygon(params Vector2[] corners) =>
        new(point =>
        {
            // The first corner is appended again to close the outline, so at least one corner is
            // needed.
            var edges = corners
                .Zip(corners.Skip(1).Append(corners[0]), (from, to) => (From: from, To: to))
                .ToArray();
            // Counts the edges crossed by a ray going right from the point; an odd count means
            // inside. The test on Y comes first, so a level edge never reaches the division by
            // zero.
            var crossings = edges.Count(edge =>
                edge.From.Y > point.Y != edge.To.Y > point.Y
                && point.X
                    < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))
            );
            return edges.Min(edge => DistanceToSegment(point, edge.From, edge.To))
                * (crossings % 2 == 0 ? 1 : -1);
        });

    public static Shape operator |(Shape a, Shape b) =>
        new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Shape operator &(Shape a, Shape b) =>
        new(point => MathF.Max(a.Distance(point), b.Distance(point)));

    /// <summary>
    /// Negating a distance swaps inside and outside, so this keeps what is in a and not in b.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) =>
        new(point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public Shape Grown(float by) => new(point => Distance(point) - by);

    /// <summary>
    /// Gives a band centred on the old edge, twice halfWidth across.
    /// </summary>
    public Shape Outline(float halfWidth) => new(point => MathF.Abs(Distance(point)) - halfWidth);

    /// <summary>Turned anticlockwise about the middle of the sprite.</summary>
    public Shape Turned(float degrees) =>
        new(point =>
            Distance(Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees))))
        );

    /// <summary>So many copies, evenly round the middle of the sprite.</summary>
    public Shape Around(int copies) =>
        Enumerable.Range(0, copies).Select(i => Turned(360f * i / copies)).Aggregate((a, b) => a | b);

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // Circle passes the same point twice, and without this case the division would be 0 / 0.
        var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / (to - from).LengthSquared();
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }
}
