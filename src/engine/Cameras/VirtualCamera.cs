namespace Chalkline.Engine;

/// <summary>What a camera shows: from where, towards what, and how widely.</summary>
internal readonly record struct Shot(Vector3 Position, Vector3 Aim, float FieldOfView, float OrthographicSize)
{
    // Blending the aim rather than the rotation keeps the subject in the picture on the way.
    public static Shot Lerp(Shot from, Shot to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector3.Lerp(from.Aim, to.Aim, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t),
            float.Lerp(from.OrthographicSize, to.OrthographicSize, t)
        );
}

/// <summary>A view that the <see cref="CameraBrain"/> can show. Of those running, the last one switched on is live.</summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Running = [];

    /// <summary>The point that the offsets count from; without one, the camera's own position.</summary>
    [Content]
    public Transform? Target { get; set; }

    /// <summary>From the target to the camera, along the world's axes.</summary>
    [Content]
    public Vector3 Offset { get; set; }

    /// <summary>From the target to the point looked at.</summary>
    [Content]
    public Vector3 AimOffset { get; set; } = Directions.Forward;

    /// <summary>Vertical, in degrees.</summary>
    [Content]
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view.</summary>
    [Content]
    public float OrthographicSize { get; set; } = 5;

    internal Shot Shot
    {
        get
        {
            var origin = (Target ?? Transform).Position;
            return new Shot(origin + Offset, origin + AimOffset, FieldOfView, OrthographicSize);
        }
    }

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);
}
