/// <summary>
/// The base of gauges that resize a rectangle along one axis. <see cref="Initialize"/> must come first: the
/// size and place that the rectangle has at the first call are the full gauge.
/// </summary>
public abstract class GaugeRect : GaugeParent
{
    private readonly int axis;

    [Content(Required = true)]
    private UiRect gauge = null!;

    private Vector3 localPosition;

    /// <param name="axis">0 for x, 1 for y.</param>
    private protected GaugeRect(int axis) => this.axis = axis;

    /// <summary>The full length in UI units; -1 until it is measured.</summary>
    public float GaugeSize { get; private set; } = -1;

    public override void Initialize(float percentage)
    {
        if (GaugeSize < 0)
            (GaugeSize, localPosition) = (gauge.Rect.Size[axis], gauge.LocalPosition);
        base.Initialize(percentage);
    }

    public override void UpdateGauge(float percentage)
    {
        gauge.SizeDelta = gauge.SizeDelta.WithElement(axis, Limit(percentage) * GaugeSize);
        gauge.LocalPosition = localPosition;
        this.percentage = percentage;
    }

    /// <summary>The share of the full length that a fraction is shown as.</summary>
    private protected abstract float Limit(float percentage);
}
