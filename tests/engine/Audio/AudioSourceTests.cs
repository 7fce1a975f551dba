/*
 * Checks an AudioSource's timing without a device, and what it passes to one through
 * RecordingAudio. The constructor spawns a source with a one-second clip, routed through two
 * nested groups at half volume each. Changes to a playing source reach the device when a frame
 * runs.
 */
namespace Chalkline.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestEngine _engine = new(engine => engine.WriteSound("Beep", seconds: 1));
    private readonly AudioSource _source;

    public AudioSourceTests() =>
        _source = _engine
            .Spawn(
                """
                { "components": { "AudioSource": {
                  "clip": "Beep", "output": { "volume": 0.5, "parent": { "volume": 0.5 } }
                } } }
                """
            )
            .Require<AudioSource>();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The clip's one second is divided by the pitch: 1 / 2 = 0.5 s and 1 / 0.5 = 2 s, the latter
    /// even with the time scale at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5)]
    [InlineData(0.5f, 0, 2)]
    public void Without_a_device_a_sound_ends_on_time_whatever_the_time_scale(
        float pitch,
        float timeScale,
        double seconds
    )
    {
        (_source.Pitch, Clock.TimeScale) = (pitch, timeScale);

        _source.Play();
        _engine.RunUntil(() => !_source.IsPlaying);

        Assert.Equal(seconds, Clock.RealTime, tolerance: 0.02);
    }

    [Fact]
    public void A_loop_wraps_round_and_a_pause_holds_the_position_that_the_device_resumes_from()
    {
        var audio = new RecordingAudio();
        (_engine.Host.Audio, _source.Loops) = (audio, true);
        _source.Play();
        // After 2.25 s the one-second loop is 0.25 s into its third round. The half second spent
        // paused must not add to that.
        _engine.RunFor(2.25);

        _source.Pause();
        _engine.RunFor(0.5);
        Assert.Empty(audio.Playing);
        Assert.Equal(0.25, _source.Position, tolerance: 0.01);

        _source.Resume();
        _engine.RunFrame();
        Assert.Equal(0.25, audio["Beep"].StartedAt, tolerance: 0.02);
    }

    [Fact]
    public void The_device_gets_the_gain_through_all_groups_and_falls_silent_with_the_object()
    {
        var audio = new RecordingAudio();
        _engine.Host.Audio = audio;

        _source.Play();
        _source.Volume = 0.5f;
        _engine.RunFrame();
        // Source and both groups multiply to 0.5 * 0.5 * 0.5 = 0.125, which a float holds exactly,
        // so no tolerance is needed.
        Assert.Equal(0.125f, audio["Beep"].Gain);

        _source.IsMuted = true;
        _engine.RunFrame();
        Assert.Equal(0, audio["Beep"].Gain);

        // No frame runs after this: the device falls silent at once, and Play on an inactive
        // object starts nothing.
        _source.SceneObject.SetActive(false);
        _source.Play();
        Assert.Empty(audio.Playing);
        Assert.False(_source.IsPlaying);
    }

    /// <summary>
    /// A length of 0 leaves an empty file, 30 ends inside the WAV header, which takes at least 44
    /// bytes, and 100 is far too short for one second of sound.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(100)]
    public void A_sound_file_that_is_cut_short_fails_its_load_by_name(int length)
    {
        _engine.WriteContent("Cut.wav", _source.Clip!.ToWav()[..length]);

        Assert.Null(AssetCatalog.Load<AudioClip>("Cut").WaitForResult());

        Assert.Contains("Cut.wav: expected", Assert.Single(_engine.TakeErrors()));
    }
}
