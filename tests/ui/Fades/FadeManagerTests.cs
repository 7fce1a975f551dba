/*
 * Checks the full-screen fade: its automatic start, the replacing of one fade by another, and the
 * change of scene behind the cover. The Manual layout turns the automatic fade off, so that a
 * test's own calls are the first to move the alpha.
 */
namespace Chalkline.Tests;

public sealed class FadeManagerTests
{
    private const string Manual = """{ "components": { "FadeManager": { "isAutoFadeIn": false } } }""";

    [Fact]
    public void By_default_it_holds_the_cover_for_two_frames_and_clears_it_in_half_a_second_of_real_time()
    {
        using var engine = new TestEngine();
        Clock.TimeScale = 0;
        var fade = engine.Spawn("""{ "components": { "FadeManager": {} } }""").Require<FadeManager>();
        var ends = 0;
        fade.onFadeInEnd.Add(() => ends++);

        // The cover is still whole on the first step, then each 0.125 s takes off 0.25, a quarter
        // of the half second. The extra step shows that the end event is not raised twice.
        Assert.Equal([1, 0.75f, 0.5f, 0.25f, 0, 0], engine.Watch(6, 0.125, () => fade.fadeColor.A));
        Assert.Equal((1, false), (ends, fade.IsFading));
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one_and_its_event_comes_before_its_callback()
    {
        using var engine = new TestEngine();
        var fade = engine.Spawn(Manual).Require<FadeManager>();
        var calls = new List<string>();
        fade.onFadeInEnd.Add(() => calls.Add("in event"));
        fade.onFadeOutEnd.Add(() => calls.Add("out event"));

        fade.FadeIn(1, () => calls.Add("in"));
        engine.RunFrame();
        // A fade of no length still ends in a frame, here one of zero seconds. The replaced
        // fade-in raises neither its event nor its callback.
        fade.FadeOut(0, () => calls.Add("out"));
        engine.RunFrame(0);
        Assert.Equal(1, fade.fadeColor.A);
        engine.RunFor(1);

        Assert.Equal(["out event", "out"], calls);
    }

    [Fact]
    public void A_transition_replaces_the_scene_once_the_cover_is_complete()
    {
        using var engine = new TestEngine();
        engine.WriteContent("Scenes/Next.json", "{}");
        var fade = engine.Spawn(Manual).Require<FadeManager>();
        // While one manager lives, a second one does not stay on its object.
        Assert.Null(engine.Spawn(Manual).Get<FadeManager>());

        fade.FadeOutToTransition(0.5f, "Next");

        // The cover is complete after the second step, and the new scene is there on the third.
        Assert.Equal(["", "", "Next"], engine.Watch(3, 0.25, () => Scenes.Active.Name));
        Assert.False(fade.IsAlive);
    }
}
