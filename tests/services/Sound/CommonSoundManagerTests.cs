/*
 * Checks button clicks that combine a sound with a vibration. The constructor adds a Java recorder
 * to the engine of SoundFixture and spawns ClickSoundPlayer, a small subclass that opens a
 * protected method to the tests. Sounds are then read from Audio and vibrations from the recorder.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class CommonSoundManagerTests : SoundFixture
{
    private readonly RecordingJava _java = new() { ApiLevel = 25 };
    private readonly ClickSoundPlayer _sounds;

    public CommonSoundManagerTests()
    {
        Host.Java = _java;
        _sounds = Spawn(
                """{ "components": { "VibrationManager": {}, "ClickSoundPlayer": { "buttonClickSe": "Pop" } } }"""
            )
            .Require<ClickSoundPlayer>();
    }

    [Fact]
    public void Quick_clicks_restart_one_sound_and_vibrate_only_when_asked_and_allowed()
    {
        // Clicks come 0.05 s apart while Pop lasts 0.5 s, so they overlap: three starts but one
        // sound playing. Only the middle pair is both asked for and allowed.
        foreach (var (isAsked, isAllowed) in new[] { (false, true), (true, true), (true, false) })
        {
            VibrationManager.Instance.IsEnable = isAllowed;
            _sounds.PlayButtonClickSe(isAsked);
            RunFor(0.05);
        }

        Assert.Equal(["Pop", "Pop", "Pop"], Audio.Played);
        Assert.Single(Audio.Playing);
        Assert.Equal(["20 ms"], _java.Vibrations);
        _sounds.StopAll();
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void Without_a_clip_there_is_the_vibration_alone()
    {
        // Five values give three vibrations, so two of them are silent. A null clip creates no
        // audio source.
        for (var vibration = 0; vibration <= 4; vibration++)
            _sounds.Vibrate((CommonSoundManager.SeVibration)vibration);

        Assert.Equal(["20 ms", "200 ms", "80 ms"], _java.Vibrations);
        Assert.Equal(0, SourceCount);
    }

    public sealed class ClickSoundPlayer : CommonSoundManager
    {
        public void Vibrate(SeVibration vibration) => PlaySeAndVibration(null, vibration);
    }
}
