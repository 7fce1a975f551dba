/*
 * Hands out one shared quad and one shared material for each shader name. A property read goes to
 * MaterialOf, which creates the material on first use, so a value set on one reaches its other
 * users too.
 */
namespace Chalkline.Engine;

/// <summary>What the engine draws with where content gives nothing else.</summary>
internal static class BuiltIn
{
    private static readonly PerRun<Dictionary<string, Material>> Materials = new(() => []);

    /// <summary>Covers x and y from 0 to 1.</summary>
    public static Mesh Quad { get; } = MakeQuad();

    public static Material Copy => MaterialOf("Engine/Copy");
    public static Material ShadowCaster => MaterialOf("Engine/ShadowCaster");
    public static Material Sprite => MaterialOf("Engine/Sprite");
    public static Material Ui => MaterialOf("Engine/Ui");
    public static Material Text => MaterialOf("Engine/Text");
    public static Material WorldText => MaterialOf("Engine/WorldText");

    private static Material MaterialOf(string shader)
    {
        if (!Materials.Value.TryGetValue(shader, out var material))
            Materials.Value[shader] = material = new Material(Shader.Find(shader));
        return material;
    }

    private static Mesh MakeQuad()
    {
        var quad = new Mesh();
        // Positions and texture coordinates span the same unit rectangle, so the corner at (1, 0)
        // samples (1, 0).
        quad.AddQuad(Rect.Unit, Rect.Unit, Color.White);
        return quad;
    }
}
