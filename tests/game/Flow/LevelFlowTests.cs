/*
 * Follows the game from launch through play, goal and result to the next level, a relaunch or a
 * reload. The tests drive a whole game with strokes, clicks and the back key, then look at the
 * state, the HUD, the loaded scenes, the sounds and the level reports. The game runs only when a
 * test steps it, so checks right after a RunUntil see the very frame on which its condition came
 * true. Director.Instance outlives the level scenes and holds the saved level, which is why tests
 * compare it across them.
 */
using Project.Common;
using Project.Game;
using Project.Game.Draw;
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class LevelFlowTests
{
    private static int SavedLevel => Director.Instance.SaveData.Game.Data.Stage;

    [Fact]
    public void A_new_player_starts_at_level_1_behind_a_fade_that_locks_the_ui()
    {
        using var game = new TestGame();
        var cover = game.Hud<Image>("Fade");
        Assert.True(cover is { Color.A: 1, SceneObject.IsActive: true });
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.False(Input.IsMultiTouchEnabled);

        game.ClickSettings();
        // The settings button is tried both before the fade begins and during it, because the UI
        // has to be locked in either phase.
        game.RunUntil(() => cover.Color.A < 1);
        var fadeBegan = game.Host.Seconds;
        game.ClickSettings();
        game.PressBack();
        Assert.Equal(GameState.Wait, game.State);
        Assert.Empty(game.Reports);

        game.RunUntilPlaying();
        // The clock was read on the first frame seen below full cover, so the measure can be off
        // by a frame at either end; two frames at 60 a second take 0.033 s.
        Assert.Equal(0.2, game.Host.Seconds - fadeBegan, tolerance: 0.035);
        Assert.False(cover.SceneObject.IsActive);
        // A dialog would be a second loaded scene, so a single one shows that neither click opened
        // the settings.
        Assert.Single(Scenes.Loaded);
        Assert.Equal("LEVEL 1", game.LevelLabel);
        Assert.Equal(["LevelStarted 1"], game.Reports);
    }

    [Fact]
    public void A_win_goes_from_the_goal_line_through_the_camera_swing_to_the_result()
    {
        using var game = Playing("TestOpen");
        var arrows = game.Scene.Stage.Transform.Find("Arrows")!.SceneObject;
        var panel = game.Hud<UiRect>("Result").SceneObject;

        game.Draw(game.Player, game.GoalLine);
        var line = Scenes.Find<DrawLine>()!.SceneObject;
        Assert.Equal((UnitState.Move, "Run_withBall"), (game.Player.State, game.Player.Animation));

        game.RunUntil(() => game.Player.State == UnitState.Goal);
        var crossedAt = game.Host.Seconds;
        Assert.False(line.IsActive);
        Assert.False(game.MarkerOf(game.Player).SceneObject.IsActive);

        game.RunUntil(() => game.Player.Animation == "Victory");
        // The runner is already cheering here, but panel, sound and the change of state still wait
        // for the camera. Checking at this moment catches a result that comes too early.
        Assert.Equal(GameState.Play, game.State);
        Assert.True(arrows.IsActive);
        Assert.False(panel.IsActive);
        Assert.Empty(game.Audio.Played);

        game.RunUntil(() => game.State == GameState.Result);
        Assert.Equal(
            Scenes.Find<CameraBrain>()!.DefaultBlendTime,
            game.Host.Seconds - crossedAt,
            tolerance: 0.035
        );
        Assert.False(arrows.IsActive);
        Assert.True(panel.IsActive);
        Assert.False(game.Scene.Ui.InputPanel.SceneObject.IsActive);

        // Neither a second goal nor the back key does anything now.
        game.Scene.GameOver();
        game.PressBack();
        // Gives a wrongly repeated result the time to show up as a second sound, buzz or report.
        game.RunFor(1);
        Assert.Single(Scenes.Loaded);
        Assert.Equal([SuccessSound], game.Audio.Played);
        Assert.Equal([LongBuzz], game.Vibrations);
        Assert.Equal(["LevelStarted 1", "LevelCompleted 1"], game.Reports);
        // Winning alone does not move the saved level on; only after OK does a relaunch open level
        // 2, as the next test shows.
        Assert.Equal(1, SavedLevel);
    }

    [Fact]
    public void Ok_leads_one_level_on_without_a_fade_and_that_is_where_the_game_opens_next()
    {
        using var game = Playing("TestOpen", "TestPair");
        var (director, firstScene) = (Director.Instance, game.Scene);
        game.Win();

        var ok = game.FromFractions(new Vector2(0.5f, 0.75f));
        // Both clicks are posted before another frame runs, like a hasty double click. The second
        // must not skip a level, so the reports may hold only one start of level 2.
        for (var click = 0; click < 2; click++)
        {
            game.Host.Post(new HostEvent(HostEventKind.PointerDown, ok));
            game.Host.Post(new HostEvent(HostEventKind.PointerUp, ok));
        }
        game.RunUntil(() => !firstScene.IsAlive);

        Assert.Equal(GameState.Play, game.State);
        Assert.False(game.Hud<Image>("Fade").SceneObject.IsActive);
        Assert.Equal(["LevelStarted 1", "LevelCompleted 1", "LevelStarted 2"], game.Reports);
        // The new scene must not bring a second Director along. The old one stays, but has to take
        // over the sound of the new scene, which the check below this one covers.
        Assert.Same(
            director,
            Assert.Single(Scenes.AllObjects(), o => o.Get<Director>() is not null).Get<Director>()
        );
        Assert.Same(game.Scene.Sound, director.Sound);

        game.Relaunch();
        Assert.Equal("LEVEL 2", game.LevelLabel);
        Assert.Equal("TestPair", game.Scene.Stage.MasterData!.PrefabName);
    }

    /// <summary>
    /// The row is (level - 1) % 3 + 1 for the three stages: level 12345 gives 12344 % 3 = 2, so row
    /// 3. A saved level above 99999 is still shown and played as it is, and becomes 99999 only
    /// after its win.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 3)]
    [InlineData(3, 3, 4, 1)]
    [InlineData(12345, 3, 12346, 1)]
    [InlineData(99999, 3, 99999, 3)]
    [InlineData(int.MaxValue, 1, 99999, 3)]
    public void Levels_wrap_round_the_stage_list_and_stop_counting_at_the_highest(
        int level,
        int row,
        int nextLevel,
        int nextRow
    )
    {
        using var game = Playing("TestOpen", "TestOpen", "TestOpen");
        game.RelaunchAt(level);
        Assert.Equal(($"LEVEL {level}", row), (game.LevelLabel, game.Scene.Stage.StageId));

        game.Win();
        // After a win the loader is one row on, whatever the level. At 99999 that is row 1,
        // although the level stays and row 3 is played again.
        Assert.Equal(row % 3 + 1, Director.Instance.GameResources.StageId);
        game.GoOn();

        Assert.Equal(($"LEVEL {nextLevel}", nextRow), (game.LevelLabel, game.Scene.Stage.StageId));
        Assert.Equal([$"LevelCompleted {level}", $"LevelStarted {nextLevel}"], game.Reports[^2..]);
    }

    [Fact]
    public void Going_round_the_levels_leaves_nothing_behind()
    {
        using var game = Playing("TestOpen", "TestTackle");
        (int, int, int, int) PlayBoth()
        {
            // Two wins lead round the list of two stages and back to the same row, so that the
            // counts of two rounds can be compared.
            for (var level = 0; level < 2; level++)
            {
                game.Win();
                game.GoOn();
            }
            game.RunFor(1);
            return (
                AssetCatalog.OpenHandleCount,
                AssetCatalog.LoadedAssetCount,
                Physics.BodyCount,
                Scenes.AllObjects(includeInactive: true).Count()
            );
        }
        var handlesAtFirst = AssetCatalog.OpenHandleCount;

        // The first round runs first and may load things that are kept; the second must add
        // nothing to them. Handles are held to a stricter rule and must be back at their number
        // from before both rounds.
        Assert.Equal(PlayBoth(), PlayBoth());
        Assert.Equal(handlesAtFirst, AssetCatalog.OpenHandleCount);
    }

    [Fact]
    public void The_wait_for_the_preload_ends_after_it_and_never_within_the_call()
    {
        using var game = Playing("TestOpen", "TestPair");
        var loader = Director.Instance.GameResources;
        var ends = 0;

        loader.WaitPreloadNextStage(() => ends++);
        Assert.Equal(0, ends);

        // Begun among the next frame's finished loads, the preload is under way at that frame's check.
        AssetCatalog.Load<Template>("Drawing/Line").WhenComplete(loader.PreloadNextStage);

        // The first frame finds the preload running and keeps waiting, the second ends the wait,
        // and the third shows that the callback is not called again.
        Assert.Equal([0, 1, 1], game.Watch(frames: 3, TestEngine.Step, () => ends));
    }

    [Fact]
    public void A_reload_stops_the_sounds_and_unloads_the_scenes_that_the_loader_added()
    {
        using var game = Playing("TestOpen");
        game.WriteContent("Scenes/Extra.json", "{}");
        SceneHandle? extra = null;
        Director.Instance.GameResources.AddScene("Extra", handle => extra = handle);
        game.Scene.Sound.PlaySe(GameSe.ResultSuccess, isVibration: false);
        game.RunFrame();
        var scene = game.Scene;

        GameSceneManager.LoadScene();
        // Stops at the moment the added scene is released, while the old level is still alive.
        // This proves that the sound was closed by the reload and not by the end of its scene.
        game.RunUntil(() => extra!.IsReleased);

        Assert.True(scene.IsAlive);
        Assert.True(Assert.Single(game.Audio.Voices).IsClosed);
        game.RunUntil(() => !scene.IsAlive);
        Assert.Equal(["LevelStarted 1", "LevelStarted 1"], game.Reports);
    }
}
