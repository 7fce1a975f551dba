/*
 * Checks what is derived from the shape of the screen: its class, the insets of the safe area, the
 * permitted rotations, the device orientation and the letterboxing of cameras. Sized starts an
 * engine with a given screen, and tests of the orientation checker spawn the Checker object into
 * it. The checker works in frames, so those tests change the host first, run frames and only then
 * read reports, scalers, viewports or recorded Java calls.
 */
using static Chalkline.Engine.DeviceOrientation;

namespace Chalkline.Tests;

public sealed class ScreenShapeTests
{
    /// <summary>
    /// Paths in the arrays are relative to the checker's object, "." being that object itself. The
    /// landscape event is wired in the JSON to deactivate Second, which shows that stored listeners
    /// run beside those added in code.
    /// </summary>
    private const string Checker = """
        {
          "components": {
            "DeviceOrientationChecker": {
              "canvasScalerArray": ["First", "Second"],
              "cameraArray": ["."],
              "onChangeToDeviceOrientationLandscape": [{ "target": "Second", "call": "SceneObject.SetActive", "argument": false }]
            },
            "Camera": {}
          },
          "children": {
            "First": { "components": { "CanvasScaler": { "matchWidthOrHeight": 0.5 } } },
            "Second": { "components": { "CanvasScaler": { "matchWidthOrHeight": 0.5 } } }
          }
        }
        """;

    /// <summary>
    /// The limit lies between 1932 / 1080 = 1.7889 and 1933 / 1080 = 1.7898, just above 16:9 =
    /// 1.7778. The case of 1792 by 828 shows that the long side is compared with the short one,
    /// whichever way the screen is held.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, false)]
    [InlineData(1080, 1932, false, false)]
    [InlineData(1080, 1933, true, false)]
    [InlineData(1125, 2436, true, true)]
    [InlineData(1792, 828, true, true)]
    public void Screens_are_told_apart_by_their_size(int width, int height, bool isNarrow, bool isNotched)
    {
        using var engine = Sized(width, height);

        Assert.Equal(
            (isNarrow, isNotched),
            (ScreenExtensions.IsNarrowScreen(), ScreenExtensions.IsiPhoneX())
        );
    }

    [Fact]
    public void Insets_are_measured_against_the_safe_area()
    {
        using var engine = Sized(1125, 2436);
        Assert.False(ScreenExtensions.HasSafeArea());

        // The rectangle starts at the bottom, so the lower inset is 102 pixels and the upper one
        // 2436 - 102 - 2202 = 132. The results are in a coarser unit, roughly 0.51 for each pixel.
        engine.Host.SafeArea = new Rect(0, 102, 1125, 2202);

        Assert.True(ScreenExtensions.HasSafeArea());
        Assert.Equal((68, 52), (ScreenExtensions.GetSafeAreaTop(), ScreenExtensions.GetSafeAreaBottom()));
    }

    /// <summary>
    /// With a height of 960, a width of 540 is portrait and 1700 is landscape. An orientation is
    /// forced only when the present shape is forbidden. The last column holds rotation flags, where
    /// 15 for Free joins the 12 and 3 of the other two states.
    /// </summary>
    [Theory]
    [InlineData(ScreenRotateState.LandscapeOnly, 540, ScreenOrientation.LandscapeLeft, 12)]
    [InlineData(ScreenRotateState.LandscapeOnly, 1700, ScreenOrientation.AutoRotation, 12)]
    [InlineData(ScreenRotateState.PortraitOnly, 1700, ScreenOrientation.Portrait, 3)]
    [InlineData(ScreenRotateState.PortraitOnly, 540, ScreenOrientation.AutoRotation, 3)]
    [InlineData(ScreenRotateState.Free, 540, ScreenOrientation.AutoRotation, 15)]
    public void A_forbidden_orientation_is_left_and_autorotation_returns_a_frame_later(
        ScreenRotateState state,
        int width,
        ScreenOrientation forced,
        int allowed
    )
    {
        using var engine = Sized(width, 960);
        // Cleared first, so that the flags found afterwards must come from the call under test.
        Screen.AllowedRotations = AutoRotations.None;

        new SceneObject("Host").Add<LookAtTarget>().ChangeScreenRotateState(state);
        Assert.Equal(
            (forced, (AutoRotations)allowed),
            (Screen.RequestedOrientation, Screen.AllowedRotations)
        );

        engine.RunFrame();
        Assert.Equal(ScreenOrientation.AutoRotation, Screen.RequestedOrientation);
    }

