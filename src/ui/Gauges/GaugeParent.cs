/// <summary>The base of bars that show a fraction, where 1 is full, and can move smoothly to another.</summary>
public abstract class GaugeParent : Script
{
    protected Routine? coroutine;
    protected float percentage;

    /// <summary>The fraction last given, even if that was more or less than the bar can show.</summary>
    public float Percentage => percentage;

    /// <summary>Ends an animation and shows the fraction.</summary>
    public virtual void Initialize(float percentage)
    {
        this.SafeStopCoroutine(coroutine);
        UpdateGauge(percentage);
    }

    /// <summary>Shows the fraction and keeps it.</summary>
    public abstract void UpdateGauge(float percentage);

    public void GaugeAnimation(float toParcentage, float duration) =>
        GaugeAnimation(Percentage, toParcentage, duration);

    /// <summary>Moves over seconds of smoothed frame time; on an inactive object, at once.</summary>
    public void GaugeAnimation(float fromPercentage, float toParcentage, float duration)
    {
        if (!SceneObject.IsActive)
        {
            UpdateGauge(toParcentage);
            return;
        }

        this.SafeStopCoroutine(coroutine);
        coroutine = this.CallLerpSmooth(
            duration,
            t => UpdateGauge(float.Lerp(fromPercentage, toParcentage, t)),
            () => UpdateGauge(toParcentage)
        );
    }
}
