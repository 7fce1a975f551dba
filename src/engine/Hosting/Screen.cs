namespace Chalkline.Engine;

/// <summary>The orientations that the screen may turn to by itself.</summary>
[Flags]
public enum AutoRotations
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = Portrait | PortraitUpsideDown | LandscapeLeft | LandscapeRight,
}

/// <summary>The picture that the engine draws, in pixels from the lower left. The host stretches it over its display.</summary>
public static class Screen
{
    // Screen pixels for each of the display's; kept as a ratio so that the picture follows a resized display.
    private static Vector2 _scale = Vector2.One;

    public static int Width => Math.Max(1, (int)MathF.Round(Display.Width * _scale.X));
    public static int Height => Math.Max(1, (int)MathF.Round(Display.Height * _scale.Y));
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public static Rect SafeArea => new(Display.SafeArea.Min * _scale, Display.SafeArea.Size * _scale);

    public static DeviceOrientation DeviceOrientation => Display.DeviceOrientation;
    public static bool IsSplashFinished => Display.IsSplashFinished;
    public static AutoRotations AllowedRotations { get; set; }

    /// <summary>The orientation last asked for.</summary>
    public static ScreenOrientation RequestedOrientation { get; private set; }

    /// <summary>Reads how the picture stands now. Writing forces an orientation or hands it back to autorotation.</summary>
    public static ScreenOrientation Orientation
    {
        get =>
            Width < Height
                ? (
                    Faces(ScreenOrientation.PortraitUpsideDown)
                        ? ScreenOrientation.PortraitUpsideDown
                        : ScreenOrientation.Portrait
                )
                : (
                    Faces(ScreenOrientation.LandscapeRight)
                        ? ScreenOrientation.LandscapeRight
                        : ScreenOrientation.LandscapeLeft
                );
        set
        {
            RequestedOrientation = value;
            if (value != ScreenOrientation.AutoRotation)
                Display.Turn(value is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight);
        }
    }

    private static IDisplay Display => Runtime.Host.Display;

    /// <summary>Draws at another resolution from now on. The window keeps its size.</summary>
    public static void SetResolution(int width, int height) =>
        _scale = new Vector2(width, height) / new Vector2(Display.Width, Display.Height);

    /// <summary>Writes the picture as a PNG file of that name into the data folder when this frame is finished.</summary>
    public static void Capture(string fileName)
    {
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName)
            throw new ArgumentException($"\"{fileName}\" is not a bare file name.", nameof(fileName));
        FrameRenderer.CaptureTo(Path.Combine(Application.DataFolder, fileName));
    }

    internal static Vector2 FromDisplay(Vector2 position) => position * _scale;

    internal static void Reset()
    {
        _scale = Vector2.One;
        AllowedRotations = AutoRotations.All;
        RequestedOrientation = ScreenOrientation.AutoRotation;
    }

    private static bool Faces(ScreenOrientation orientation) =>
        RequestedOrientation == ScreenOrientation.AutoRotation
            ? (int)DeviceOrientation == (int)orientation
                && AllowedRotations.HasFlag((AutoRotations)(1 << ((int)orientation - 1)))
            : RequestedOrientation == orientation;
}
