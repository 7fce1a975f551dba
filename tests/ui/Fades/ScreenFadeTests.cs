/*
 * Checks a cover image that fades in or out, with a delay, a stop and a replacement. The tests
 * read the image colour, whether the object is active, and the callbacks, stepping time by hand.
 */
using MyLib.UI;

namespace Chalkline.Tests;

public sealed class ScreenFadeTests
{
    private const string Parts = """ "Image": {}, "ScreenFade": {} """;

    [Fact]
    public void A_fade_in_waits_and_runs_on_real_time_and_then_hides_the_cover()
    {
        using var engine = new TestEngine();
        var fade = engine.SpawnWidget<ScreenFade>(Parts);
        var ends = 0;
        Clock.TimeScale = 0;

        fade.Init(true);
        fade.PlayFadeIn(0.5f, delay: 0.5f, () => ends++);

        // Two steps of 0.25 s use up the delay, the third is half of the fade, and the fourth ends
        // it, hides the object and runs the callback.
        Assert.Equal(
            [(1, true, 0), (1, true, 0), (0.5f, true, 0), (0, false, 1)],
            engine.Watch(4, 0.25, () => (fade.Require<Image>().Color.A, fade.SceneObject.IsActive, ends))
        );
    }

    [Fact]
    public void A_fade_that_is_stopped_or_replaced_never_reports()
    {
        using var engine = new TestEngine();
        var fade = engine.SpawnWidget<ScreenFade>(Parts);
        var ended = new List<string>();
        var red = new Color(1, 0, 0);
        fade.Init(false);

        fade.PlayFadeOut(1, onComplete: () => ended.Add("stopped"));
        engine.RunFrame(0.25);
        fade.StopFade();
        engine.RunFor(1);
        // A quarter of the one-second fade had passed, and the alpha stays there for the second
        // after the stop.
        Assert.Equal(Color.Black with { A = 0.25f }, fade.Require<Image>().Color);

        fade.PlayFadeIn(0.5f, onComplete: () => ended.Add("replaced"));
        // This takes over before the fade-in has had a frame, and the cover ends in the colour
        // given here.
        fade.PlayFadeOut(red, 1, onComplete: () => ended.Add("out"));
        engine.RunFor(1);
        Assert.Equal((red, true), (fade.Require<Image>().Color, fade.SceneObject.IsActive));
        Assert.Equal(["out"], ended);
    }
}
