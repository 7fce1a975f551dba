namespace Chalkline.Engine;

/// <summary>Sets its object's active children in equal cells, row by row from the upper left, and sizes the object to hold them.</summary>
public sealed class GridLayout : Script
{
    [Content]
    public Vector2 CellSize { get; set; } = new(100);

    [Content]
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 puts all in one.</summary>
    [Content]
    public int Columns { get; set; }

    /// <summary>Lays the children out now. It also happens by itself in every frame.</summary>
    public void Arrange()
    {
        var count = 0;
        var extent = Vector2.Zero;
        foreach (var child in Transform.ChildList)
        {
            if (child is not UiRect cell || !child.SceneObject.IsActiveSelf)
                continue;

            var corner =
                (Columns > 0 ? new Vector2(count % Columns, count / Columns) : new Vector2(count, 0))
                * (CellSize + Spacing);
            cell.AnchorMin = cell.AnchorMax = Vector2.UnitY;
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = new Vector2(corner.X, -corner.Y - CellSize.Y) + CellSize * cell.Pivot;
            extent = Vector2.Max(extent, corner + CellSize);
            count++;
        }

        var own = Require<UiRect>();
        own.SizeDelta += extent - own.Rect.Size;
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
