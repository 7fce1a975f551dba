public enum ScreenRotateState
{
    Free = 0,
    LandscapeOnly = 1,
    PortraitOnly = 2,
}

public enum SimpleDeviceOrientation
{
    Unkown = 0,
    Portrait = 1,
    Landscape = 2,
}

/// <summary>The screen's shape, and the ways that it may turn.</summary>
public static class ScreenExtensions
{
    // A little above 16:9, so that screens a few pixels off that shape don't count.
    private const float NarrowRatio = 1.7888889f;
    private const float SafeAreaUnits = 1136;

    /// <summary>Whether the screen is clearly longer than 16:9, whichever way it is held.</summary>
    public static bool IsNarrowScreen() =>
        (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) > NarrowRatio;

    /// <summary>Whether the safe area is shorter than the screen's long side.</summary>
    public static bool HasSafeArea() =>
        Screen.Height > Screen.Width
            ? Screen.Height != (int)Screen.SafeArea.Height
            : Screen.Width != (int)Screen.SafeArea.Width;

    /// <summary>In pixels.</summary>
    public static Rect GetSafeArea() => Screen.SafeArea;

    /// <summary>The inset above the safe area, on a scale where the safe area is 1136 high.</summary>
    public static int GetSafeAreaTop() =>
        InSafeAreaUnits(Screen.Height - Screen.SafeArea.Height - Screen.SafeArea.Y);

    /// <summary>The inset below the safe area, on a scale where the safe area is 1136 high.</summary>
    public static int GetSafeAreaBottom() => InSafeAreaUnits(Screen.SafeArea.Y);

    /// <summary>Whether the display has one of the native sizes that are known to come with a notch.</summary>
    public static bool IsiPhoneX()
    {
        var (width, height) = (NativeUtils.getWidth(), NativeUtils.getHeight());
        return (Math.Min(width, height), Math.Max(width, height))
            is
                (1125, 2436)
                or
                (828, 1792)
                or
                (1242, 2688);
    }

    /// <summary>Limits autorotation, and turns the screen out of an orientation that is no longer allowed.</summary>
    /// <param name="component">Hands the screen back to autorotation one frame after such a turn.</param>
    public static void ChangeScreenRotateState(this Script component, ScreenRotateState state)
    {
        var isUpright =
            Screen.Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
        switch (state)
        {
            case ScreenRotateState.Free:
                Screen.AllowedRotations = AutoRotations.All;
                break;
            case ScreenRotateState.LandscapeOnly:
                Screen.AllowedRotations = AutoRotations.LandscapeLeft | AutoRotations.LandscapeRight;
                if (isUpright)
                    Turn(component, ScreenOrientation.LandscapeLeft);
                break;
            case ScreenRotateState.PortraitOnly:
                Screen.AllowedRotations = AutoRotations.Portrait | AutoRotations.PortraitUpsideDown;
                if (!isUpright)
                    Turn(component, ScreenOrientation.Portrait);
                break;
        }
    }

    /// <summary>Portrait or landscape. Where the orientation says neither, the screen's shape decides.</summary>
    public static SimpleDeviceOrientation DeviceOrientationToSimpleDeviceOrientation(
        this DeviceOrientation orientation
    ) =>
        orientation.IsPortrait() || (!orientation.IsLandscape() && Screen.Width < Screen.Height)
            ? SimpleDeviceOrientation.Portrait
            : SimpleDeviceOrientation.Landscape;

    internal static bool IsPortrait(this DeviceOrientation orientation) =>
        orientation is DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown;

    internal static bool IsLandscape(this DeviceOrientation orientation) =>
        orientation is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight;

    private static int InSafeAreaUnits(float pixels) =>
        (int)(pixels / Screen.SafeArea.Height * SafeAreaUnits);

    private static void Turn(Script component, ScreenOrientation orientation)
    {
        Screen.Orientation = orientation;
        component.CallWaitForOneFrame(static () => Screen.Orientation = ScreenOrientation.AutoRotation);
    }
}
