/*
 * Converts a content node to a value of a requested type, by a table keyed on the exact type, with
 * enums handled apart. An unlisted type gives null, while a node of the wrong shape raises a
 * fault, so a caller can tell the two apart. Some types accept several shapes, such as one number
 * for all components of a vector.
 */
namespace Chalkline.Engine;

/// <summary>How content writes the values that refer to nothing else.</summary>
internal static class PlainValues
{
    /// <summary>
    /// Readers that return a struct are wrapped in a lambda, which boxes the result; a method group
    /// that returns a value type does not convert to a delegate returning object. A LayerMask gets
    /// one bit for each name: layers 0 and 3 give 1 | 8 = 9, and an empty list gives 0.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> Readers = new()
    {
        [typeof(bool)] = node => node.Bool,
        [typeof(int)] = node => node.Int,
        [typeof(uint)] = node => node.Int >= 0 ? (uint)node.Int : throw node.Expected("a number from 0 up"),
        [typeof(float)] = node => node.Float,
        [typeof(string)] = node => node.Text,
        [typeof(Vector2)] = node => node.IsList ? new Vector2(node.Floats(2)) : new Vector2(node.Float),
        [typeof(Vector3)] = node => ReadVector3(node),
        [typeof(Vector4)] = node => ReadVector4(node),
        [typeof(Quaternion)] = node => Rotations.FromEuler(new Vector3(node.Floats(3))),
        [typeof(Color)] = node => ReadColor(node),
        [typeof(Rect)] = node => ReadRect(node),
        [typeof(LayerMask)] = node => new LayerMask(
            node.Items.Aggregate(0, (bits, name) => bits | 1 << ReadLayer(name))
        ),
        [typeof(Curve)] = ReadCurve,
        [typeof(ParticleValue)] = node => ReadParticleValue(node),
        [typeof(AssetReference)] = node => new AssetReference(node.Text),
        [typeof(ContentNode)] = node => node,
    };

    /// <summary>Null where the type is not a plain one.</summary>
    public static object? Read(Type type, ContentNode node) =>
        type.IsEnum ? ReadEnum(type, node) : Readers.GetValueOrDefault(type)?.Invoke(node);

    public static int ReadLayer(ContentNode node) =>
        Layers.IndexOf(node.Text) is >= 0 and var layer
            ? layer
            : throw node.Fault($"unknown layer \"{node.Text}\"");

    /// <summary>A colour, or up to four numbers with zeros after them.</summary>
    public static Vector4 ReadVector4(ContentNode node)
    {
        if (node.Value is string)
            return ReadColor(node).ToVector();
        // A lone number fills all four components, whereas the list [1] gives (1, 0, 0, 0).
        if (!node.IsList)
            return new Vector4(node.Float);
        if (node.Items.Count > 4)
            throw node.Expected("at most 4 numbers");

        // The constructor needs at least four elements and takes the first four, so the zeros pad
        // any shorter list: [5, 6] becomes 5, 6, 0, 0, 0, 0 and is read as (5, 6, 0, 0).
        return new Vector4([.. node.Floats(node.Items.Count), 0, 0, 0, 0]);
    }

    private static Vector3 ReadVector3(ContentNode node) =>
        node.IsList ? new Vector3(node.Floats(3)) : new Vector3(node.Float);

    private static Rect ReadRect(ContentNode node)
    {
        var numbers = node.Floats(4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static Color ReadColor(ContentNode node) =>
        node.IsList ? Color.FromVector(new Vector4(node.Floats(4)))
        : HtmlColor.TryParse(node.Value as string, out var color) ? color
        : throw node.Expected("a colour such as \"#ff8800\"");

    /// <summary>
    /// A number is converted without a check against the defined names, so combined flags can be
    /// written that way. A text must be exactly one defined name, in the same case.
    /// </summary>
    private static object ReadEnum(Type type, ContentNode node) =>
        node.Value is double ? Enum.ToObject(type, node.Int)
        : Enum.IsDefined(type, node.Text) ? Enum.Parse(type, node.Text)
        : throw node.Expected($"one of: {string.Join(", ", Enum.GetNames(type))}");

    private static Curve ReadCurve(ContentNode node) =>
        Curve.Smooth([
            .. node.Items.Select(key => key.Floats(2)).Select(key => new CurveKey(key[0], key[1])),
        ]);

    /// <summary>
    /// A list is a range between two numbers, a lone number is a constant, and a map holds one
    /// curve or a range between two.
    /// </summary>
    private static ParticleValue ReadParticleValue(ContentNode node)
    {
        if (node.IsList)
            return ParticleValue.Between(node.Floats(2)[0], node.Floats(2)[1]);
        if (!node.IsMap)
            return ParticleValue.Of(node.Float);

        node.Allow("curve", "lowerCurve");
        var curve = ReadCurve(node.Require("curve"));
        return node["lowerCurve"] is { } lower
            ? ParticleValue.Between(ReadCurve(lower), curve)
            : ParticleValue.Of(curve);
    }
}
