namespace Melko.Utilities.Draw;

/// <summary>
/// Collects freehand strokes as evenly spaced points. The live stroke is its fixed points and a tip, which is where
/// the finger is; its index is the one after those of the finished strokes.
/// </summary>
public sealed partial class DrawPositionData
{
    private readonly List<Vector3[]> resultDrawPositionArray = [];
    private float drawUpdateDistance = 0.1f;
    private Vector3[] drawPositionArray = new Vector3[512];
    private int drawPositionCount;

    /// <summary>The number of strokes, the live one included.</summary>
    public int DrawCount => resultDrawPositionArray.Count + (drawPositionCount > 0 ? 1 : 0);

    private Vector3 LastFixed => drawPositionArray[drawPositionCount - 2];
    private ref Vector3 Tip => ref drawPositionArray[drawPositionCount - 1];

    /// <summary>Sets the spacing of the points that are still to come.</summary>
    public void Initialize(float drawUpdateDistance) => this.drawUpdateDistance = drawUpdateDistance;

    public void AllReset()
    {
        resultDrawPositionArray.Clear();
        drawPositionCount = 0;
    }

    public void BeginDraw(Vector3 position)
    {
        AddDrawPosition(position);
        AddDrawPosition(position);
    }

    /// <summary>Moves the tip, and fixes points one spacing apart on the way there. True where it fixed any.</summary>
    /// <exception cref="ArgumentException">Steps of the spacing would never get there. Nothing changes then.</exception>
    public bool Drawing(Vector3 position)
    {
        if (!(drawUpdateDistance > 0) || !IsFinite(LastFixed) || !IsFinite(position))
            throw NeverReached(position);

        var (countBefore, tipBefore) = (drawPositionCount, Tip);
        while (IsSpacedOut(position))
        {
            // Too short a way has no direction, and far from the origin a short step can round to no step at all.
            var next = LastFixed + (position - LastFixed).NormalizedOrZero() * drawUpdateDistance;
            if (next == LastFixed)
            {
                drawPositionCount = countBefore;
                Tip = tipBefore;
                throw NeverReached(position);
            }
            Fix(next);
        }
        Tip = position;
        return drawPositionCount > countBefore;
    }

    /// <summary>Moves the tip, and fixes the position itself where it is at least one spacing on. True where it did.</summary>
    public bool DrawingSimple(Vector3 position)
    {
        var isSpacedOut = IsSpacedOut(position);
        if (isSpacedOut)
            Fix(position);
        Tip = position;
        return isSpacedOut;
    }

    /// <summary>Files the live stroke, tip included, as the next finished one.</summary>
    public void EndDraw()
    {
        resultDrawPositionArray.Add(drawPositionArray[..drawPositionCount]);
        drawPositionCount = 0;
    }

    /// <summary>Not a copy. The live stroke's array is longer than <see cref="GetPositionCount"/>.</summary>
    public Vector3[] GetPositions(int index) =>
        IsLive(index) ? drawPositionArray : resultDrawPositionArray[index];

    public int GetPositionCount(int index) =>
        IsLive(index) ? drawPositionCount : resultDrawPositionArray[index].Length;

    private bool IsLive(int index) => drawPositionCount > 0 && index == resultDrawPositionArray.Count;

    private static bool IsFinite(Vector3 position) =>
        float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z);

    private ArgumentException NeverReached(Vector3 position) =>
        new($"Steps of {drawUpdateDistance} can't lead from {LastFixed} to {position}.", nameof(position));

    private bool IsSpacedOut(Vector3 position) =>
        Vector3.DistanceSquared(LastFixed, position) >= drawUpdateDistance * drawUpdateDistance;

    /// <summary>Leaves the tip behind as a fixed point, and begins a new tip there.</summary>
    private void Fix(Vector3 position)
    {
        Tip = position;
        AddDrawPosition(position);
    }

    private void AddDrawPosition(Vector3 position)
    {
        if (drawPositionCount + 1 >= drawPositionArray.Length)
            Array.Resize(ref drawPositionArray, drawPositionArray.Length * 2);
        drawPositionArray[drawPositionCount++] = position;
    }
}
