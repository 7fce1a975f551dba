namespace Chalkline.Engine;

/// <summary>The state that debug drawing shares. The running game shows none of it.</summary>
public static class DebugDraw
{
    public static Color Color { get; set; } = Color.White;
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;
}
