/*
 * Checks what the player hears, feels and sees besides the play itself: sounds with their
 * vibration, the hit effect, and the camera's move to the goal and back. The tests call the
 * managers of a running scene directly, let frames pass, and read what the fixture recorded or
 * where objects stand. One test uses a bare engine, to have an effect manager that was given no
 * templates.
 */
using Project.Game;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class FeedbackTests
{
    /// <summary>
    /// Sound and vibration are independent: None has neither even when vibration is asked for, and
    /// a failure buzzes without a clip.
    /// </summary>
    [Theory]
    [InlineData(GameSe.None, true, "", "")]
    [InlineData(GameSe.ResultSuccess, true, SuccessSound, LongBuzz)]
    [InlineData(GameSe.ResultSuccess, false, SuccessSound, "")]
    [InlineData(GameSe.ResultFailure, true, "", ShortBuzz)]
    public void A_game_sound_plays_its_clip_if_it_has_one_and_vibrates_if_asked(
        GameSe sound,
        bool isVibration,
        string heard,
        string felt
    )
    {
        using var game = Playing("TestOpen");

        game.Scene.Sound.PlaySe(sound, isVibration);
        game.RunFrame();

        // Joining the records makes "" mean that nothing happened, and lets a clip played twice
        // fail as well.
        Assert.Equal((heard, felt), (string.Concat(game.Audio.Played), string.Concat(game.Vibrations)));
    }

    [Fact]
    public void The_hit_effect_ends_by_itself_and_is_used_again()
    {
        using var game = Playing("TestOpen");
        SceneObject Hit() => game.Scene.Effect.Play(GameEffect.HitUnit, At(1, 2), Vector3.Zero, scale: 1)!;

        var first = Hit();
        game.RunUntil(() => !first.IsActive, seconds: 3);

        // The first object is idle again and so is used anew. The next call comes while it is
        // still showing and has to get another.
        Assert.Same(first, Hit());
        Assert.NotSame(first, Hit());
    }

    [Fact]
    public void An_effect_without_a_template_shows_nothing()
    {
        using var engine = new TestEngine();
        var effects = engine.Spawn(
            """{ "components": { "ObjectPool": {}, "GameEffectManager": { "pool": "." } } }"""
        );

        Assert.Null(effects.Require<GameEffectManager>().Play(GameEffect.HitUnit, default, default, 1));
    }

    [Fact]
    public void The_camera_reports_when_it_has_arrived_and_waits_while_time_stands_still()
    {
        using var game = Playing("TestOpen");
        var rig = game.Scene.CameraController;
        // The starting position is kept before the camera moves, as the height to compare with and
        // the place to return to.
        var (camera, overview) = (rig.MainCamera.Transform, rig.MainCamera.Transform.Position);
        var hasArrived = false;

        rig.SetGoalCamera(() => hasArrived = true);
        // With the scale at 0, five seconds of frames bring the camera no nearer, so it must move
        // by scaled time.
        Clock.TimeScale = 0;
        game.RunFor(5);
        Assert.False(hasArrived);

        Clock.TimeScale = 1;
        game.RunUntil(() => hasArrived);
        // The report has to come at the end of the move: a second later the camera may be at most
        // 0.1 away.
        var arrivedAt = camera.Position;
        game.RunFor(1);
        AssertNear(arrivedAt, camera.Position, within: 0.1f);
        Assert.True(camera.Position.Y < overview.Y / 2);

        rig.SetDefaultCamera();
        game.RunFor(3);
        AssertNear(overview, camera.Position);
    }

    [Fact]
    public void A_camera_that_goes_down_with_its_scene_never_reports()
    {
        using var game = Playing("TestOpen");
        var hasArrived = false;

        game.Scene.CameraController.SetGoalCamera(() => hasArrived = true);
        // The scene is replaced before the camera arrives. A callback after that would act on
        // behalf of a scene that is gone, so three seconds must pass without one.
        GameSceneManager.LoadScene();
        game.RunFor(3);

        Assert.False(hasArrived);
    }
}
