/*
 * Composes the sprites from Shape expressions and turns them into PNG files. Make lists them,
 * helper methods build the more involved shapes, and Paint samples the layers at the middle of
 * each pixel, with Coverage turning a distance into a soft edge. Shapes live in a square from -1
 * to 1 with y pointing up, so anything beyond that is cut off.
 */
using static Chalkline.Tools.Shape;

namespace Chalkline.Tools;

/// <summary>Paints the game's sprites. Most are white, so that content gives them their colour.</summary>
internal static class Sprites
{
    private const int Size = 128;

    private static readonly Color Ink = Color.FromBytes(0x1d, 0x2b, 0x53);
    private static readonly Color Leather = Color.FromBytes(0xb4, 0x52, 0x1e);

    public static IEnumerable<DerivedFile> Make() =>
        [
            Paint("Disc", Circle(0, 0, 0.98f)),
            Paint(
                "Gear",
                (Circle(0, 0, 0.68f) | Box(0, 0.62f, 0.18f, 0.32f, 0.08f).Around(8)) - Circle(0, 0, 0.3f)
            ),
            Paint("Cross", Line(0, 0, 0.6f, 0.6f, 0.2f).Around(4)),
            Paint("Star", Star()),
            Paint("Speaker", Speaker()),
            Paint("Vibration", Vibration()),
            Paint("Hand", (Hand().Grown(0.07f), Ink), (Hand(), Color.White)),
            Paint("BallBadge", BallBadge()),
        ];

    /// <summary>
    /// Ten corners, 36 degrees apart and starting at the top, alternate between radius 0.82 and
    /// 0.4. Growing by 0.13 rounds the tips and brings them out to 0.95, still within the sprite.
    /// </summary>
    private static Shape Star() =>
        Polygon([
                .. Enumerable
                    .Range(0, 10)
                    .Select(i =>
                        new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * (i % 2 == 0 ? 0.82f : 0.4f)
                    ),
            ])
            .Grown(0.13f);

    private static Shape Speaker()
    {
        var cone = Polygon(
            new(-0.82f, -0.2f),
            new(-0.82f, 0.2f),
            new(-0.5f, 0.2f),
            new(-0.08f, 0.58f),
            new(-0.08f, -0.58f),
            new(-0.5f, -0.2f)
        );
        // The rings go all the way round until the triangle, which opens to the right from their
        // centre, cuts them down to two arcs.
        var waves = Circle(-0.05f, 0, 0.5f).Outline(0.08f) | Circle(-0.05f, 0, 0.88f).Outline(0.08f);
        return cone.Grown(0.1f) | (waves & Polygon(new(-0.05f, 0), new(1.2f, 1.1f), new(1.2f, -1.1f)));
    }

    /// <summary>
    /// The two strokes are drawn on the right, and the half turn of Around(2) supplies those on the
    /// left.
    /// </summary>
    private static Shape Vibration() =>
        Box(0, 0, 0.36f, 0.72f, 0.14f).Outline(0.09f)
        | (Line(0.66f, -0.4f, 0.66f, 0.4f, 0.07f) | Line(0.9f, -0.22f, 0.9f, 0.22f, 0.07f)).Around(2);

    private static Shape Hand() =>
        Line(-0.2f, 0.74f, -0.2f, -0.2f, 0.15f)
        | Line(0.07f, 0.16f, 0.07f, -0.2f, 0.14f)
        | Line(0.31f, 0.09f, 0.31f, -0.2f, 0.14f)
        | Line(0.53f, -0.01f, 0.53f, -0.3f, 0.13f)
        | Line(-0.6f, -0.14f, -0.22f, -0.56f, 0.15f)
        | Box(0.15f, -0.45f, 0.51f, 0.42f, 0.34f);

    /// <summary>A speech bubble with a ball in it, pointing down at its carrier.</summary>
    private static (Shape, Color)[] BallBadge()
    {
        var bubble = Circle(0, 0, 0.66f) | Polygon(new(-0.24f, -0.56f), new(0.24f, -0.56f), new(0, -0.87f));
        // Two circles of radius 0.54, shifted by 0.27 up and down, overlap in a pointed lens 0.27
        // high on either side of the middle. Growing it by 0.07 blunts the points.
        var ball = (Circle(0, -0.27f, 0.54f) & Circle(0, 0.27f, 0.54f)).Grown(0.07f);
        var laces =
            Line(-0.22f, 0, 0.22f, 0, 0.035f)
            | Line(0, -0.1f, 0, 0.1f, 0.035f)
            | Line(0.14f, -0.1f, 0.14f, 0.1f, 0.035f).Around(2);
        // Later layers cover earlier ones. Ball and laces must be turned by the same angle to stay
        // lined up.
        return
        [
            (bubble.Grown(0.08f), Ink),
            (bubble, Color.White),
            (ball.Turned(35), Leather),
            (laces.Turned(35), Color.White),
        ];
    }

    private static DerivedFile Paint(string name, Shape shape) => Paint(name, (shape, Color.White));

    /// <summary>The first layer gives the outline; the others are painted within it.</summary>
    private static DerivedFile Paint(string name, params (Shape Shape, Color Color)[] layers)
    {
        var texture = new Texture(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Size / 2 is the number of pixels per unit, 64, so column 0 is sampled at 0.5 /
                // 64 - 1, about -0.992.
                var point = new Vector2(x + 0.5f, y + 0.5f) / (Size / 2) - Vector2.One;
                // Starting from the first layer's own colour keeps its soft edge free of any
                // foreign tint, as only alpha fades there.
                var color = layers.Aggregate(
                    layers[0].Color,
                    (below, layer) => Color.Lerp(below, layer.Color, Coverage(layer.Shape, point))
                );
                // Alpha comes from the first layer alone, so a part of a later layer that sticks
                // out beyond it stays invisible.
                texture.SetPixel(x, y, color with { A = Coverage(layers[0].Shape, point) });
            }
        }
        return new DerivedFile($"Sprites/{name}.png", texture.EncodeToPng());
    }

    /// <summary>
    /// The edge fades over one pixel: 0.5 on the edge itself, 1 from half a pixel inside and 0 from
    /// half a pixel outside.
    /// </summary>
    private static float Coverage(Shape shape, Vector2 point) =>
        Math.Clamp(0.5f - shape.Distance(point) * (Size / 2), 0, 1);
}
