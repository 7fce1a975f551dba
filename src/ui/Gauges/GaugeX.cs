/// <summary>Shows its fraction, kept within 0 to 1, as the width of a rectangle.</summary>
public class GaugeX() : GaugeRect(axis: 0)
{
    private protected override float Limit(float percentage) => Math.Clamp(percentage, 0, 1);
}
