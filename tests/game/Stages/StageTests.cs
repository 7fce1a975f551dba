/*
 * Checks which objects a level takes as its parts, how a level opened in another scene leads to
 * the main one, and who can take an item. The levels written as JSON hold the wanted objects next
 * to ones that must be passed over.
 */
using Project.Game;
using Project.Game.Item;
using Project.Game.Stage;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class StageTests
{
    [Fact]
    public void A_level_is_made_of_its_active_parts_and_the_first_goal_marker()
    {
        // The root Goal is inactive, so the nested one at z = 3 counts, ahead of Far at z = 5.
        // Benched and Spare are inactive too, which leaves one player and no ball, and the
        // EditorOnly tag removes Sketch and with it the one rival.
        using var game = PlayingOwn(
            """
            "Goal": { "active": false },
            "Near": { "children": { "Goal": { "position": [0, 0, 3], "components": { "StageEventPoint": {} } } } },
            "Far": { "position": [0, 0, 5], "components": { "StageEventPoint": {} } },
            "Player": { "template": "Runners/Drawn" },
            "Benched": { "template": "Runners/Drawn", "active": false },
            "Spare": { "template": "Ball/OnGround", "values": { "at": [2, 0, 2] }, "active": false },
            "Sketch": { "template": "Runners/Rival", "tag": "EditorOnly", "children": { "Note": { "tag": "EditorOnly" } } }
            """
        );
        var stage = game.Scene.Stage;

        Assert.Equal(3, stage.GoalPositionZ);
        Assert.Single(stage.PlayerUnits);
        Assert.Single(stage.SplinePaths);
        Assert.Empty(stage.RivalUnits);
        Assert.Null(stage.Ball);
        Assert.Null(stage.Transform.Find("Sketch"));
    }

    [Fact]
    public void A_level_opened_in_another_scene_sends_the_application_to_the_game()
    {
        using var game = new TestGame(engine =>
        {
            engine.WriteContent(
                "Scenes/Workshop.json",
                """{ "children": { "Level": { "template": "Pitch/Level" } } }"""
            );
            engine.FirstScene = "Workshop";
        });

        game.RunUntil(() => Scenes.Active.Name == "Main");
        game.RunUntilPlaying();

        Assert.Same(game.Scene.Stage, Scenes.Find<StageManager>());
    }

    [Theory]
    [InlineData(GameSe.ResultSuccess, 1)]
    [InlineData(GameSe.None, 0)]
    public void An_item_is_taken_by_a_runner_only_and_stays_taken(GameSe sound, int times)
    {
        // Post is a body without a runner, placed where the coin is, and must not take it.
        using var game = PlayingOwn(
            $$"""
            "Player": { "template": "Runners/Drawn" },
            "Coin": { "template": "Pitch/Coin", "values": { "at": [0, 0, 3] }, "components": { "ItemBase": { "getSe": "{{sound}}" } } },
            "Post": { "position": [0, 0.5, 3], "components": { "RigidBody": { "isKinematic": true }, "SphereCollider": {} } }
            """
        );
        var coin = Scenes.Find<ItemBase>()!.SceneObject;

        for (var run = 0; run < 2; run++)
        {
            game.Draw(game.Player, At(0, 5));
            // The coin is still there after the first drawing and gone after the second, so a new
            // route does not bring it back. Without a sound it is taken all the same, but nothing
            // is played and nothing vibrates.
            Assert.Equal(run == 0, coin.IsActive);
            game.RunFor(2);
        }

        Assert.Equal((times, times), (game.Audio.Played.Length, game.Vibrations.Count));
    }
}
