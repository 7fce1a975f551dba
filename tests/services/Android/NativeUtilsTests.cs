/*
 * Checks the calls that NativeUtils makes into Java, with a RecordingJava standing in as the
 * host's Java. A test sets its API level, its answers or the step that fails, calls NativeUtils
 * and reads back what was recorded. OpenProxies must be 0 at the end, so a Java object that is not
 * released fails the test, also after an error.
 */
namespace Chalkline.Tests;

public sealed class NativeUtilsTests : IDisposable
{
    private readonly RecordingJava _java = new();
    private readonly TestEngine _engine;

    /// <summary>
    /// Field initializers run before this body, so _java exists when the engine's set-up calls
    /// back.
    /// </summary>
    public NativeUtilsTests() => _engine = new TestEngine(engine => engine.Host.Java = _java);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Level 25 takes bare durations and 26 one-shot effects. The pair 28 and 29 marks the border
    /// from which the first four presets use named effects, while the last two stay one-shots.
    /// </summary>
    [Theory]
    [InlineData(25, "20 ms, 50 ms, 10 ms, 80 ms, 100 ms, 200 ms")]
    [InlineData(
        26,
        "one-shot 20 ms, one-shot 50 ms, one-shot 10 ms, one-shot 80 ms, one-shot 100 ms, one-shot 200 ms"
    )]
    [InlineData(
        28,
        "one-shot 20 ms, one-shot 50 ms, one-shot 10 ms, one-shot 80 ms, one-shot 100 ms, one-shot 200 ms"
    )]
    [InlineData(
        29,
        "EFFECT_CLICK, EFFECT_HEAVY_CLICK, EFFECT_TICK, EFFECT_DOUBLE_CLICK, one-shot 100 ms, one-shot 200 ms"
    )]
    public void The_presets_use_what_the_API_level_offers(int apiLevel, string expected)
    {
        _java.ApiLevel = apiLevel;

        // The first and the last are no presets.
        for (var type = 0; type <= 7; type++)
            NativeUtils.PlayVibration((VibrationType)type);

        Assert.Equal(expected, string.Join(", ", _java.Vibrations));
        Assert.Equal(0, _java.OpenProxies);
    }

    [Theory]
    [InlineData("currentActivity")]
    [InlineData("getSystemService")]
    [InlineData("SDK_INT")]
    [InlineData("EFFECT_CLICK")]
    [InlineData("vibrate")]
    public void A_failed_step_reaches_the_caller_and_leaves_no_proxy(string step)
    {
        _java.FailsAt = step;

        Assert.Throws<JavaException>(NativeUtils.PlayVibrationOnce);
        Assert.Equal(0, _java.OpenProxies);
    }

    [Fact]
    public void The_device_is_asked_by_name_and_its_answers_are_truncated()
    {
        _java.Answers["getHeightPixels"] = 2435.9f;
        _java.Answers["getWidthPixels"] = 1125.5f;
        _java.Answers["getPointHeight"] = 812.9f;
        _java.Answers["getPointWidth"] = 375.9f;
        _java.Answers["elapsedRealtime"] = 1999L;

        NativeUtils.forceOrientationLandscape();
        NativeUtils.forceOrientationPortrait();

        Assert.Equal(
            ["forceOrientationLandscape", "forceOrientationPortrait"],
            _java.Calls.Select(call => call.Method)
        );
        Assert.Equal((1125, 2435), (NativeUtils.getWidth(), NativeUtils.getHeight()));
        Assert.Equal((375, 812), (NativeUtils.getPointWidth(), NativeUtils.getPointHeight()));
        // 1999 ms make 1 whole second, cut off and not rounded.
        Assert.Equal(1, NativeUtils.systemClockTime());
        Assert.Equal(29, NativeUtils.getAndroidApiLevel());
        // Asking for the API level also logs it, and nothing else here may log.
        Assert.Equal(["29"], _engine.TakeLog(LogLevel.Info));
        Assert.Equal(0, _java.OpenProxies);
    }
}