    /// <summary>
    /// FaceDown and Unknown say nothing about portrait or landscape, so the size decides, and a
    /// square of 960 by 960 counts as landscape. The other two cases hold the device against the
    /// shape of the screen, and the held orientation wins.
    /// </summary>
    [Theory]
    [InlineData(FaceDown, 540, SimpleDeviceOrientation.Portrait)]
    [InlineData(Unknown, 960, SimpleDeviceOrientation.Landscape)]
    [InlineData(LandscapeRight, 540, SimpleDeviceOrientation.Landscape)]
    [InlineData(PortraitUpsideDown, 1700, SimpleDeviceOrientation.Portrait)]
    public void The_shape_decides_only_where_the_orientation_does_not(
        DeviceOrientation held,
        int width,
        SimpleDeviceOrientation expected
    )
    {
        using var engine = Sized(width, 960);

        Assert.Equal(expected, held.DeviceOrientationToSimpleDeviceOrientation());
    }

    [Fact]
    public void The_checker_reports_its_start_and_each_change()
    {
        using var engine = Sized(540, 960);
        var checker = engine.Spawn(Checker).Require<DeviceOrientationChecker>();
        var reports = new List<string>();
        checker.OnChangeDeviceOrientation.Add(orientation => reports.Add($"{orientation}"));
        checker.OnChangeToDeviceOrientationPortrait.Add(_ => reports.Add("upright"));
        checker.OnChangeToDeviceOrientationLandscape.Add(_ => reports.Add("wide"));

        // The listeners were added after the spawn and still receive the start, so it is reported
        // in a frame and not during creation.
        Assert.Equal(["Portrait", "upright"], Hold(Unknown, 540, 960));
        Assert.Equal(["PortraitUpsideDown", "upright"], Hold(PortraitUpsideDown, 540, 960));
        // FaceUp leaves the last orientation standing while the size is unchanged. The next call
        // alters the width from 540 to 550, which has the orientation worked out again from the
        // shape and reported as Portrait.
        Assert.Empty(Hold(FaceUp, 540, 960));
        Assert.Equal(["Portrait", "upright"], Hold(FaceUp, 550, 960));
        // The device claims Portrait on a wide screen. Unlike in the conversion tested above, the
        // checker follows the shape here and reports LandscapeLeft.
        Assert.Equal(["LandscapeLeft", "wide"], Hold(Portrait, 960, 540));
        Assert.Equal(["LandscapeRight", "wide"], Hold(LandscapeRight, 960, 540));
        Assert.False(checker.Transform.Find("Second")!.SceneObject.IsActive);
        // This screen is not narrow, so the camera keeps the full viewport and the scalers keep
        // the 0.5 of their JSON.
        Assert.Equal(Rect.Unit, checker.Require<Camera>().Viewport);
        Assert.Equal(0.5f, checker.SceneObject.GetInChildren<CanvasScaler>()!.MatchWidthOrHeight);

        List<string> Hold(DeviceOrientation held, int width, int height)
        {
            // One list is shared by the calls and cleared here, so a result must be checked before
            // the next call. Three frames also reveal a change that is reported more than once.
            reports.Clear();
            (engine.Host.DeviceOrientation, engine.Host.Width, engine.Host.Height) = (held, width, height);
            engine.RunFrames(3);
            return reports;
        }
    }

    [Fact]
    public void A_narrow_screen_is_letterboxed_and_its_scalers_are_matched()
    {
        using var engine = Sized(375, 812);
        var checker = engine.Spawn(Checker);

        engine.RunFrame();
        // Both scalers start at 0.5 but end with different values, so their order matters in this
        // comparison.
        Assert.Equal(
            [0.8214286f, 0],
            checker.GetAllInChildren<CanvasScaler>().Select(scaler => scaler.MatchWidthOrHeight)
        );
        // Upright, 34 pixels stay free below and 812 - 34 - 734 = 44 above. After the turn the
        // bars are equal, 64 + 684 + 64 = 812.
        Assert.Equal(new Vector4(0, 34, 375, 734), Pixels());

        engine.Host.Turn(toLandscape: true);
        engine.RunFrame();
        Assert.Equal(new Vector4(64, 0, 684, 375), Pixels());

        Vector4 Pixels()
        {
            var (x, y, width, height) = checker.Require<Camera>().PixelRect;
            return Vector4.Round(new Vector4(x, y, width, height));
        }
    }

    [Theory]
    [InlineData(540, 1700f, "forceOrientationLandscape")]
    [InlineData(1700, 540f, "forceOrientationPortrait")]
    [InlineData(540, 500f, null)]
    public void An_activity_of_another_shape_is_forced_to_it(int width, float nativeWidth, string? forced)
    {
        using var engine = Sized(width, 960);
        var java = new RecordingJava
        {
            Answers = { ["getWidthPixels"] = nativeWidth, ["getHeightPixels"] = 960f },
        };
        engine.Host.Java = java;
        engine.Spawn(Checker);

        engine.RunFrame();

        // SingleOrDefault gives null when nothing was forced and throws when two calls were made,
        // so one forced orientation at most is accepted.
        Assert.Equal(
            forced,
            java.Calls.Select(call => call.Method).SingleOrDefault(method => method.Contains("force"))
        );
    }

    private static TestEngine Sized(int width, int height) =>
        new(engine => (engine.Host.Width, engine.Host.Height) = (width, height));
}
