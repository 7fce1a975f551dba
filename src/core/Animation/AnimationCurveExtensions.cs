/// <summary>Shared easing curves, and the extremes of a curve's keys. Overshoot between keys doesn't count.</summary>
public static class AnimationCurveExtensions
{
    /// <summary>Eases in and out from 0 to 1 over the times 0 to 1.</summary>
    public static readonly Curve Smooth01 = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>Eases in and out from 1 to 0 over the times 0 to 1.</summary>
    public static readonly Curve Smooth10 = new(new CurveKey(0, 1), new CurveKey(1, 0));

    /// <summary>The largest key value, but never below 0.</summary>
    public static float GetMax(this Curve ac) => ac.Keys.Select(key => key.Value).Append(0).Max();

    /// <summary>The smallest key value; the largest float where there are no keys.</summary>
    public static float GetMin(this Curve ac) =>
        ac.Keys.Select(key => key.Value).Append(float.MaxValue).Min();
}
