public sealed class ChangeDeviceOrientationEvent : Signal<DeviceOrientation>;

/// <summary>
/// Reports changes of orientation and screen size, letterboxes its cameras on narrow screens, and keeps the
/// activity turned the way that its native size says.
/// </summary>
public sealed class DeviceOrientationChecker : Script
{
    private const float DefaultMatch = 0.8214286f;

    // Of a long side of 812, these leave 34 below and 44 above, or 64 on each side.
    private static readonly Rect PortraitViewport = new(0, 0.041871905f, 1, 0.9039409f);
    private static readonly Rect LandscapeViewport = new(0.078817725f, 0, 0.84236455f, 1);

    [Content]
    private CanvasScaler[] canvasScalerArray = [];

    // One for each scaler; a negative one stands for the default.
    [Content]
    private float[] autoMatchArray = [-1, 0];

    [Content]
    private Camera[] cameraArray = [];

    [Content]
    private ChangeDeviceOrientationEvent onChangeDeviceOrientation = new();

    [Content]
    private ChangeDeviceOrientationEvent onChangeToDeviceOrientationPortrait = new();

    [Content]
    private ChangeDeviceOrientationEvent onChangeToDeviceOrientationLandscape = new();

    private DeviceOrientation deviceOrientation;
    private int screenWidth;
    private int screenHeight;

    /// <summary>Raised at the start and after every change of orientation or size, before the other two.</summary>
    public ChangeDeviceOrientationEvent OnChangeDeviceOrientation => onChangeDeviceOrientation;

    public ChangeDeviceOrientationEvent OnChangeToDeviceOrientationPortrait =>
        onChangeToDeviceOrientationPortrait;

    public ChangeDeviceOrientationEvent OnChangeToDeviceOrientationLandscape =>
        onChangeToDeviceOrientationLandscape;

    /// <summary>The orientation last reported; unknown before the start.</summary>
    public DeviceOrientation DeviceOrientation => deviceOrientation;

    protected override void OnStart()
    {
        if (ScreenExtensions.IsNarrowScreen())
        {
            for (var i = 0; i < canvasScalerArray.Length; i++)
                canvasScalerArray[i].MatchWidthOrHeight =
                    autoMatchArray[i] < 0 ? DefaultMatch : autoMatchArray[i];
        }
        InvokeChangeEvent(GetDeviceOrientation(Screen.Width, Screen.Height));
    }

    protected override void OnFrame()
    {
        var orientation = GetDeviceOrientation(Screen.Width, Screen.Height);
        if (orientation != deviceOrientation || !IsReportedSize(Screen.Width, Screen.Height))
        {
            InvokeChangeEvent(orientation);
            return;
        }

        var native = GetDeviceOrientation(NativeUtils.getWidth(), NativeUtils.getHeight());
        if (native == orientation)
            return;

        if (native.IsPortrait())
            NativeUtils.forceOrientationPortrait();
        else
            NativeUtils.forceOrientationLandscape();
    }

    /// <summary>The shape decides between portrait and landscape; the device only says which way up.</summary>
    private DeviceOrientation GetDeviceOrientation(int width, int height) =>
        Screen.DeviceOrientation switch
        {
            > DeviceOrientation.FaceDown and var other => other,
            DeviceOrientation.Unknown
            or DeviceOrientation.FaceUp
            or DeviceOrientation.FaceDown
                when deviceOrientation != DeviceOrientation.Unknown && IsReportedSize(width, height) =>
                deviceOrientation,
            DeviceOrientation.PortraitUpsideDown when width < height => DeviceOrientation.PortraitUpsideDown,
            DeviceOrientation.LandscapeRight when width >= height => DeviceOrientation.LandscapeRight,
            _ => width < height ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft,
        };

    private bool IsReportedSize(int width, int height) => width == screenWidth && height == screenHeight;

    private void InvokeChangeEvent(DeviceOrientation orientation)
    {
        (deviceOrientation, screenWidth, screenHeight) = (orientation, Screen.Width, Screen.Height);
        if (ScreenExtensions.IsNarrowScreen() && (orientation.IsPortrait() || orientation.IsLandscape()))
        {
            foreach (var camera in cameraArray)
                camera.Viewport = orientation.IsPortrait() ? PortraitViewport : LandscapeViewport;
        }

        onChangeDeviceOrientation.Raise(orientation);
        if (orientation.IsPortrait())
            onChangeToDeviceOrientationPortrait.Raise(orientation);
        else if (orientation.IsLandscape())
            onChangeToDeviceOrientationLandscape.Raise(orientation);
    }
}
