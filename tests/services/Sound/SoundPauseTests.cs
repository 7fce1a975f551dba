/*
 * Checks what happens to sound when the app is paused and resumed. Once music has played, a resume
 * begins a wait of twenty frames, after which the music goes on and the mix fades in. The tests
 * count frames exactly, including the one in which the resume is seen.
 */
namespace Chalkline.Tests;

public sealed class SoundPauseTests : SoundFixture
{
    [Fact]
    public void After_a_pause_new_sounds_are_refused_for_twenty_frames_and_then_the_mix_fades_in()
    {
        var calls = new List<string>();
        PlayEveryKind();
        RunFor(1);

        Send(HostEventKind.Pause);
        Assert.DoesNotContain(Audio.Playing, voice => voice.Name == "Theme");
        Send(HostEventKind.Resume);
        RunFrames(17);
        Sound.PlaySE("Hit", () => calls.Add("effect"));
        Sound.PlayVoice("Hello", () => calls.Add("voice"));
        Sound.PlaySELoop("Pop");
        RunFrame();
        // The first four plays are those of PlayEveryKind. Only the loop gets through the wait.
        Assert.Equal(["Pop"], Audio.Played[4..]);

        // The twentieth, counting the frame that saw the resume.
        RunFrame();
        Sound.PlaySE("Hit");
        RunFrames(29);
        Assert.Equal(["Pop", "Theme", "Hit"], Audio.Played[4..]);
        AssertGains(0.25f, 0.25f, 0.25f, 0.25f);
        RunFor(0.5);
        AssertGains(1, 1, 1, 1);
        Assert.Equal(1, Audio["Theme"].StartedAt, 0.05);
        // A refused voice calls back at once or later, whereas a refused effect never does.
        Assert.Equal(["voice"], calls);
    }

    [Fact]
    public void A_second_pause_cancels_the_wait_of_the_first()
    {
        // Each round covers 16 frames after its resume, too few for one wait but enough for two
        // rounds to exceed twenty. Music after the loop would mean that the first wait was still
        // running.
        Sound.PlayBGM("Theme");
        for (var i = 0; i < 2; i++)
        {
            Send(HostEventKind.Pause);
            Send(HostEventKind.Resume);
            RunFrames(15);
        }

        Assert.Empty(Audio.Playing);
        RunFrames(5);
        Assert.Single(Audio.Playing);
    }

    [Fact]
    public void Before_any_music_a_pause_refuses_nothing()
    {
        Send(HostEventKind.Pause);
        Send(HostEventKind.Resume);

        Sound.PlaySE("Hit");
        RunFrames(25);

        Assert.Equal(1, Audio["Hit"].Gain);
    }
}
