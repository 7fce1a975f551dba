namespace Chalkline.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>The byte nearest to a channel value, which is clamped to 0..1 first.</summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Blends channel by channel; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());
}
