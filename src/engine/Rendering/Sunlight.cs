namespace Chalkline.Engine;

/// <summary>Lights the scene along its object's forward axis, and casts shadows within a box about the object.</summary>
public sealed class Sunlight : Component
{
    private static readonly List<Sunlight> Running = [];

    [Content]
    public Color Color { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The light on faces that look up, sun or no sun.</summary>
    [Content]
    public Color SkyColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>The light on faces that look down.</summary>
    [Content]
    public Color GroundColor { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>The size of the box along the object's own axes.</summary>
    [Content]
    public Vector3 ShadowBox { get; set; } = new(20);

    /// <summary>The side of the shadow map in pixels.</summary>
    [Content]
    public int ShadowResolution { get; set; } = 1024;

    internal static Sunlight? Current => Running.Count > 0 ? Running[0] : null;

    internal Matrix4x4 ShadowMatrix =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreateOrthographicLeftHanded(ShadowBox.X, ShadowBox.Y, -ShadowBox.Z / 2, ShadowBox.Z / 2);

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);
}
