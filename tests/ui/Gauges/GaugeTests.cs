/*
 * Checks gauges that show a fraction as a width, a height or an image fill. Initialize sets the
 * fraction at once, and GaugeAnimation moves to it over time from what is shown.
 */
namespace Chalkline.Tests;

public sealed class GaugeTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The full size is 200 by 100, so 0.25 gives a width of 50. GaugeX holds the size between zero
    /// and full, while GaugeY stops at full but lets -0.5 become a height of -50.
    /// </summary>
    [Theory]
    [InlineData("GaugeX", 0.25f, 50, 100)]
    [InlineData("GaugeX", 1.5f, 200, 100)]
    [InlineData("GaugeX", -0.5f, 0, 100)]
    [InlineData("GaugeY", 1.5f, 200, 100)]
    [InlineData("GaugeY", -0.5f, 200, -50)]
    public void A_rectangle_is_sized_and_placed_by_its_first_measure(
        string type,
        float fraction,
        float width,
        float height
    )
    {
        var gauge = Spawn(type);
        var rect = gauge.Require<UiRect>();
        rect.LocalPosition = new Vector3(3, 4, 0);
        // The first call takes the size and place as the measure. The second must work from those,
        // not from the halved size or the position moved to zero in between.
        gauge.Initialize(0.5f);
        rect.LocalPosition = Vector3.Zero;

        gauge.Initialize(fraction);

        Assert.Equal(
            (new Vector2(width, height), new Vector3(3, 4, 0), fraction),
            (rect.Rect.Size, rect.LocalPosition, gauge.Percentage)
        );
    }

    [Fact]
    public void An_animation_runs_from_the_fraction_shown_until_it_is_replaced_and_not_at_all_when_inactive()
    {
        var gauge = Spawn("GaugeImage");
        float Fill() => gauge.Require<Image>().FillAmount;
        gauge.Initialize(0.5f);

        gauge.GaugeAnimation(1, 2);
        Assert.Equal([0.625f, 0.75f], _engine.Watch(2, 0.5, Fill));
        // The new run starts from the 0.75 shown and has reached 0 after its half second.
        gauge.GaugeAnimation(0, 0.5f);
        Assert.Equal([0, 0], _engine.Watch(2, 0.5, Fill));

        gauge.GaugeAnimation(1, 1);
        gauge.Initialize(0.25f);
        Assert.Equal([0.25f], _engine.Watch(1, 0.5, Fill));

        gauge.SceneObject.SetActive(false);
        // An inactive gauge jumps to its end: the fill stops at 1, while Percentage keeps the 1.5
        // it was given.
        gauge.GaugeAnimation(1.5f, 1);
        Assert.Equal((1, 1.5f), (Fill(), gauge.Percentage));
    }

    private GaugeParent Spawn(string type) =>
        _engine.SpawnWidget<GaugeParent>($$""" "Image": {}, "{{type}}": { "gauge": "." } """);
}
