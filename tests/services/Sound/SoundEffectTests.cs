/*
 * Checks effects, looping effects and voices: limits per clip, callbacks at the end, missing clips
 * and the release of loaded ones. Callbacks made by Note write to _ended, so its order is the
 * order in which sounds were reported as over. The manager calls back while frames run, and
 * several tests start or stop sounds inside a callback to make sure that this does not upset the
 * others. SourceCount shows whether ended sounds leave audio sources behind.
 */
namespace Chalkline.Tests;

public sealed class SoundEffectTests : SoundFixture
{
    private readonly List<string> _ended = [];

    /// <summary>
    /// "Other/Hit" shares the clip name Hit and so counts toward the same limit, while 0 sets no
    /// limit. With a limit of 2, the third play restarts the sound of pitch 1, which keeps its
    /// pitch and becomes the youngest: 2, 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1f, 2, 3 })]
    [InlineData(1, new[] { 1f })]
    [InlineData(2, new[] { 2f, 1 })]
    public void At_the_limit_for_a_clip_name_the_oldest_starts_over(int maxCount, float[] pitchesByAge)
    {
        var pitch = 0;
        foreach (var address in new[] { "Hit", "Other/Hit", "Hit" })
        {
            Sound.PlaySE(address, maxCount, pitch: ++pitch);
            RunFrame();
        }

        Assert.Equal(pitchesByAge, Audio.Playing.Select(voice => voice.Pitch));
        // A restart counts as a new voice but reuses its source.
        Assert.Equal(3, Audio.Voices.Count);
        Assert.Equal(pitchesByAge.Length, SourceCount);
    }

    [Fact]
    public void Ended_sounds_call_back_newest_first_and_effects_before_voices_muted_or_not()
    {
        Sound.PlayVoice("Hello", Note("voice"));
        Sound.PlaySE("Hit", Note("older"));
        // Muting falls between the two effects, so one is muted while it runs and the other starts
        // muted. Both must still call back.
        Sound.EnabledSound(SoundType.SE, false);
        Sound.PlaySE("Pop", Note("newer"));
        Sound.PlaySE("Pop", callBack: null);

        RunFor(ShortClip - 0.05);
        Assert.Empty(_ended);
        RunFor(0.1);

        Assert.Equal(["newer", "older", "voice"], _ended);
        Assert.Equal(0, SourceCount);
    }

    [Fact]
    public void A_callback_may_replay_its_own_clip()
    {
        // The ended sound must no longer count toward the limit of one when its callback runs, and
        // its own callback must not come a second time.
        Sound.PlaySE("Hit", () => Sound.PlaySE("Hit", Note("replay"), maxCount: 1), maxCount: 1);

        RunFor(2 * ShortClip + 0.1);

        Assert.Equal(["replay"], _ended);
    }

    [Fact]
    public void A_callback_may_stop_all_sounds_and_start_another()
    {
        Sound.PlayVoice("Hello", Note("stopped voice"));
        for (var i = 0; i < 3; i++)
            Sound.PlaySE("Hit", Note("stopped effect"));
        // This effect is the newest, so it calls back first, while the other four have ended as
        // well but not yet reported. StopAll must drop their callbacks and spare the sound started
        // after it.
        Sound.PlaySE(
            "Hit",
            () =>
            {
                Sound.StopAll();
                Sound.PlaySE("Pop", Note("new"));
            }
        );

        RunFor(2 * ShortClip + 0.1);

        Assert.Equal(["new"], _ended);
        Assert.Equal(0, SourceCount);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_once_and_holds_nothing_up()
    {
        Sound.PlaySE("Hit", Note("older"));
        Sound.PlaySE("Pop", () => throw new InvalidOperationException("broken"));

        // The count of voices keeps the condition from holding before anything has started. Pop is
        // newer, so its exception comes before the callback of Hit, which must still run.
        RunUntil(() => Audio.Voices.Count > 0 && Audio.Playing.Length == 0);

        Assert.Equal(["older"], _ended);
        Assert.Equal(0, SourceCount);
        RunFrame();
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Without_a_clip_nothing_plays_and_only_a_voice_calls_back()
    {
        Sound.PlaySE("Missing", Note("effect"));
        Sound.PlayVoice("Missing", Note("voice"));

        // No frame has run, so the voice called back during PlayVoice itself. Three attempts at
        // the address log one error.
        Assert.Null(Sound.PlaySELoop("Missing"));
        Assert.Equal(["voice"], _ended);
        Assert.Equal(0, SourceCount);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void An_address_has_one_loop_until_that_is_stopped()
    {
        var loop = Sound.PlaySELoop("Hit", volume: 0.5f)!;
        Sound.PlaySELoop("Pop");
        // A second request returns the running loop and leaves its volume at 0.5. StopSE does not
        // touch loops, and three clip lengths show that it really repeats.
        Assert.Same(loop, Sound.PlaySELoop("Hit"));
        Sound.StopSE();
        RunFor(3 * ShortClip);
        Assert.Equal(0.5f, Audio["Hit"].Gain);

        Sound.StopSELoop("Hit");

        Assert.Equal("Pop", Assert.Single(Audio.Playing).Name);
        Assert.False(loop.IsAlive);
        Assert.True(Sound.PlaySELoop("Hit")!.IsPlaying);
    }

    [Fact]
    public void Clips_are_loaded_once_and_released_with_the_manager()
    {
        var before = AssetCatalog.OpenHandleCount;
        Sound.PlaySE("Hit");
        Sound.PlayVoice("Hit");
        // An effect and a voice of the same address share one handle.
        Assert.Equal(before + 1, AssetCatalog.OpenHandleCount);

        Sound.SceneObject.DestroyNow();

        Assert.Equal(before, AssetCatalog.OpenHandleCount);
    }

    private Action Note(string name) => () => _ended.Add(name);
}
