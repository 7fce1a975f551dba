namespace Project.Game.Unit;

/// <summary>Turns the spline on its object into a path.</summary>
public sealed class SplinePath : Script
{
    private const float PointDistance = 0.1f;

    /// <summary>Samples the spline up to just short of its end. One of no length gives <paramref name="initialPosition"/> alone.</summary>
    public PathManager GeneratePath(Vector3 initialPosition)
    {
        var spline = Require<Spline>();
        var length = spline.Length;
        var samples = float.IsFinite(length / PointDistance) ? MathF.Ceiling(length / PointDistance) : 0;

        var path = new PathManager();
        for (var i = 0; i < samples; i++)
            path.AddPosition(spline.PositionAt(i * PointDistance / length));
        if (path.PositionCount == 0)
            path.AddPosition(initialPosition);
        return path;
    }

    public void Hide() => SceneObject.SetActive(false);
}
