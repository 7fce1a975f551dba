/*
 * Checks when a TimelinePlayer starts and leaves its clips. The timeline names NotingClip, whose
 * CreateBehaviour builds a Noting around the Probe of the player's object. Each play or pause
 * becomes a note, and NotesAfter runs one frame and takes the notes it produced.
 */
namespace Chalkline.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void Clips_play_in_their_spans_even_one_that_a_frame_steps_over_and_a_stop_leaves_the_open_one()
    {
        using var engine = new TestEngine();
        var player = engine
            .Spawn(
                """
                { "components": { "Probe": {}, "TimelinePlayer": { "timeline": { "tracks": [{ "clips": [
                  { "start": 0.3, "duration": 0.01, "asset": { "type": "NotingClip", "label": "Brief" } },
                  { "start": 0.6, "duration": 9, "asset": { "type": "NotingClip", "label": "Long" } }
                ] }] } } } }
                """
            )
            .Require<TimelinePlayer>();
        player.SceneObject.Name = "A";
        string[] NotesAfter(double seconds)
        {
            engine.RunFrame(seconds);
            return Probe.Take("Play", "Leave");
        }

        // The frames end at 0.25, 0.5 and 0.75 s. The brief clip, from 0.3 to 0.31, lies wholly
        // inside the second frame and still gets both calls.
        Assert.Empty(NotesAfter(0.25));
        Assert.Equal(["A.Play Brief", "A.Leave Brief"], NotesAfter(0.25));
        Assert.Equal(["A.Play Long"], NotesAfter(0.25));
        // The long clip would last until 9.6 s, so this leave comes from the stop.
        player.IsEnabled = false;
        Assert.Equal(["A.Leave Long"], NotesAfter(0.25));
    }

    public sealed class NotingClip : ClipAsset
    {
        [Content]
        public string Label { get; set; } = "";

        /// <summary>
        /// The owner must carry a Probe, because Require is used to fetch it.
        /// </summary>
        public override ClipBehaviour CreateBehaviour(SceneObject owner) =>
            new Noting(owner.Require<Probe>(), Label);
    }

    private sealed class Noting(Probe probe, string label) : ClipBehaviour
    {
        public override void OnClipPlay() => probe.Note($"Play {label}");

        public override void OnClipPause() => probe.Note($"Leave {label}");
    }
}
