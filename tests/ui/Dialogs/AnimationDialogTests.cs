/*
 * Checks the life of button dialogs: opening, input while animating, the back key, closing order
 * and callbacks. The constructor puts a fallback action behind the back key, and Spawn makes
 * dialogs that write their callbacks to the same list, so a test can compare one sequence of
 * events. Time is stopped throughout, and the animators run because they are unscaled.
 */
using MyLib.UI;

namespace Chalkline.Tests;

public sealed class AnimationDialogTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];

    public AnimationDialogTests()
    {
        // The fallback is heard when no dialog takes the back key, which lets the tests see
        // whether a closed dialog has given the key up.
        new SceneObject("Back key").Add<BackButtonManager>().SetGenericAction(() => _calls.Add("fallback"));
        Clock.TimeScale = 0;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Input_is_locked_until_the_animator_rests()
    {
        var dialog = Spawn("A", isAnimated: true);
        Assert.False(dialog.SceneObject.IsActive);

        dialog.Open();
        // The click and the back key both fall into the opening animation and must leave no trace,
        // not even the fallback.
        TryAllInput();
        Assert.Empty(_calls);
        _engine.RunFor(0.3);
        Assert.Equal(["A opened"], _calls);

        _engine.PressBack();
        // The dialog is closing now, so a second back press must neither close it again nor reach
        // the fallback.
        TryAllInput();
        Assert.True(dialog.SceneObject.IsActive);
        _engine.RunFor(0.3);
        // Once the closing has ended the key belongs to the fallback again.
        _engine.PressBack();

        Assert.Equal(["A opened", "A closing by key", "A closed", "fallback"], _calls);
        Assert.True(EventSystem.Current!.IsEnabled);
        Assert.False(dialog.SceneObject.IsActive);

        void TryAllInput()
        {
            _engine.Click(UiFixture.Middle);
            _engine.PressBack();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dialogs_close_in_reverse_order_and_leave_the_back_key_as_it_was(bool isAnimated)
    {
        var (first, second, third) = (Spawn("A", isAnimated), Spawn("B", isAnimated), Spawn("C", isAnimated));
        // C closes by key and B by a direct call, so the next key press must find A on top. The
        // last press finds no dialog and reaches the fallback.
        Action[] steps =
        [
            first.Open,
            second.Open,
            third.Open,
            _engine.PressBack,
            second.Dismiss,
            _engine.PressBack,
            _engine.PressBack,
        ];

        foreach (var step in steps)
        {
            step();
            // Dialogs without an animator need no time to open or close, so zero seconds are
            // enough for them.
            _engine.RunFor(isAnimated ? 0.3 : 0);
        }

        Assert.Equal(
            "A opened, B opened, C opened, C closing by key, C closed, B closing, B closed, A closing by key, A closed, fallback",
            string.Join(", ", _calls)
        );
    }

    [Fact]
    public void Each_button_runs_its_own_callback_and_a_tap_beside_them_the_outside_one()
    {
        Spawn("A", isAnimated: false).Open();
        AnimationButton.OnClickCommonAction = _ => _calls.Add("hook");

        // The dialog's middle is x 270 and the buttons are 40 wide at 50 to either side, so 320
        // hits No, 220 hits Yes and 270 falls between them. The common hook follows a button's own
        // callback and is not run for the outside one.
        foreach (var x in new[] { 320, 220, 270 })
            _engine.Click(new Vector2(x, 480));

        Assert.Equal(["A opened", "no", "hook", "yes", "hook", "outside"], _calls);
    }

    [Fact]
    public void An_open_that_a_close_cuts_short_never_reports()
    {
        var dialog = Spawn("A", isAnimated: true);

        dialog.Open();
        // The dialog is dismissed before a frame has run, so "A opened" may come from the second
        // opening alone.
        dialog.Dismiss();
        _engine.RunFor(1);
        dialog.Open();
        _engine.RunFor(1);

        Assert.Equal(["A closing", "A closed", "A opened"], _calls);
    }

    /// <summary>
    /// The order of "buttons" must match that of the actions given to Init: Yes first, then No.
    /// Without animation the dialog's animator is null, although the Animator component is still
    /// there.
    /// </summary>
    private NotingDialog Spawn(string name, bool isAnimated)
    {
        var dialog = _engine.SpawnWidget<NotingDialog>(
            $$"""
            "Image": {}, "Button": {}, "Animator": { "controller": "Widgets/Animators#Dialog", "isUnscaled": true },
            "NotingDialog": { "outsideCloseButton": ".", "buttons": ["Yes", "No"], "dialogAnimator": {{(
                isAnimated ? "\".\"" : "null"
            )}} }
            """,
            """
            "Yes": { "rect": { "offset": [-50, 0], "size": 40 }, "components": { "Image": {}, "AnimationButton": {} } },
            "No": { "rect": { "offset": [50, 0], "size": 40 }, "components": { "Image": {}, "AnimationButton": {} } }
            """
        );
        dialog.Init(
            EventSystem.Current!,
            () => _calls.Add("outside"),
            [() => _calls.Add("yes"), () => _calls.Add("no")]
        );
        dialog.OnCompleteOpen = () => _calls.Add($"{name} opened");
        dialog.Closing = byKey => _calls.Add(byKey ? $"{name} closing by key" : $"{name} closing");
        dialog.OnCompleteClose = () => _calls.Add($"{name} closed");
        return dialog;
    }

    public sealed class NotingDialog : AnimationButtonDialog
    {
        public Action<bool>? Closing { get; set; }

        public void Dismiss() => Close();

        /// <summary>
        /// Both the back key and Dismiss come through this override. It notes the call before the
        /// base closes, because a dialog without animation reports its end during the base call.
        /// </summary>
        protected override void Close(bool isPressedBackKey = false)
        {
            Closing?.Invoke(isPressedBackKey);
            base.Close(isPressedBackKey);
        }
    }
}
