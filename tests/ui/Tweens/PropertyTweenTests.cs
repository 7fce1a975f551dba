/*
 * Runs tween components for measured stretches of time and checks the values they pass through,
 * when they call back, and what stops them. Spawn puts a tween on a bare object, while the colour
 * test needs a widget with an Image. Watch runs a frame and then reads, so its first value is the
 * one after the first frame, not the starting one.
 */
namespace Chalkline.Tests;

public sealed class PropertyTweenTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Smooth follows 3t² - 2t³: at t = 0.25 that is 0.15625, and times 32 it gives 5. The fifth
    /// reading shows that the object stays on its target.
    /// </summary>
    [Theory]
    [InlineData(EasingType.Linear, new[] { 8f, 16, 24, 32, 32 })]
    [InlineData(EasingType.Smooth, new[] { 5f, 16, 27, 32, 32 })]
    public void A_move_follows_its_easing_and_calls_back_once_on_its_target(EasingType easing, float[] path)
    {
        var move = Spawn<MoveTo>();
        var endedAt = new List<float>();

        move.ChangePosition(new Vector3(32, 0, 0), 1, () => endedAt.Add(move.Transform.Position.X), easing);

        Assert.Equal(path, _engine.Watch(5, 0.25, () => move.Transform.Position.X));
        Assert.Equal([32], endedAt);
    }

    [Fact]
    public void A_change_stands_still_with_time_and_one_that_is_stopped_or_replaced_never_calls_back()
    {
        var scale = Spawn<LocalScaleTo>();
        var ends = 0;
        float Size() => scale.Transform.LocalScale.X;

        scale.ChangeLocalScale(Vector3.Zero, new Vector3(8), 1, () => ends++);
        // The start value of zero is not shown before a frame has run, unlike in the colour change
        // below.
        Assert.Equal(1, Size());
        Assert.Equal([4], _engine.Watch(1, 0.5, Size));

        // With no start given, the change sets out from the current size: from 4 to 2, half way is
        // 3.
        scale.ChangeLocalScale(new Vector3(2), 1, () => ends++);
        Clock.TimeScale = 0;
        Assert.Equal([4], _engine.Watch(1, 0.5, Size));
        Clock.TimeScale = 1;
        Assert.Equal([3], _engine.Watch(1, 0.5, Size));

        scale.Stop();
        Assert.Equal([3], _engine.Watch(1, 1, Size));
        Assert.Equal(0, ends);
    }

    [Fact]
    public void A_turn_about_z_is_about_the_objects_own_axis_and_a_rotation_blends_linearly()
    {
        var (turn, blend) = (Spawn<RotateToZ>(), Spawn<RotateTo>());
        turn.Transform.EulerAngles = new Vector3(90, 0, 0);

        turn.ChangeRotation(360, 1);
        blend.ChangeRotation(Rotations.FromEuler(new Vector3(0, 120, 0)), 1);
        _engine.RunFrame(0.25);

        // A quarter of 360 degrees about the object's own z axis, after the tilt of 90 about x,
        // points its right side along world z. About the world's z axis this would be 0.
        Assert.Equal(1, turn.Transform.Right.Z, 0.001);
        // Linear blending of the quaternions gives 27.8 degrees after a quarter of the time; a
        // spherical blend would give 120 / 4 = 30.
        Assert.Equal(27.8, blend.Transform.EulerAngles.Y, 0.1);
    }

    [Fact]
    public void A_colour_change_shows_its_start_at_once()
    {
        var change = _engine.SpawnWidget<ImageColorTo>(""" "Image": {}, "ImageColorTo": {} """);
        var image = change.Require<Image>();

        change.ChangeColor(Color.Clear, Color.White, 0.5f);

        Assert.Equal(Color.Clear, image.Color);
        Assert.Equal([new(0.5f, 0.5f, 0.5f, 0.5f), Color.White], _engine.Watch(2, 0.25, () => image.Color));
    }

    private static T Spawn<T>()
        where T : Component, new() => new SceneObject("Tweened").Add<T>();
}
