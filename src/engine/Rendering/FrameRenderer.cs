/*
 * Draws each frame into Picture, which Present then captures and hands to the device, so DrawFrame
 * has to come first. DrawCamera draws one camera, either straight to its target with DrawView or
 * by way of rented images when an image effect runs. The State object carries the picture,
 * lighting and draw queue from call to call, and its IsDrawingScreen flag tells DrawCamera whether
 * the lighting is already up to date.
 */
namespace Chalkline.Engine;

/// <summary>Draws the frame: shadows, the cameras by depth, the canvases without a camera, then the overlays.</summary>
internal static class FrameRenderer
{
    private const int DepthBits = 16;

    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>What the screen is drawn into.</summary>
    public static RenderTarget Picture
    {
        get
        {
            var state = Current.Value;
            // A missing picture has a null size, which also differs, so the first read and a
            // resize both end up here. A resize destroys the old target, so don't hold on to it.
            if (state.Picture?.Size != Screen.Size)
            {
                state.Picture?.Destroy();
                state.Picture = new RenderTarget(
                    Screen.Width,
                    Screen.Height,
                    DepthBits,
                    samples: RenderTarget.ScreenSamples
                );
            }
            return state.Picture;
        }
    }

    /// <summary>
    /// Only queues the path; Present writes the file once the frame is drawn.
    /// </summary>
    public static void CaptureTo(string path) => Current.Value.Captures.Enqueue(path);

    public static void DrawFrame()
    {
        Canvas.FitAll();
        // Without a graphics device only the drawing is skipped: canvases are still fitted and
        // overlay scripts still run.
        if (Runtime.Host.Graphics is { } device)
            DrawScreen(device, Current.Value);

        Overlay.Color = Color.White;
        Script.RunOverlay();
    }

    public static void Present()
    {
        while (Current.Value.Captures.TryDequeue(out var path))
            Capture(path);
        Runtime.Host.Graphics?.Present(Picture);
        RenderTarget.TrimPool();
    }

    public static void DrawCamera(Camera camera, Shader? replacement)
    {
        if (Runtime.Host.Graphics is not { } device)
            return;

        var state = Current.Value;
        // DrawScreen updates the lighting once for all its cameras. A camera drawn at another time
        // needs its own update, which draws the shadow map again.
        if (!state.IsDrawingScreen)
            state.Lighting.Update(device);

        var target = camera.Target ?? Picture;
        if (replacement is null && camera.Get<IImageEffect>() is Component { IsRunning: true })
            DrawThroughEffects(device, camera, target);
        else
            DrawView(device, camera, target, camera.PixelRect, replacement);
    }

    public static void Blit(Texture source, RenderTarget destination, Rect viewport, Material? material)
    {
        var device = Runtime.Host.Graphics;
        // Flat(Vector2.One) stretches the range 0 to 1 over the viewport, so the unit quad fills
        // it exactly.
        device?.BeginPass(new RenderPass(destination, viewport, Flat(Vector2.One)));
        device?.Draw(
            new DrawCall(BuiltIn.Quad, material ?? BuiltIn.Copy, Matrix4x4.Identity) { Texture = source }
        );
    }

    private static void DrawScreen(IGraphicsDevice device, State state)
    {
        state.IsDrawingScreen = true;
        // Comes before the lighting, so that the shadow map and the cameras draw the scene in the
        // same state.
        Physics.ShowBetweenSteps();
        state.Lighting.Update(device);

        // Sorting a copy leaves Camera.All as it is, and a change to that during a Render doesn't
        // disturb the loop. Cameras of equal depth keep their order.
        var cameras = state.Cameras;
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.SortStably(static camera => camera.Depth);

        var screen = new RenderPass(Picture, new Rect(Vector2.Zero, Screen.Size), Flat(Screen.Size));
        // Clears the picture unless some camera fills the whole screen with a background;
        // otherwise the last frame would show wherever nothing is drawn.
        if (
            !cameras.Exists(static camera =>
                camera is { Background: not null, Target: null } && camera.Viewport == Rect.Unit
            )
        )
            device.BeginPass(screen with { ClearColor = Color.Black });
        foreach (var camera in cameras)
            Component.Run(camera, static camera => camera.Render());

        Physics.ShowAtLastStep();
        state.IsDrawingScreen = false;

        device.BeginPass(screen);
        Canvas.DrawAll(device, camera: null, viewport: screen.Viewport);
    }

