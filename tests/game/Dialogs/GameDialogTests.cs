/*
 * Checks what the settings, quit and no-video dialogs have in common: how they open and close, and
 * what they do to time, sound, the back key and the level behind them. Open asks for a dialog the
 * way AskFor knows for its name, then waits until it is there. Tests then close it, reload under
 * it or break its scene file, and mostly finish by opening a dialog or playing on, which shows
 * that input still works.
 */
using MyLib.UI;
using Project.Common;
using Project.Common.UI;
using Project.Game;
using Project.Game.Draw;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

/// <summary>What the three dialogs share. They go by the names of their scenes.</summary>
public class GameDialogTests
{
    private const string Settings = CommonDefine.SetupDialogSceneName;
    private const string Quit = CommonDefine.ApplicationExitConfirmDialogSceneName;
    private const string NoVideo = CommonDefine.UnableWatchVideoDialogSceneName;

    /// <summary>
    /// Pairs each dialog with each way out, which makes nine cases.
    /// </summary>
    public static IEnumerable<object[]> WaysOut =>
        from name in new[] { Settings, Quit, NoVideo }
        from wayOut in new[] { "back key", "close button", "outside" }
        select new object[] { name, wayOut };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_dialog_closes_with_one_click_sound_and_leaves_time_as_it_was(string name, string wayOut)
    {
        using var game = Playing("TestOpen");
        // Half speed instead of 1 tells apart a dialog that restores the earlier speed from one
        // that just sets it to 1.
        Director.Instance.TimeScale.SetTimeScale(0.5f);
        var handles = AssetCatalog.OpenHandleCount;

        var dialog = Open(game, name);
        // The no-video dialog neither stops time nor makes a sound on opening, unlike the other
        // two.
        Assert.Equal(name == NoVideo ? 0.5f : 0, Clock.TimeScale);
        Assert.Equal(name == NoVideo ? [] : [ClickSound], game.Audio.Played);
        // Clears what opening set off, so that the checks below count only the closing.
        game.Audio.Voices.Clear();
        game.Vibrations.Clear();

        if (wayOut == "back key")
            game.PressBack();
        else if (wayOut == "close button")
            game.Click(dialog.SceneObject.Child<Button>("Panel/Close"));
        else
            game.Click(new Vector2(20, 20));
        game.WaitForNoDialog();

        Assert.Equal([ClickSound], game.Audio.Played);
        Assert.Equal([ShortBuzz], game.Vibrations);
        // The handle count must return to its value from before the dialog, or each opening would
        // leave assets loaded.
        Assert.Equal((0.5f, handles), (Clock.TimeScale, AssetCatalog.OpenHandleCount));
        Assert.False(Application.IsQuitting);
        // Opening once more fails if the first round left input or the back key blocked.
        Open(game, name);
    }

    [Theory]
    [InlineData(Settings)]
    [InlineData(Quit)]
    public void The_play_stands_still_behind_a_dialog_and_no_press_reaches_it(string name)
    {
        using var game = Playing("TestTackle");
        game.Draw(game.Player, At(3, -2), At(3, 7.5f));
        game.RunFor(0.5);

        Open(game, name);
        var stoppedAt = game.Player.Position;
        // Three seconds are plenty for the player to move if time were running.
        game.RunFor(3);
        Assert.Equal(stoppedAt, game.Player.Position);

        // The marker lies beside the dialog's box, so this closes it, and must not start the level over.
        game.Click(game.ToScreen(At(0, -4.6f)));
        game.WaitForNoDialog();
        // The line still has its three positions, so the level was not restarted; the run to the
        // result then shows that play goes on.
        Assert.Equal(3, Scenes.Find<DrawLine>()!.PathManager.PositionCount);
        game.RunUntil(() => game.State == GameState.Result);
    }

