/// <summary>Shows its fraction as the fill amount of an image.</summary>
public class GaugeImage : GaugeParent
{
    [Content(Required = true)]
    private Image gauge = null!;

    public override void UpdateGauge(float percentage) => this.percentage = gauge.FillAmount = percentage;
}
