/*
 * Checks sounds started by scene content: the entries of a PlaySE component and a clip on a
 * timeline. Frames last 0.25 s here, so delays and intervals fall on whole frames and can be
 * counted. SpawnPlayer turns a list of entries into a component, and the tests compare the sounds
 * played as time passes.
 */
namespace Chalkline.Tests;

public sealed class SceneSoundTests : SoundFixture
{
    public SceneSoundTests() => FrameTime = 0.25;

    [Fact]
    public void Each_entry_plays_after_its_delay_once_or_for_its_span()
    {
        SpawnPlayer(
            """
            { "filename": "Rumble", "delay": 0.5 },
            { "filename": "Wind", "time": 1, "interval": 0.25, "maxCount": 1 }
            """
        );

        RunFrame();
        Assert.Empty(Audio.Played);
        RunFrame();
        // Wind has no delay of its own but is not heard before Rumble, whose 0.5 s end with the
        // second frame.
        Assert.Equal(["Rumble", "Wind"], Audio.Played);
        RunFor(3);

        // Wind plays 1 / 0.25 = 4 times. Its limit of one makes the repeats share a source, so two
        // sources serve five plays.
        Assert.Equal(["Rumble", "Wind", "Wind", "Wind", "Wind"], Audio.Played);
        Assert.Equal(2, SourceCount);
    }

    /// <summary>
    /// Disabling does not stop the waiting entry and enabling starts another, hence two plays.
    /// Deactivating ends the wait and activating begins it afresh, hence one.
    /// </summary>
    [Theory]
    [InlineData("disable and enable", 2)]
    [InlineData("deactivate and activate", 1)]
    [InlineData("destroy", 0)]
    public void A_waiting_entry_ends_with_its_object_or_component_but_not_with_the_switch(
        string change,
        int plays
    )
    {
        var player = SpawnPlayer("""{ "filename": "Hit", "delay": 1 }""");
        RunFrame();

        foreach (var isOn in new[] { false, true })
        {
            if (change == "destroy")
                player.Destroy();
            else if (change == "disable and enable")
                player.IsEnabled = isOn;
            else
                player.SceneObject.SetActive(isOn);
        }
        RunFor(2);

        Assert.Equal(plays, Audio.Played.Length);
    }

    [Fact]
    public void A_timeline_clip_plays_its_effect_once_when_it_is_reached()
    {
        Spawn(
            """
            {
              "components": {
                "TimelinePlayer": {
                  "timeline": { "tracks": [{ "clips": [{ "start": 0.5, "asset": { "type": "PlaySEPlayableAsset", "playSEFilename": "Hit" } }] }] }
                }
              }
            }
            """
        );

        RunFrame();
        Assert.Empty(Audio.Played);
        // Many frames pass after the start of the clip at 0.5 s, and none may trigger it again.
        RunFor(2);

        Assert.Equal(["Hit"], Audio.Played);
    }

    /// <summary>
    /// The entries are JSON objects separated by commas, without the surrounding brackets.
    /// </summary>
    private PlaySE SpawnPlayer(string entries) =>
        Spawn($$"""{ "components": { "PlaySE": { "seInfoArray": [{{entries}}] } } }""").Require<PlaySE>();
}
