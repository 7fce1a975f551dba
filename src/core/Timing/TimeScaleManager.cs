namespace Project.Common;

/// <summary>Sets the global time scale and remembers it, so that a pause can be undone.</summary>
public sealed class TimeScaleManager
{
    private float _time = 1;

    public void SetTimeScale(float value) => Clock.TimeScale = _time = value;

    /// <summary>Stops scaled time. Pauses don't nest: a second one remembers the scale 0.</summary>
    public void Pause() => (_time, Clock.TimeScale) = (Clock.TimeScale, 0);

    public void UnPause() => Clock.TimeScale = _time;

    public void Reset() => SetTimeScale(1);
}
