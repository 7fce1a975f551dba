/*
 * Builds box and plane meshes from flat quads, and sphere, capsule, cylinder and disc meshes by
 * turning an outline about the y axis. Make picks the route, and an outline is an array of points
 * that each carry a position and a normal. Revolve lays one ring of vertices for each point and
 * joins neighbouring rings, while RevolvedVertex applies the recipe's longitudes, roundness and
 * taper to each vertex. Shapes span at most -0.5 to 0.5 before taper, and only the capsule reads
 * the recipe's size.
 */
namespace Chalkline.Engine;

/// <summary>Makes a recipe's shape at size 1.</summary>
internal static class MeshShapes
{
    private const float Half = 0.5f;

    /// <summary>Null where the recipe has no shape of its own.</summary>
    public static Mesh? Make(MeshRecipe recipe, int sides)
    {
        if (sides < 3)
            throw new InvalidDataException("a round shape needs at least 3 sides");

        return recipe.Shape switch
        {
            MeshShape.Box => Faces(
                Half,
                Directions.Right,
                -Directions.Right,
                Directions.Up,
                -Directions.Up,
                Directions.Forward,
                -Directions.Forward
            ),
            MeshShape.Plane => Faces(0, Directions.Up),
            MeshShape.Sphere => Revolve(
                recipe,
                sides,
                Arc(recipe.Latitudes.X, recipe.Latitudes.Y, sides, new Vector2(Half), 0)
            ),
            MeshShape.Capsule => Revolve(recipe, sides, CapsuleOutline(recipe, sides)),
            MeshShape.Cylinder => Revolve(recipe, sides, CylinderOutline()),
            MeshShape.Disc => Revolve(
                recipe,
                sides,
                [new(new(Half, 0), Vector2.UnitY), new(new(Half * recipe.Hole, 0), Vector2.UnitY)]
            ),
            _ => null,
        };
    }

    /// <summary>
    /// Each face gets four vertices of its own, so that neighbouring faces share no normals and
    /// edges stay sharp.
    /// </summary>
    private static Mesh Faces(float distance, params Vector3[] normals)
    {
        var mesh = new Mesh();
        foreach (var normal in normals)
        {
            // The cross product of parallel vectors is zero, so a face that looks up or down takes
            // Forward as its second axis.
            var up = normal.Y == 0 ? Directions.Up : Directions.Forward;
            var right = Vector3.Cross(normal, up);
            mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            int Corner(float u, float v) =>
                mesh.AddVertex(
                    new Vertex(
                        normal * distance + right * (u - Half) + up * (v - Half),
                        normal,
                        new(u, v),
                        Color.White
                    )
                );
        }
        return mesh;
    }

    private static OutlinePoint[] CapsuleOutline(MeshRecipe recipe, int sides)
    {
        // Caps are flattened in advance so that they come out round once stretched to Size. For a
        // size of 1 by 2 they are 0.25 high here, which becomes 0.5, the same as the radius. The
        // minimum stops the caps of a wide capsule from passing the middle.
        var radii = new Vector2(Half, MathF.Min(Half, Half * recipe.Size.X / recipe.Size.Y));
        return [.. Arc(-90, 0, sides, radii, radii.Y - Half), .. Arc(0, 90, sides, radii, Half - radii.Y)];
    }

    /// <summary>
    /// Each rim is listed twice with different normals, which keeps the edge between cap and wall
    /// sharp.
    /// </summary>
    private static OutlinePoint[] CylinderOutline() =>
        [
            new(new(0, -Half), -Vector2.UnitY),
            new(new(Half, -Half), -Vector2.UnitY),
            new(new(Half, -Half), Vector2.UnitX),
            new(new(Half, Half), Vector2.UnitX),
            new(new(Half, Half), Vector2.UnitY),
            new(new(0, Half), Vector2.UnitY),
        ];

