using Project.Game.Unit;

namespace Project.Game.Draw;

/// <summary>One runner's chalk line. The runner runs this very path, so clearing the line clears the runner's way.</summary>
public sealed class DrawLine : Script
{
    [Content(Required = true)]
    private LineRenderer _lineRenderer = null!;

    public PathManager PathManager { get; } = new();

    public void Clear()
    {
        PathManager.Clear();
        UpdateLine();
    }

    public void AddPosition(Vector3 position)
    {
        PathManager.AddPosition(position);
        UpdateLine();
    }

    public void EndDraw() => UpdateLine();

    private void UpdateLine() => _lineRenderer.SetPositions(PathManager.DrawPositions);
}
