using System.Diagnostics.CodeAnalysis;

public static class TextureExtensions
{
    private static readonly Lazy<(Vector2 Size, byte[] Png)> Placeholder = new(() =>
    {
        var failed = new Texture(1, 1);
        failed.LoadImage([]);
        return (failed.Size, failed.EncodeToPng());
    });

    /// <summary>Whether the texture is missing or destroyed, or shows the placeholder that a failed decode leaves.</summary>
    public static bool isBogus([NotNullWhen(false)] this Texture? tex) =>
        tex is not { IsAlive: true }
        // The size goes first, to spare encoding a whole screenshot.
        || (
            tex.IsReadable
            && tex.Size == Placeholder.Value.Size
            && tex.EncodeToPng().Equivalent(Placeholder.Value.Png)
        );

    public static bool Equivalent(this byte[] bytes1, byte[] bytes2) => bytes1.AsSpan().SequenceEqual(bytes2);
}
