/*
 * Fits each UI tree to its view, draws its graphics and finds those under a screen point. FitAll
 * sorts the shared list of attached canvases, and DrawAll and Raycast rely on that order, the one
 * walking it forwards and the other backwards. Both take their graphics from Gather, which walks a
 * tree and hands opacity and clip down to the children, so hits follow what is drawn.
 */
namespace Chalkline.Engine;

/// <summary>
/// The root of a UI. Its rectangle fills its camera's view, or without a camera the screen. The graphics below it
/// draw depth first, each over those before.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>
    /// Refilled by each Gather, so the list it returns holds only until the next call on the same
    /// canvas.
    /// </summary>
    private readonly List<Shown> _shown = [];

    /// <summary>Without one, the canvas draws after all cameras, and its world units are screen pixels.</summary>
    [Content]
    public Camera? Camera { get; set; }

    /// <summary>Canvases of higher order draw later and are hit first.</summary>
    [Content]
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels for each UI unit.</summary>
    public float ScaleFactor => Get<CanvasScaler>()?.ScaleFor(PixelRect.Size) ?? 1;

    private Rect PixelRect => Camera?.PixelRect ?? new Rect(Vector2.Zero, Screen.Size);

    protected override void OnEnable() => Fit();

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);

    internal static void FitAll()
    {
        // Canvases without a camera sort 32767 higher, so one of order 2 counts as 32769 and comes
        // after a camera's canvas of order 5.
        Running.SortStably(static canvas =>
            canvas.SortingOrder + (canvas.Camera is null ? short.MaxValue : 0)
        );
        foreach (var canvas in Running)
            Run(canvas, static canvas => canvas.Fit());
    }

    internal static void DrawAll(IGraphicsDevice device, Camera? camera, Rect viewport)
    {
        foreach (var canvas in Running)
        {
            if (canvas.Camera != camera)
                continue;

            // Clips are in screen pixels, but the viewport may begin elsewhere. For a view at x
            // 100 drawn into a viewport at 0, the shift is -100 and a clip at 150 moves to 50.
            var shift = viewport.Min - canvas.PixelRect.Min;
            foreach (var (graphic, alpha, clip) in canvas.Gather())
                graphic.Draw(
                    device,
                    alpha,
                    clip is { } pixels ? new Rect(pixels.Min + shift, pixels.Size) : null
                );
        }
    }

    /// <summary>Adds the graphics that take a touch at the screen point, the topmost first.</summary>
    internal static void Raycast(Vector2 screenPoint, List<Graphic> hits)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            var shown = Running[i].Gather();
            for (var j = shown.Count - 1; j >= 0; j--)
            {
                // Comparing with false lets a graphic without a clip pass, as null is not false.
                if (
                    shown[j].Clip?.Contains(screenPoint) != false
                    && shown[j].Graphic.IsHit(screenPoint, Running[i].Camera)
                )
                    hits.Add(shown[j].Graphic);
            }
        }
    }

    private void Fit()
    {
        var rect = Require<UiRect>();
        var (pixels, scale) = (PixelRect, ScaleFactor);
        // The size in UI units: 1920 by 1080 pixels at a scale of 2 give 960 by 540.
        rect.SizeDelta = pixels.Size / scale;
        if (Camera is null)
        {
            rect.Position = new Vector3(pixels.Center, 0);
            rect.LocalScale = new Vector3(scale);
            return;
        }

        // One unit beyond the near plane, so that the canvas is not cut off by it.
        var distance = Camera.Near + 1;
        rect.Pose = Camera.Transform.Pose with
        {
            Position = Camera.ScreenToWorldPoint(new Vector3(pixels.Center, distance)),
        };
        // World units for each UI unit: a view 5.4 high at this distance and a canvas 540 high
        // give 0.01.
        rect.LocalScale = new Vector3(Camera.ViewSizeAt(distance).Y / rect.SizeDelta.Y);
    }

    private List<Shown> Gather()
    {
        _shown.Clear();
        Gather(Transform, alpha: 1, clip: null);
        return _shown;
    }

    /// <summary>
    /// Adds a node before its children, so that they draw over it. Opacities multiply: 0.5 within
    /// 0.5 gives 0.25.
    /// </summary>
    private void Gather(Transform node, float alpha, Rect? clip)
    {
        if (node.Get<GroupAlpha>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (node.Get<Graphic>() is { IsRunning: true } graphic)
            _shown.Add(new Shown(graphic, alpha, clip));
        // Comes after the node's own graphic was added, so a clip cuts the children but not the
        // node itself. Nested clips leave only what they share.
        if (node is UiRect rect && node.Get<UiClip>() is { IsRunning: true })
        {
            var own = Rect.Between(
                rect.LocalToScreen(rect.Rect.Min, Camera),
                rect.LocalToScreen(rect.Rect.Max, Camera)
            );
            clip = clip?.Intersect(own) ?? own;
        }

        foreach (var child in node.ChildList)
        {
            // An inactive child drops out with all below it, while a graphic that is merely not
            // running leaves its children in.
            if (child.SceneObject.IsActive)
                Gather(child, alpha, clip);
        }
    }

    private readonly record struct Shown(Graphic Graphic, float Alpha, Rect? Clip);
}
