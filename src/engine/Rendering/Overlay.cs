namespace Chalkline.Engine;

/// <summary>Draws straight over the finished picture. For use in <c>OnOverlay</c>.</summary>
public static class Overlay
{
    /// <summary>Multiplies what is drawn. It is white at the start of each frame's overlays.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Stretches a texture over a rectangle of the screen, in pixels.</summary>
    public static void DrawTexture(Rect rect, Texture texture) =>
        Runtime.Host.Graphics?.Draw(
            new DrawCall(
                BuiltIn.Quad,
                BuiltIn.Ui,
                Matrix4x4.CreateScale(rect.Width, rect.Height, 1)
                    * Matrix4x4.CreateTranslation(rect.X, rect.Y, 0)
            )
            {
                Tint = Color,
                Texture = texture,
            }
        );
}
