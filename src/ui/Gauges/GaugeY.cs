/// <summary>Shows its fraction, up to 1, as the height of a rectangle. Below 0, the height is negative.</summary>
public class GaugeY() : GaugeRect(axis: 1)
{
    private protected override float Limit(float percentage) => MathF.Min(percentage, 1);
}
