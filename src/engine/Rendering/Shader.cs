using System.Text;

namespace Chalkline.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

public enum DepthMode
{
    /// <summary>Hidden by what is nearer, and hides what is further.</summary>
    Write,
    Test,
    Off,
}

public enum CullMode
{
    Back,
    Off,
}

/// <summary>
/// A GLSL program from <c>Shaders/name.glsl</c>. Besides GLSL, the file has the lines <c>#vertex</c> and
/// <c>#fragment</c> before each stage, <c>#include name</c>, and <c>#blend</c>, <c>#depth</c> and <c>#cull</c>
/// with a mode. What comes before the first stage is part of both.
/// </summary>
public sealed class Shader : Asset
{
    private const int DeepestInclude = 8;

    private static readonly Dictionary<string, int> PropertyIds = [];

    private Shader() { }

    public string VertexSource { get; private set; } = "";
    public string FragmentSource { get; private set; } = "";
    public BlendMode Blend { get; private set; }
    public DepthMode Depth { get; private set; }
    public CullMode Cull { get; private set; }

    /// <summary>The shader of that name, or null.</summary>
    public static Shader? Find(string name) => AssetCatalog.FindKept<Shader>(name);

    /// <summary>The number by which materials know the property of that name.</summary>
    public static int PropertyId(string name)
    {
        PropertyIds.TryAdd(name, PropertyIds.Count);
        return PropertyIds[name];
    }

    internal static Shader Parse(string text)
    {
        var shader = new Shader();
        StringBuilder shared = new(),
            vertex = new(),
            fragment = new();
        var section = shared;
        foreach (var line in Lines(text, depth: 0))
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["#vertex"]:
                    section = vertex;
                    break;
                case ["#fragment"]:
                    section = fragment;
                    break;
                case ["#blend", var mode]:
                    shader.Blend = ParseMode<BlendMode>(mode);
                    break;
                case ["#depth", var mode]:
                    shader.Depth = ParseMode<DepthMode>(mode);
                    break;
                case ["#cull", var mode]:
                    shader.Cull = ParseMode<CullMode>(mode);
                    break;
                default:
                    section.Append(line).Append('\n');
                    break;
            }
        }
        if (vertex.Length == 0 || fragment.Length == 0)
            throw new InvalidDataException("expected a #vertex and a #fragment stage");

        (shader.VertexSource, shader.FragmentSource) = ($"{shared}{vertex}", $"{shared}{fragment}");
        return shader;
    }

    private static IEnumerable<string> Lines(string text, int depth) =>
        depth > DeepestInclude
            ? throw new InvalidDataException("the includes form a cycle")
            : text.ReplaceLineEndings("\n")
                .Split('\n')
                .SelectMany(line =>
                    line.Split(' ') is ["#include", var name]
                        ? Lines(ContentFiles.ReadText(AssetFormats.FileOf(typeof(Shader), name)), depth + 1)
                        : [line]
                );

    private static T ParseMode<T>(string mode)
        where T : struct, Enum =>
        Enum.TryParse<T>(mode, out var parsed)
            ? parsed
            : throw new InvalidDataException(
                $"\"{mode}\" is not one of: {string.Join(", ", Enum.GetNames<T>())}"
            );
}
