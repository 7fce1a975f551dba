namespace Chalkline.Engine;

/// <summary>A smooth curve through points (centripetal Catmull-Rom). Its parameter runs in proportion to length.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 16;

    private Vector3[] _samples = [];

    /// <summary>In the object's own space.</summary>
    [Content]
    public Vector3[] Points
    {
        get;
        set
        {
            field = value;
            _samples = Sample(value);
        }
    } = [];

    /// <summary>In world units.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < _samples.Length; i++)
                length += SpanBefore(i);
            return length;
        }
    }

    /// <summary>Points close together along the curve, in the object's own space.</summary>
    public ReadOnlySpan<Vector3> Samples => _samples;

    /// <summary>The world position at a parameter from 0, the start, to 1, the end.</summary>
    public Vector3 PositionAt(double parameter)
    {
        var remaining = (float)(Math.Clamp(parameter, 0, 1) * Length);
        for (var i = 1; i < _samples.Length; i++)
        {
            var span = SpanBefore(i);
            if (remaining < span)
                return Transform.TransformPoint(Vector3.Lerp(_samples[i - 1], _samples[i], remaining / span));
            remaining -= span;
        }
        return Transform.TransformPoint(_samples.LastOrDefault());
    }

    private float SpanBefore(int sample) =>
        Vector3.TransformNormal(_samples[sample] - _samples[sample - 1], Transform.LocalToWorld).Length();

    private static Vector3[] Sample(Vector3[] given)
    {
        var points = given.Where((point, i) => i == 0 || point != given[i - 1]).ToArray();
        if (points.Length <= 2)
            return points;

        // Mirrored points before the first and after the last give the ends their direction.
        Vector3[] padded = [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
        var samples = new List<Vector3>();
        for (var span = 0; span < points.Length - 1; span++)
        {
            for (var step = 0; step < SamplesPerSpan; step++)
                samples.Add(Between(padded.AsSpan(span, 4), (float)step / SamplesPerSpan));
        }
        return [.. samples, points[^1]];
    }

    private static Vector3 Between(ReadOnlySpan<Vector3> p, float t)
    {
        var (before, across, after) = (Knot(p[0], p[1]), Knot(p[1], p[2]), Knot(p[2], p[3]));
        var leaving = across * ((p[1] - p[0]) / before - (p[2] - p[0]) / (before + across)) + (p[2] - p[1]);
        var arriving = across * ((p[3] - p[2]) / after - (p[3] - p[1]) / (across + after)) + (p[2] - p[1]);
        return Vector3.Lerp(p[1], p[2], t * t * (3 - 2 * t))
            + t * (1 - t) * (leaving * (1 - t) - arriving * t);

        static float Knot(Vector3 from, Vector3 to) => MathF.Sqrt(Vector3.Distance(from, to));
    }
}
