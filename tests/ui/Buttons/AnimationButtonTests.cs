/*
 * Drives an AnimationButton with real pointer events and checks which handlers run, which animator
 * state it shows and how it opens and closes. The constructor spawns one button with a hidden
 * mask, and handlers add words to a shared list, so the list proves both what ran and in what
 * order. Pointer helpers of the engine run a frame per event, so time passes between a press and
 * its release unless a test sets the frame time to zero.
 */
using MyLib.UI;
using static Chalkline.Tests.UiFixture;

namespace Chalkline.Tests;

public sealed class AnimationButtonTests : IDisposable
{
    private const string Parts = """
        "Image": {}, "Button": {}, "Animator": { "controller": "Widgets/Animators#Button" },
        "AnimationButton": { "disabledMask": "Mask" }
        """;
    private const string Mask = """ "Mask": { "active": false } """;

    private static readonly Vector2 Outside = new(20, 20);

    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];
    private readonly AnimationButton _button;

    public AnimationButtonTests()
    {
        _button = _engine.SpawnWidget<AnimationButton>(Parts, Mask);
        // The hook is static, so it notes clicks on any AnimationButton, and a new test instance
        // must point it at its own list.
        AnimationButton.OnClickCommonAction = _ => _calls.Add("hook");
    }

    /// <summary>
    /// During a transition the state being entered counts, so a test needn't wait for the blend to
    /// end.
    /// </summary>
    private string State =>
        (_button.Require<Animator>().NextState() ?? _button.Require<Animator>().CurrentState()).Name;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_click_runs_the_top_handler_and_then_the_shared_hook()
    {
        _button.Init(() => _calls.Add("first"));
        _button.PushClickAction(() => _calls.Add("pushed"));
        _engine.Click(_button);
        _button.PopClickAction();
        _engine.Click(_button);
        // This handler opts out of the hook, which is why "alone" has no "hook" after it.
        _button.Init(() => _calls.Add("alone"), isIgnoreCommonClickAction: true);
        _engine.Click(_button);

        Assert.Equal(["pushed", "hook", "first", "hook", "alone"], _calls);
    }

    [Fact]
    public void Without_Init_it_animates_and_runs_the_hook_beside_its_buttons_own_click()
    {
        _button.Require<Button>().Clicked.Add(() => _calls.Add("bound"));

        _engine.Press(Middle);
        Assert.Equal("Down", State);
        _engine.Release();

        Assert.Equal("Up", State);
        Assert.Equal(["hook", "bound"], _calls);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 1, false)]
    public void A_release_after_sliding_off_clicks_only_within_one_step_of_real_time(
        float timeScale,
        int framesAway,
        bool clicks
    )
    {
        // The release itself runs a frame of 1/60 s. With no frames away it comes one step after
        // the slide and still clicks; with one frame away it comes two steps after and doesn't. A
        // time scale of 0 must give the same results, so the grace period can't be counted in
        // scaled time.
        Clock.TimeScale = timeScale;
        _engine.Press(Middle);
        _engine.MoveTo(Outside);
        _engine.RunFrames(framesAway);
        _engine.Release();

        Assert.Equal(clicks ? ["hook"] : [], _calls);
        Assert.Equal(clicks ? "Up" : "Normal", State);
        Assert.Equal(clicks ? Middle : default, _button.ScreenPosition);
    }

    [Fact]
    public void A_disabled_button_shows_its_mask_and_takes_no_press_even_at_time_zero()
    {
        var mask = _button.Transform.Find("Mask")!.SceneObject;
        _button.SetEnable(false);
        // Frames now take no time, so the mask and the refusal of the click can't depend on an
        // animation advancing.
        _engine.FrameTime = 0;
        _engine.Click(_button);

        Assert.Empty(_calls);
        Assert.Equal(
            ("Normal", true, false),
            (State, mask.IsActive, _button.Require<Button>().IsInteractable)
        );

        // Enabling with this flag leaves the mask showing, though the button takes presses again.
        _button.SetEnable(true, isIgnoreDisabledMask: true);
        _engine.Press(Middle);
        Assert.True(mask.IsActive);

        // The press began while the button was enabled, so disabling it now doesn't cancel the
        // click.
        _button.SetEnable(false);
        _engine.Release();
        Assert.Equal(["hook"], _calls);
    }

    [Fact]
    public void Switching_input_off_during_a_press_is_no_click()
    {
        var events = EventSystem.Current!;
        _engine.Press(Middle);
        // No frame runs between off and on, yet the press must be dropped. The full click below
        // shows that later presses still work.
        events.IsEnabled = false;
        events.IsEnabled = true;
        _engine.Release();
        Assert.Empty(_calls);
        Assert.Equal("Normal", State);

        _engine.Click(_button);
        Assert.Single(_calls);
    }

    [Fact]
    public void A_press_that_a_scroll_view_takes_over_is_no_click()
    {
        var view = _engine.SpawnWidget<ScrollView>(
            """ "ScrollView": { "content": "Row" } """,
            $$""" "Row": { "rect": { "size": [400, 100] }, "components": { {{Parts}} }, "children": { {{Mask}} } } """
        );

        _engine.Press(Middle);
        _engine.MoveTo(Middle + new Vector2(20, 0));
        // The content has followed the pointer by 20, which proves that the view took the press
        // over before the release.
        Assert.Equal(20, view.Content.AnchoredPosition.X);
        _engine.Release();

        Assert.Empty(_calls);
    }

    [Fact]
    public void Opening_replaces_a_running_close_and_leaves_the_button_disabled()
    {
        _button.SetupOpenAnimation(minScale: 0.5f, duration: 1, isCloseWait: true);
        _button.PlayCloseAnimation(() => _calls.Add("closed"));
        _engine.RunFrame(0.25);
        // A quarter of the 1 s close has run: scale goes from 1 towards 0.5, giving 1 - 0.25 × 0.5
        // = 0.875, and alpha falls from 1 to 0.75.
        Assert.Equal((0.875f, 0.75f), Look());

        _button.PlayOpenAnimation(() => _calls.Add("opened"));
        // Opening starts from its own beginning at once, not from where the close had got to.
        Assert.Equal((0.5f, 0), Look());
        Assert.Equal([(0.75f, 0.5f), (1, 1)], _engine.Watch(2, 0.5, Look));
        _engine.Click(_button);
        // Neither "closed" nor "hook" is here: the replaced close never reports, and the button
        // takes no click after opening.
        Assert.Equal(["opened"], _calls);

        (float, float) Look() => (_button.Transform.LocalScale.X, _button.Require<GroupAlpha>().Alpha);
    }
}