    [Fact]
    public void The_quit_button_ends_the_application()
    {
        using var game = Playing("TestOpen");

        game.Click(Open(game, Quit).SceneObject.Child<Button>("Panel/Quit"));

        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void Requests_in_every_frame_never_load_two_dialogs_or_freeze_the_game()
    {
        using var game = Playing("TestOpen");

        // The back key opens a dialog and also closes it, so the loop keeps hitting dialogs
        // halfway in or out. From frame 100 on, requests for the settings compete with it.
        for (var frame = 0; frame < 200; frame++)
        {
            game.PressBack();
            if (frame >= 100)
                SetupDialog.OpenDialog(game.Scene.EventSystem, onChangedLanguage: null);
            // One scene is the level, so a count of two allows for a single dialog.
            Assert.InRange(Scenes.Loaded.Count, 1, 2);
        }
        // Where the loop stops in the opening and closing is left open, so a dialog may still be
        // up.
        game.CloseAnyDialog();

        Assert.Equal(1, Clock.TimeScale);
        game.Win();
    }

    [Fact]
    public void A_dialog_over_the_result_covers_ok_and_none_opens_between_ok_and_the_next_level()
    {
        using var game = Playing("TestOpen");
        game.Win();
        Open(game, Settings);
        // The dialog lies over the OK button, so this click must close the dialog and leave the
        // result in place.
        game.ClickOk();
        game.WaitForNoDialog();
        Assert.Equal(GameState.Result, game.State);

        // Closing a dialog has switched the back key on again.
        Open(game, Quit);
        game.PressBack();
        game.WaitForNoDialog();

        // Taken before OK is let go, so that the request below goes through the event system of
        // the level being left.
        var scene = game.Scene;
        game.Press(game.FromFractions(new Vector2(0.5f, 0.75f)));
        // Posted without running a frame, so that the back key arrives together with the release.
        game.Host.Post(new HostEvent(HostEventKind.Back));
        game.Release();
        SetupDialog.OpenDialog(scene.EventSystem, onChangedLanguage: null);
        game.RunFor(1);

        Assert.Equal(("LEVEL 2", 1), (game.LevelLabel, Clock.TimeScale));
        Assert.Single(Scenes.Loaded);
        Open(game, Quit);
    }

    [Fact]
    public void A_reload_under_an_open_dialog_leaves_neither_time_paused_nor_the_back_key_taken()
    {
        using var game = Playing("TestOpen");
        Open(game, Settings);

        // Opening the settings has set time to 0, and the reload takes the dialog away without the
        // usual closing.
        GameSceneManager.LoadScene();
        game.WaitForNoDialog();

        Assert.Equal(1, Clock.TimeScale);
        // The back key must bring up the quit dialog, which it could not if the lost dialog still
        // held it.
        Assert.IsType<ApplicationExitConfirmDialog>(Open(game, Quit));
    }

    [Theory]
    [InlineData(Settings, Quit)]
    [InlineData(Quit, Settings)]
    [InlineData(NoVideo, Settings)]
    public void A_dialog_that_fails_to_load_gives_input_back(string broken, string sound)
    {
        using var game = Playing("TestOpen");
        // Overwrites the dialog's scene with cut-off JSON, so that loading it fails after the
        // request has been accepted.
        game.WriteContent($"Scenes/{broken}.json", "{ cut sh");

        // Uses AskFor, since Open would wait for a dialog that does not come.
        AskFor(game, broken);
        game.RunFrames(2);

        Assert.Contains(broken, Assert.Single(game.TakeErrors()));
        Assert.True(game.Scene.EventSystem.IsEnabled);
        Assert.Equal(1, Clock.TimeScale);
        Open(game, sound);
    }

    private static AnimationDialog Open(TestGame game, string name)
    {
        AskFor(game, name);
        return game.WaitForDialog<AnimationDialog>();
    }

    /// <summary>
    /// The no-video dialog is called directly, while the other two go through the settings button
    /// and the back key, as a player would.
    /// </summary>
    private static void AskFor(TestGame game, string name)
    {
        if (name == Settings)
            game.ClickSettings();
        else if (name == Quit)
            game.PressBack();
        else
            UnableWatchVideoDialog.OpenDialog(game.Scene.EventSystem);
    }
}
