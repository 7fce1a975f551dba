using System.Runtime.InteropServices;

/// <summary>Feeds line renderers with the way that its object has come, newest point first, limited in age and length.</summary>
public sealed class LimitTrailRenderer : Script
{
    // The oldest first.
    private readonly List<(float Age, Vector3 Position)> worldList = [];
    private readonly List<Vector3> localList = [];

    // In scaled seconds.
    [Content]
    private float time = 1;

    // In world units, measured along the trail.
    [Content]
    private float length = 10;

    [Content]
    private LineRenderer[] lineRendererArray = [];

    /// <summary>Adds a point, already <paramref name="deltaTime"/> seconds old, at the newest end.</summary>
    public void InsertPosition(Vector3 position, float deltaTime) => worldList.Add((deltaTime, position));

    /// <summary>Moves the whole recorded trail.</summary>
    public void AddPosition(Vector3 value)
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(worldList))
            point.Position += value;
    }

    protected override void OnEnable() => worldList.Clear();

    protected override void OnLateFrame()
    {
        Record();
        CutToLength();
        foreach (var line in lineRendererArray)
            line.SetPositions(CollectionsMarshal.AsSpan(localList));
    }

    private void Record()
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(worldList))
            point.Age += Clock.DeltaTime;

        // While time stands still nothing ages, and the same point would pile up without end.
        if (worldList.Count == 0 || worldList[^1] != (0, Transform.Position))
            InsertPosition(Transform.Position, 0);
        while (worldList.Count > 2 && worldList[1].Age > time)
            worldList.RemoveAt(0);
    }

    private void CutToLength()
    {
        localList.Clear();
        localList.Add(worldList[^1].Position);
        var left = length;
        for (var i = worldList.Count - 2; i >= 0 && left > 0; i--)
        {
            var (from, to) = (localList[^1], worldList[i].Position);
            var span = Vector3.Distance(from, to);
            localList.Add(span > left ? Vector3.Lerp(from, to, left / span) : to);
            left -= span;
        }
    }
}
