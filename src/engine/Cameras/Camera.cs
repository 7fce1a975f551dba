namespace Chalkline.Engine;

/// <summary>A script that works on the picture of the camera on its object.</summary>
public interface IImageEffect
{
    /// <summary>Must fill <paramref name="destination"/>, which takes the place of the camera's picture.</summary>
    void OnImageRendered(RenderTarget source, RenderTarget destination);
}

/// <summary>Draws the scene as seen from its object. One that is not enabled draws only when told to.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the <see cref="Main"/> camera's object.</summary>
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The first running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(camera => camera.IsAlive && camera.SceneObject.Tag == MainTag);

    [Content]
    public bool IsOrthographic { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Content]
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view.</summary>
    [Content]
    public float OrthographicSize { get; set; } = 5;

    [Content]
    public float Near { get; set; } = 0.3f;

    [Content]
    public float Far { get; set; } = 200;

    /// <summary>Cameras of greater depth draw later.</summary>
    [Content]
    public float Depth { get; set; }

    /// <summary>The part of the screen or target that is drawn to, in fractions of it.</summary>
    [Content]
    public Rect Viewport { get; set; } = Rect.Unit;

    [Content]
    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>What the viewport is cleared to. Without a colour, the camera draws over what is there.</summary>
    [Content]
    public Color? Background { get; set; }

    /// <summary>Drawn to instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect => new Rect(Vector2.Zero, Target?.Size ?? Screen.Size).Portion(Viewport);

    /// <summary>Shifts what is drawn, but not the rays, so that a shake never changes where a touch lands.</summary>
    internal Vector2 Shake { get; set; }

    internal Matrix4x4 ViewProjection
    {
        get
        {
            var eye = Transform.Position + Transform.TransformDirection(new Vector3(Shake, 0));
            var view = Matrix4x4.CreateLookToLeftHanded(eye, Transform.Forward, Transform.Up);
            var size = ViewSizeAt(Near);
            return view
                * (
                    IsOrthographic
                        ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                        : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far)
                );
        }
    }

    /// <summary>The world point at a screen point's x and y in pixels, and z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var fromCenter = (screenPoint.AsVector2() - PixelRect.Center) / PixelRect.Size;
        return Transform.Position
            + Transform.TransformDirection(
                new Vector3(fromCenter * ViewSizeAt(screenPoint.Z), screenPoint.Z)
            );
    }

    /// <summary>The inverse of <see cref="ScreenToWorldPoint"/>.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        return new Vector3(
            PixelRect.Center + local.AsVector2() / ViewSizeAt(local.Z) * PixelRect.Size,
            local.Z
        );
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var near = ScreenToWorldPoint(new Vector3(screenPoint, Near));
        return new Ray(near, ScreenToWorldPoint(new Vector3(screenPoint, Far)) - near);
    }

    /// <summary>Draws now. With <paramref name="replacement"/>, every object is drawn with that shader instead of its own.</summary>
    public void Render(Shader? replacement = null) => FrameRenderer.DrawCamera(this, replacement);

    /// <summary>Takes over the other camera's place and settings, but not whether it is enabled.</summary>
    public void CopyFrom(Camera other)
    {
        Transform.Pose = other.Transform.Pose;
        (IsOrthographic, FieldOfView, OrthographicSize) = (
            other.IsOrthographic,
            other.FieldOfView,
            other.OrthographicSize
        );
        (Near, Far, Depth, Viewport, Shake) = (
            other.Near,
            other.Far,
            other.Depth,
            other.Viewport,
            other.Shake
        );
        (VisibleLayers, Background, Target) = (other.VisibleLayers, other.Background, other.Target);
    }

    /// <summary>The width and height of the view at a distance, in world units.</summary>
    internal Vector2 ViewSizeAt(float distance)
    {
        var height =
            2
            * (
                IsOrthographic
                    ? OrthographicSize
                    : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)
            );
        return new Vector2(height * PixelRect.Width / PixelRect.Height, height);
    }

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);
}