    private static OutlinePoint[] Arc(
        float fromDegrees,
        float toDegrees,
        int sides,
        Vector2 radii,
        float height
    )
    {
        // An arc gets its share of a full turn's sides: 90 degrees of 16 sides makes 4 steps. At
        // least 1 step keeps the division below valid.
        var steps = Math.Max(1, (int)MathF.Round((toDegrees - fromDegrees) / 360 * sides));
        var points = new OutlinePoint[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // SinCosPi gives a cosine of exactly 0 at 90 degrees, and Revolve's tests for a ring
            // of no width depend on that.
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            // Dividing by the radii, not multiplying, keeps the normal perpendicular to a
            // flattened arc.
            points[i] = new OutlinePoint(
                new Vector2(cos, sin) * radii + new Vector2(0, height),
                Vector2.Normalize(new Vector2(cos, sin) / radii)
            );
        }
        return points;
    }

    /// <summary>Turns an outline, given from the bottom up as (radius, height), about the y axis.</summary>
    private static Mesh Revolve(MeshRecipe recipe, int sides, OutlinePoint[] outline)
    {
        // A ring has sides + 1 vertices: after a full turn the last lies on the first, but needs u
        // = 1 where the first has 0.
        var mesh = new Mesh();
        for (var ring = 0; ring < outline.Length; ring++)
        {
            for (var side = 0; side <= sides; side++)
                mesh.AddVertex(
                    RevolvedVertex(
                        recipe,
                        outline[ring],
                        new Vector2((float)side / sides, ring / (outline.Length - 1f))
                    )
                );
            // Doubled points get no band between them, yet their vertices are still added, as the
            // index arithmetic below counts every ring.
            if (ring == 0 || outline[ring].Position == outline[ring - 1].Position)
                continue;

            for (var side = 0; side < sides; side++)
            {
                // A ring of no width, as at a pole, needs only one triangle of each pair.
                var (below, above) = ((ring - 1) * (sides + 1) + side, ring * (sides + 1) + side);
                if (outline[ring].Position.X != 0)
                    mesh.AddTriangle(below, above, above + 1);
                if (outline[ring - 1].Position.X != 0)
                    mesh.AddTriangle(below, above + 1, below + 1);
            }
        }
        return mesh;
    }

    private static Vertex RevolvedVertex(MeshRecipe recipe, OutlinePoint point, Vector2 uv)
    {
        var (sin, cos) = float.SinCosPi(float.Lerp(recipe.Longitudes.X, recipe.Longitudes.Y, uv.X) / 180);
        var position = new Vector3(cos * point.Position.X, point.Position.Y, sin * point.Position.X);
        var normal = new Vector3(cos * point.Normal.X, point.Normal.Y, sin * point.Normal.X);
        // Doubling brings coordinates to the range -1 to 1, whose ends a power leaves in place. At
        // roundness 0.5, a coordinate of 0.125 moves out to 0.25.
        if (recipe.Roundness != 1)
            (position, normal) = (
                SignedPower(position * 2, recipe.Roundness) / 2,
                SignedPower(normal, 2 - recipe.Roundness)
            );

        var width = float.Lerp(1, recipe.Taper, position.Y + Half);
        // Tilts the normal by the wall's slope. With a taper of 0 the radius shrinks by 0.5 over a
        // height of 1, so (1, 0) becomes (1, 0.5). Caps have no outward part and stay upright.
        normal.Y += (1 - recipe.Taper) * point.Position.X * point.Normal.X;
        return new Vertex(position * new Vector3(width, 1, width), normal, uv, Color.White);
    }

    /// <summary>
    /// Pow gives NaN for a negative base with a fractional power, so the sign is set aside and put
    /// back.
    /// </summary>
    private static Vector3 SignedPower(Vector3 v, float power) =>
        Vector3.CopySign(
            new Vector3(
                MathF.Pow(MathF.Abs(v.X), power),
                MathF.Pow(MathF.Abs(v.Y), power),
                MathF.Pow(MathF.Abs(v.Z), power)
            ),
            v
        );

    /// <summary>
    /// In both, X points away from the axis and Y up.
    /// </summary>
    private readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);
}
