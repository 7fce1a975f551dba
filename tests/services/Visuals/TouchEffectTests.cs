/*
 * Presses and clicks the screen and checks the effects that the manager spawns as its own
 * children. One helper sets up a low main camera and the effect template before it spawns the
 * manager; further cameras, buttons or children come after it. Each test owns its engine and
 * disposes it at the end.
 */
namespace Chalkline.Tests;

public sealed class TouchEffectTests
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// The higher depth wins, and of two equal ones the camera added first. In the last row neither
    /// added camera is taken: the press goes through the main camera at x 0, although its depth of
    /// -20 is below -10.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 200)]
    [InlineData(5, 5, 100)]
    [InlineData(-10, -30, 0)]
    public void A_press_is_placed_through_the_topmost_camera(float second, float third, float x)
    {
        using var engine = new TestEngine();
        var manager = SpawnManager(engine);
        AddCamera(100, second);
        AddCamera(200, third);

        engine.Press(new Vector2(270, 960));
        engine.RunFrames(3);

        var effect = Assert.Single(manager.Transform.Children);
        // The top of the screen is 5 units above the camera's centre. The template's own rotation
        // isn't passed on to the effect.
        Assert.Equal(new Pose(new Vector3(x, 5, 0), Quaternion.Identity), effect.Pose);
    }

    [Theory]
    [InlineData("my shareButton 2", 0)]
    [InlineData("okButton", 1)]
    public void A_share_button_gets_no_effect_even_under_another_graphic(string name, int effects)
    {
        using var engine = new TestEngine();
        var manager = SpawnManager(engine);
        // The icon is the later sibling and covers the clicked point, so the name has to be found
        // on a graphic beneath the top one.
        engine.Spawn(
            $$"""
            {
              "rect": {},
              "components": { "Canvas": {}, "EventSystem": {} },
              "children": {
                "{{name}}": { "rect": { "size": 100 }, "components": { "Image": {} } },
                "Icon": { "rect": { "size": 50 }, "components": { "Image": {} } }
              }
            }
            """
        );

        engine.Click(Middle);

        Assert.Equal(effects, manager.Transform.Children.Count);
    }

    [Fact]
    public void Destroying_all_effects_spares_other_children()
    {
        using var engine = new TestEngine();
        var manager = SpawnManager(engine);
        var other = new SceneObject("Other", manager.Transform);
        engine.Click(Middle);
        engine.Click(Middle);
        Assert.Equal(3, manager.Transform.Children.Count);

        manager.AllDestroyEffects();
        engine.RunFrame();

        Assert.Equal([other.Transform], manager.Transform.Children);
    }

    private static TouchEffectManager SpawnManager(TestEngine engine)
    {
        AddCamera(0, depth: -20).SceneObject.Tag = Camera.MainTag;
        engine.WriteContent("Ripple.json", """{ "rotation": [0, 0, 45] }""");
        return engine
            .Spawn(
                """{ "components": { "TouchEffectManager": { "effectPrefab": { "template": "Ripple" } } } }"""
            )
            .Require<TouchEffectManager>();
    }

    private static Camera AddCamera(float x, float depth) =>
        new SceneObject("Camera").Add<Camera>(camera =>
            (camera.IsOrthographic, camera.Depth, camera.Transform.Position) = (
                true,
                depth,
                new Vector3(x, 0, -10)
            )
        );
}