    private static void DrawView(
        IGraphicsDevice device,
        Camera camera,
        RenderTarget target,
        Rect viewport,
        Shader? replacement
    )
    {
        var state = Current.Value;
        // A camera that sees no layers leaves the target's depth as it was.
        var pass = new RenderPass(target, viewport, camera.ViewProjection)
        {
            ClearColor = camera.Background,
            ClearsDepth = camera.VisibleLayers.Bits != 0,
        };
        state.Queue.Gather(
            camera.Transform,
            pass.ViewProjection,
            camera.VisibleLayers,
            shadowCastersOnly: false
        );
        // Light writes the camera position into a material that all passes share, so it has to run
        // for each camera just before its draws.
        device.BeginPass(state.Lighting.Light(pass, camera.Transform.Position));
        state.Queue.Submit(device, replacement);
        if (replacement is null)
            Canvas.DrawAll(device, camera, viewport);
    }

    private static void DrawThroughEffects(IGraphicsDevice device, Camera camera, RenderTarget target)
    {
        var viewport = camera.PixelRect;
        // Fractions are cut off, so a width of 0.4 would become 0; the image is at least 1 by 1.
        var (width, height) = (Math.Max(1, (int)viewport.Width), Math.Max(1, (int)viewport.Height));
        var image = RenderTarget.Rent(width, height, DepthBits, samples: target.Samples);
        // Without a background nothing is cleared, so what the target already shows is copied in
        // first. With a viewport starting at (100, 50), the offset (-100, -50) puts that target
        // pixel at the image's (0, 0).
        if (camera.Background is null)
            Blit(target, image, new Rect(-viewport.Min, target.Size), material: null);
        DrawView(device, camera, image, new Rect(Vector2.Zero, image.Size), replacement: null);

        foreach (var component in camera.SceneObject.Components)
        {
            if (component is not IImageEffect effect || !component.IsRunning)
                continue;

            var result = RenderTarget.Rent(width, height);
            // Each effect reads the previous image and writes a new one. The old one goes back to
            // the pool only after it has been read, leaving one rented image for the next round or
            // the final blit.
            effect.OnImageRendered(image, result);
            image.Return();
            image = result;
        }
        Blit(image, target, viewport, material: null);
        image.Return();
    }

    private static void Capture(string path) =>
        Log.Guard(
            $"Could not write {path}",
            () =>
            {
                var shot = new Texture(Screen.Width, Screen.Height, TextureFormat.Rgb24);
                // The active target is set aside for the read and then put back, so the capture
                // doesn't change it for other code.
                var active = RenderTarget.Active;
                RenderTarget.Active = null;
                shot.ReadPixels(new Rect(Vector2.Zero, shot.Size));
                RenderTarget.Active = active;
                AtomicFile.Write(path, shot.EncodeToPng());
            }
        );

    /// <summary>Maps (0, 0) to the lower left of the viewport and <paramref name="size"/> to its upper right.</summary>
    private static Matrix4x4 Flat(Vector2 size) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, size.X, 0, size.Y, -1000, 1000);

    private sealed class State
    {
        public RenderTarget? Picture { get; set; }
        /// <summary>
        /// True from the start of DrawScreen until its cameras are done.
        /// </summary>
        public bool IsDrawingScreen { get; set; }
        public Lighting Lighting { get; } = new();
        /// <summary>
        /// Shared by all cameras in turn, which works because DrawView submits what it gathered
        /// before the next camera gathers.
        /// </summary>
        public DrawQueue Queue { get; } = new();
        public List<Camera> Cameras { get; } = [];
        public Queue<string> Captures { get; } = [];
    }
}
