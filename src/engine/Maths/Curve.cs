namespace Chalkline.Engine;

/// <summary>A value of a curve at one time, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, cubic between its keys. Before the first key and after the last, their values hold.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params CurveKey[] keys) =>
        new([
            .. keys.Select((key, i) => key with { InSlope = Slope(keys, i - 1), OutSlope = Slope(keys, i) }),
        ]);

    /// <summary>
    /// A curve without corners that never overshoots a key. With <paramref name="loops"/>, it leaves the
    /// first key as it arrives at the last.
    /// </summary>
    public static Curve Smooth(CurveKey[] keys, bool loops = false)
    {
        var smoothed = new CurveKey[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var before = Slope(keys, loops && i == 0 ? keys.Length - 2 : i - 1);
            var after = Slope(keys, loops && i == keys.Length - 1 ? 0 : i);
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            smoothed[i] = keys[i] with { InSlope = slope, OutSlope = slope };
        }
        return new Curve(smoothed);
    }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    private static float Slope(CurveKey[] keys, int from) =>
        from >= 0 && from + 1 < keys.Length && keys[from + 1].Time > keys[from].Time
            ? (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time)
            : 0;
}
