/*
 * Checks background music: which requests start a track, how a pause keeps its position, and how
 * fades act on the other sounds. SoundFixture supplies the manager and the recorded audio.
 * Requests take effect as frames run, so each test lets time pass before it reads what was played.
 */
namespace Chalkline.Tests;

public sealed class MusicTests : SoundFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_empty_address_and_that_of_the_current_track_are_ignored(bool fades)
    {
        // Theme is the beginning of Theme2, so the last request is heard only if whole addresses
        // are compared. The 0.5 s wait outlasts the fade of 0.2 s.
        foreach (var address in new[] { "", "Theme2", "Theme2", "", "Theme" })
        {
            if (fades)
                Sound.ChangeFadeBGM(address, 0.2f);
            else
                Sound.PlayBGM(address);
            RunFor(0.5);
        }

        Assert.Equal(["Theme2", "Theme"], Audio.Played);
    }

    [Fact]
    public void An_address_plays_again_after_a_stop_or_a_track_started_by_its_clip()
    {
        var wind = AssetCatalog.Load<AudioClip>("Wind").WaitForResult();

        // Each round asks for Theme again, which plays because the stop or the clip made the
        // manager forget the address. The last two plays are that request and ReplayBGM.
        foreach (var interrupt in new[] { Sound.StopBGM, () => Sound.PlayBGM(wind), Sound.ReplayBGM })
        {
            Sound.PlayBGM("Theme");
            RunFrame();
            interrupt();
            RunFrame();
        }

        Assert.Equal(["Theme", "Theme", "Wind", "Theme", "Theme"], Audio.Played);
    }

    [Fact]
    public void A_missing_track_ends_the_music_and_is_tried_once()
    {
        // Theme runs in between, yet the second attempt at Missing logs no further error.
        for (var i = 0; i < 2; i++)
        {
            Sound.PlayBGM("Theme");
            Sound.PlayBGM("Missing");
            RunFrame();
        }

        Assert.Empty(Audio.Playing);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_timed_pause_goes_on_from_the_remembered_position()
    {
        Sound.PlayBGM("Theme");
        RunFor(1);
        Sound.PauseTimeBGM();
        Assert.Empty(Audio.Playing);

        // UnPauseBGM and another second must not disturb the remembered position: the track starts
        // at 1 s, not at 0 or 2. The frame of zero length starts it without moving it on.
        Sound.UnPauseBGM();
        RunFor(1);
        Sound.UnPauseTimeBGM();
        RunFrame(0);

        Assert.Equal(1, Audio["Theme"].StartedAt, 1e-3);
    }

    [Fact]
    public void A_faded_change_dips_the_whole_mix_and_loops_the_new_track()
    {
        PlayEveryKind();

        Sound.ChangeFadeBGM("Theme2", interval: 2, volume: 0.5f, loop: false);
        RunFrames(29);
        // With the frame run by AssertGains, thirty have passed. The gains fit a curve: 1 - t * t
        // = 0.75 halfway down, and t * t = 0.25 halfway up again.
        AssertGains(0.75f, 0.75f, 0.75f, 0.75f);
        RunUntil(() => Audio.Played.Contains("Theme2"), seconds: 0.55);
        RunFor(0.5);
        Assert.Equal(0.25, Audio["Wind"].Gain, 0.01);
        RunFor(0.55);

        // The new track has its own volume of 0.5 and loops although the call passes false, while
        // the voice is back at full gain.
        Assert.Equal((0.5f, true), (Audio["Theme2"].Gain, Audio["Theme2"].Loops));
        Assert.Equal(1, Audio["Speech"].Gain);
    }

    [Fact]
    public void Stopping_with_a_fade_ends_every_sound_when_the_fade_is_over()
    {
        PlayEveryKind();

        Sound.StopAllFade(1);
        RunFor(0.95);
        Assert.Equal(4, Audio.Playing.Length);
        RunFor(0.1);

        Assert.Empty(Audio.Playing);
        Assert.Equal(1, SourceCount);
    }
}
