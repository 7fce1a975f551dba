/*
 * Checks the helpers that extend curves, animators and timeline players. The curve tests need only
 * values, while the other two first start a TestEngine, which lives until the end of the test, and
 * build their scene objects in it. Helpers that search by type or name are given duplicates, to
 * show that they stop at the first match.
 */
namespace Chalkline.Tests;

public sealed class AnimationExtensionsTests
{
    [Fact]
    public void The_shared_curves_ease_in_and_out()
    {
        // Smooth01 follows 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625. Smooth10 is its
        // mirror, 1 - 0.15625.
        Assert.Equal(0.15625f, AnimationCurveExtensions.Smooth01.Evaluate(0.25f));
        Assert.Equal(0.84375f, AnimationCurveExtensions.Smooth10.Evaluate(0.25f));
    }

    [Theory]
    [InlineData(new[] { 2f, 5, 1 }, 1, 5)]
    [InlineData(new[] { -2f, -1 }, -2, 0)]
    [InlineData(new float[0], float.MaxValue, 0)]
    public void A_curves_extremes_are_those_of_its_keys_and_the_largest_is_never_negative(
        float[] values,
        float min,
        float max
    )
    {
        var curve = new Curve([.. values.Select((value, time) => new CurveKey(time, value, 50, 50))]);

        Assert.Equal((min, max), (curve.GetMin(), curve.GetMax()));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("""{ "type": "SoughtBehaviour" }, { "type": "SoughtBehaviour" }""", 1)]
    public void One_behaviour_is_found_on_any_state(string behaviours, int expectedFinds)
    {
        using var engine = new TestEngine();
        engine.WriteContent(
            "Controller.json",
            $$"""{ "layers": [{ "states": { "Idle": {}, "Run": { "behaviours": [{{behaviours}}] } } }] }"""
        );
        var animator = engine
            .Spawn("""{ "components": { "Animator": { "controller": "Controller" } } }""")
            .Require<Animator>();
        var finds = 0;

        // The behaviour sits on Run, the second state. Although Run may carry two, the callback
        // comes once; with none it doesn't come and the result is false.
        var found = animator.FindBehaviour<SoughtBehaviour>(_ => finds++);

        Assert.Equal((expectedFinds > 0, expectedFinds), (found, finds));
    }

    [Fact]
    public void Only_the_first_track_of_exactly_the_name_is_bound()
    {
        using var engine = new TestEngine();
        TimelineTrack[] tracks = [new() { Name = "hero" }, new() { Name = "Hero" }, new() { Name = "Hero" }];
        var player = new SceneObject("Player").Add<TimelinePlayer>(added =>
            added.Timeline = new Timeline { Tracks = tracks }
        );
        var hero = new SceneObject("Hero").Transform;

        // The first track differs in case alone and the third repeats the name, so just the middle
        // one may be bound.
        player.BindName(hero);

        Assert.Throws<KeyNotFoundException>(() => player.Bind("Villain", hero));
        Assert.Equal([null, hero, null], tracks.Select(player.GetBinding));
    }

    public sealed class SoughtBehaviour : StateBehaviour;
}
