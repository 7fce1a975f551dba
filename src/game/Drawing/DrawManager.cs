using Project.Common;
using Project.Game.Unit;

namespace Project.Game.Draw;

/// <summary>Turns a finger's stroke into a line on the pitch, and hands it to the runner as its path.</summary>
public sealed class DrawManager : Script
{
    /// <summary>The least distance between two drawn points.</summary>
    private const float DrawUpdateDistance = 0.1f;

    private readonly Dictionary<PlayerUnit, DrawLine> _drawLines = [];

    [Content(Required = true)]
    private Template _drawLinePrefab = null!;

    private bool _isDrawing;
    private PlayerUnit? _drawingUnit;
    private DrawLine? _drawingLine;
    private float _drawAreaMinX;
    private float _drawAreaMinZ;
    private float _drawAreaMaxX;
    private float _drawAreaMaxZ;

    public void Initialize(Collider drawAreaCollider)
    {
        var bounds = drawAreaCollider.Bounds;
        _isDrawing = false;
        (_drawAreaMinX, _drawAreaMinZ) = (bounds.Min.X, bounds.Min.Z);
        (_drawAreaMaxX, _drawAreaMaxZ) = (bounds.Max.X, bounds.Max.Z);
    }

    /// <summary>Whether a stroke can begin here: none is open, and the point is on a drawing runner's marker.</summary>
    public bool CheckTouchDrawUnit(Vector2 screenPoint)
    {
        if (
            _isDrawing
            || !Raycast(screenPoint, LayerMask.Of(CommonDefine.LayerIndexDrawStartPoint), out var hit)
        )
            return false;

        _drawingUnit = hit.Collider.Get<DrawStartPoint>()?.Unit;
        return _drawingUnit is { Type: PlayerUnitType.Draw };
    }

    /// <summary>Begins a stroke at the runner that <see cref="CheckTouchDrawUnit"/> has found, wiping its last one.</summary>
    public bool StartDraw(Vector2 screenPoint)
    {
        var unit = _drawingUnit!;
        unit.StartDraw();
        if (!_drawLines.TryGetValue(unit, out _drawingLine))
            _drawLines[unit] = _drawingLine = _drawLinePrefab.Instantiate(Transform).Require<DrawLine>();

        _drawingLine.Clear();
        _drawingLine.AddPosition(unit.Transform.Position);
        _isDrawing = true;
        return true;
    }

    public void Drawing(Vector2 screenPoint)
    {
        if (
            _isDrawing
            && PointOnPitch(screenPoint) is { } point
            && _drawingLine!.PathManager.GetDistanceFromLastPosition(point) >= DrawUpdateDistance
        )
            _drawingLine.AddPosition(point);
    }

    /// <summary>A release off the draw area ends the stroke with the points drawn so far.</summary>
    public void EndDraw(Vector2 screenPoint)
    {
        if (!_isDrawing)
            return;

        if (PointOnPitch(screenPoint) is { } point)
            _drawingLine!.AddPosition(point);
        _drawingLine!.EndDraw();
        _drawingUnit!.EndDraw(_drawingLine.PathManager);
        _isDrawing = false;
    }

    public Vector3 LimitDrawArea(Vector3 position) =>
        position with
        {
            X = Math.Clamp(position.X, _drawAreaMinX, _drawAreaMaxX),
            Z = Math.Clamp(position.Z, _drawAreaMinZ, _drawAreaMaxZ),
        };

    public void HideLines()
    {
        foreach (var line in _drawLines.Values)
            line.SceneObject.SetActive(false);
    }

    private Vector3? PointOnPitch(Vector2 screenPoint) =>
        Raycast(screenPoint, LayerMask.Of(CommonDefine.LayerIndexDrawArea), out var hit)
            ? LimitDrawArea(hit.Point)
            : null;

    private static bool Raycast(Vector2 screenPoint, LayerMask layerMask, out RayHit hit) =>
        Physics.Raycast(
            GameSceneManager.Instance.CameraController.MainCamera.ScreenPointToRay(screenPoint),
            out hit,
            float.MaxValue,
            layerMask
        );
}
