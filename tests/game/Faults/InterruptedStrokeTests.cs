/*
 * Breaks into a stroke that is still held, with a pause, a long frame, a resize, a dialog or a
 * trip out of the window, and checks where the runner goes. InMidStroke sets up the common start,
 * with the pointer down and a line from the runner to Midway, and each test then interrupts and
 * finishes it. A pointer that stays down continues the line, while one that is lost ends it at the
 * last point seen. Several tests close with a win, to show that input still works.
 */
using MyLib.UI;
using Project.Game.Draw;
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class InterruptedStrokeTests
{
    private static readonly Vector3 Midway = At(2, 3);

    [Theory]
    [InlineData("pause")]
    [InlineData("long frame")]
    public void A_stroke_that_is_still_held_goes_on(string interruption)
    {
        using var game = InMidStroke();

        if (interruption == "pause")
            WhilePaused(game, () => game.RunFor(10));
        else
            game.RunFrame(10);
        game.RunFrames(3);
        game.MoveTo(game.ToScreen(At(-1, 5)));
        game.Release();

        game.RunUntil(() => game.Player.State == UnitState.Idle);
        AssertNear(At(-1, 5), game.Player.Position);
        // The runner's place, Midway and the end: the interruption added no point and dropped
        // none.
        Assert.Equal(3, Scenes.Find<DrawLine>()!.PathManager.PositionCount);
    }

    [Theory]
    [InlineData(180, 320)]
    [InlineData(1080, 1920)]
    public void After_a_resize_in_mid_stroke_the_pointer_fits_the_pitch_and_the_buttons(int width, int height)
    {
        using var game = InMidStroke();

        (game.Host.Width, game.Host.Height) = (width, height);
        // Gives the layout time to follow the new size before the pointer is used again.
        game.RunFrames(3);
        game.Release();
        Assert.Equal(UnitState.Move, game.Player.State);

        // ToScreen now works from the new size, so the win tests the pitch and GoOn the button.
        game.Win();
        AssertNear(At(0, 8), game.Player.Position);
        game.GoOn();
    }

    [Theory]
    [InlineData("lifted while paused")]
    [InlineData("lifted behind a dialog")]
    [InlineData("dragged out of the window")]
    public void A_stroke_that_is_cut_off_ends_where_it_was_last_seen(string interruption)
    {
        using var game = InMidStroke();

        if (interruption == "lifted while paused")
        {
            WhilePaused(game, game.Release);
        }
        else if (interruption == "lifted behind a dialog")
        {
            game.PressBack();
            var dialog = game.WaitForDialog<AnimationDialog>();
            game.Release();
            game.Click(dialog.SceneObject.Child<Button>("Panel/Close"));
        }
        else
        {
            game.MoveTo(new Vector2(-50, 300));
            // The pointer is back inside and still held, but the stroke ended when it left, so the
            // goal line must not be added.
            game.MoveTo(game.ToScreen(game.GoalLine));
            game.Release();
        }
        game.RunFor(3);

        AssertNear(Midway, game.Player.Position);
        game.Win();
    }

    /// <summary>
    /// Returns with the pointer still down; the caller has to end the stroke and dispose of the
    /// game.
    /// </summary>
    private static TestGame InMidStroke()
    {
        var game = Playing("TestOpen");
        game.Press(game.ToScreen(game.Player.Position));
        game.MoveTo(game.ToScreen(Midway));
        return game;
    }

    private static void WhilePaused(TestGame game, Action action)
    {
        game.Send(HostEventKind.Pause);
        action();
        game.Send(HostEventKind.Resume);
    }
}
