namespace Chalkline.Engine;

/// <summary>A set of layers, one bit for each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static implicit operator LayerMask(int bits) => new(bits);
}

/// <summary>The up to 32 layers that sort objects for cameras and physics. <c>Engine.json</c> names them.</summary>
public static class Layers
{
    public const int Count = 32;

    private static string[] _names = [];

    /// <summary>The index of the layer of that name, or -1.</summary>
    public static int IndexOf(string name) => Array.IndexOf(_names, name);

    internal static void Define(string[] names) =>
        _names =
            names.Length <= Count
                ? names
                : throw new InvalidDataException($"there can be {Count} layers at most");
}
