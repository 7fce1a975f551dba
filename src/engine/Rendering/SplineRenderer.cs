namespace Chalkline.Engine;

/// <summary>Draws the <see cref="Spline"/> on its object as a line.</summary>
public sealed class SplineRenderer : LineRenderer
{
    private (Vector3[] Points, Matrix4x4 Placement)? _shown;

    /// <summary>How far above the spline the line is drawn.</summary>
    [Content]
    public float Lift { get; set; }

    internal override DrawCall? Prepare(Material material, Transform viewer)
    {
        var spline = Require<Spline>();
        if (_shown != (spline.Points, Transform.LocalToWorld))
            Trace(spline);
        return Positions.Count > 1 ? base.Prepare(material, viewer) : null;
    }

    private void Trace(Spline spline)
    {
        _shown = (spline.Points, Transform.LocalToWorld);
        SetPositions([
            .. spline
                .Samples.ToArray()
                .Select(sample => Transform.TransformPoint(sample) + Directions.Up * Lift),
        ]);
    }
}
