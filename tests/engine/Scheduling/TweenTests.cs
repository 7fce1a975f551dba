/*
 * Runs tweens on simulated time and checks the value and the completion count they leave behind.
 * To builds the tween under test, one second long, which drives _value from wherever it stands and
 * counts into _completions. A test steps the engine part of the way, changes something, steps on
 * and compares. xUnit builds the class anew for each case, so no case sees another's engine or
 * counts.
 */
namespace Chalkline.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private float _value;
    private int _completions;

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(Ease.Linear, 15)]
    [InlineData(Ease.SineIn, 12.929f)]
    [InlineData(Ease.SineOut, 17.071f)]
    public void A_tween_starts_from_the_value_after_its_delay_and_lands_on_its_target_once(
        Ease ease,
        float halfway
    )
    {
        To(20).WithEase(ease).WithDelay(0.5f);
        _engine.RunFor(0.25);
        // The delay has 0.25 seconds left, so the tween must start from 10, not 0. After 0.75
        // seconds more it is half done: linear gives 10 + 10 × 0.5 = 15, SineIn gives 10 + 10 × (1
        // − cos 45°) = 12.929.
        _value = 10;

        _engine.RunFor(0.75);
        Assert.Equal(halfway, _value, tolerance: 0.01);

        _engine.RunFor(0.5);
        Assert.Equal((20, 1), (_value, _completions));
        // A tween that still wrote after its end would put 20 back.
        _value = 0;
        _engine.RunFor(0.5);
        Assert.Equal((0, 1), (_value, _completions));
    }

    [Fact]
    public void Only_an_unscaled_tween_moves_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        var transform = new SceneObject("A").Transform;
        Tween.MoveZ(transform, to: 5, duration: 1);
        To(1).Unscaled();

        _engine.RunFor(1);

        Assert.Equal((0, 1), (transform.Position.Z, _value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_stops_where_it_is_when_its_object_is_destroyed_also_in_a_sequence(bool isInSequence)
    {
        var owner = new SceneObject("Owner");
        var tween = To(10).LinkTo(owner);
        if (isInSequence)
            Tween.Together(tween);
        _engine.RunFor(0.5);

        // Half of the second has passed, so 5 of 10 must stay, and being destroyed must not count
        // as completing.
        owner.Destroy();
        _engine.RunFor(1);

        Assert.Equal(5, _value, tolerance: 0.01);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void Tweens_together_keep_their_lengths_and_are_killed_as_one()
    {
        var transform = new SceneObject("A").Transform;
        var both = Tween.Together(To(10), Tween.MoveLocal(transform, Vector3.One, duration: 0.25f));

        _engine.RunFor(0.5);
        // The quarter-second move has already ended at One, while the float is only at 5 and must
        // stay there.
        both.Kill();
        _engine.RunFor(1);

        Assert.Equal(Vector3.One, transform.Position);
        Assert.Equal(5, _value, tolerance: 0.01);
    }

    private Tween To(float target) =>
        Tween
            .Float(() => _value, value => _value = value, target, duration: 1)
            .OnComplete(() => _completions++);
}
