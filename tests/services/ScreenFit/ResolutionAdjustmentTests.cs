/*
 * Checks how slow frames lower the screen resolution, and how the rate is stored for later scenes
 * and processes. PlayScene stands for one scene: it adds the component, runs frames of a given
 * length and destroys the object, after which the tests read the screen size. The rate lives in
 * the settings storage under SavedRate, so it outlasts both the scene and a restart of the engine.
 */
namespace Chalkline.Tests;

public sealed class ResolutionAdjustmentTests : IDisposable
{
    private const MelkoStorageFilename Settings = MelkoStorageFilename.Settings_Data;
    private const double SlowFrame = 0.025;

    /// <summary>
    /// xUnit creates the class anew for each case, so each begins at full size with nothing stored.
    /// </summary>
    private readonly TestEngine _engine = new(engine =>
        (engine.Host.Width, engine.Host.Height) = (1080, 2340)
    );

    private static float SavedRate => MelkoStorageManager.LoadOrDefault(Settings, "SavedRate", 1f);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_slow_scene_lowers_the_resolution_once_and_the_next_process_begins_there()
    {
        // Each slow scene multiplies the rate by 0.8 and fractions are cut off: 1080 by 2340
        // becomes 864 by 1872, then at 0.64 it is 691 by 1497.
        PlayScene(SlowFrame);
        Assert.Equal((864, 1872, 0.8f), (Screen.Width, Screen.Height, SavedRate));

        PlayScene(TestEngine.Step);
        Assert.Equal((864, 1872), (Screen.Width, Screen.Height));

        PlayScene(SlowFrame);
        Assert.Equal((691, 1497), (Screen.Width, Screen.Height));

        _engine.Restart();
        PlayScene(TestEngine.Step, frames: 1);
        Assert.Equal((691, 1497), (Screen.Width, Screen.Height));
    }

    /// <summary>
    /// Each case breaks one condition: exactly 50 frames per second is not below fifty, 160 frames
    /// of 0.025 s last only 4 s, the splash screen is still showing, or time stands still.
    /// </summary>
    [Theory]
    [InlineData(0.02, 300, true, 1)]
    [InlineData(SlowFrame, 160, true, 1)]
    [InlineData(SlowFrame, 300, false, 1)]
    [InlineData(SlowFrame, 300, true, 0)]
    public void Nothing_is_lowered_without_a_whole_measurement_below_fifty_frames(
        double frameTime,
        int frames,
        bool isSplashFinished,
        float timeScale
    )
    {
        (_engine.Host.IsSplashFinished, Clock.TimeScale) = (isSplashFinished, timeScale);

        PlayScene(frameTime, frames);

        Assert.Equal((2340, 1), (Screen.Height, SavedRate));
    }

    [Fact]
    public void Hitches_in_fewer_than_half_of_the_frames_do_not_count()
    {
        // The 100 hitches raise the mean frame to about 0.073 s, far slower than fifty per second,
        // so a plain average would wrongly lower the resolution here.
        var adjustment = new SceneObject("Scene").Add<ResolutionAdjustment>();
        for (var i = 0; i < 300; i++)
            _engine.RunFrame(i % 3 == 0 ? 0.2 : 0.01);

        adjustment.SceneObject.DestroyNow();

        Assert.Equal(2340, Screen.Height);
    }

    [Fact]
    public void At_half_size_it_goes_no_lower_and_measures_no_more()
    {
        // 0.4096 is 0.8 to the fourth power and lies below one half, so the screen stops at half
        // size while the stored rate stays as it was.
        MelkoStorageManager.Save(Settings, "SavedRate", 0.4096f);

        PlayScene(SlowFrame);

        Assert.Equal((540, 1170, 0.4096f), (Screen.Width, Screen.Height, SavedRate));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void A_load_only_component_applies_the_rate_when_it_is_destroyed(int frames)
    {
        // 0.512 gives 552.96 by 1198.08, cut to 552 by 1198. Even 300 slow frames must leave the
        // stored rate alone.
        MelkoStorageManager.Save(Settings, "SavedRate", 0.512f);
        var scene = _engine.Spawn("""{ "components": { "ResolutionAdjustment": { "isLoadOnly": true } } }""");
        _engine.RunFrames(frames, SlowFrame);
        Assert.Equal(2340, Screen.Height);

        scene.DestroyNow();

        Assert.Equal((552, 1198, 0.512f), (Screen.Width, Screen.Height, SavedRate));
    }

    private void PlayScene(double frameTime, int frames = 300)
    {
        var adjustment = new SceneObject("Scene").Add<ResolutionAdjustment>();
        _engine.RunFrames(frames, frameTime);
        adjustment.SceneObject.DestroyNow();
    }
}
