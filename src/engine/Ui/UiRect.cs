namespace Chalkline.Engine;

/// <summary>The transform of a UI object: a rectangle held by anchors, which are fractions of its parent's rectangle.</summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private float _z;

    internal UiRect() { }

    [Content]
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    [Content]
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The object's origin in fractions of its own rectangle.</summary>
    [Content]
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    [Content("offset")]
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors; its size, where these are one point.</summary>
    [Content("size")]
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Anchors.Size + _sizeDelta;
            return new Rect(-_pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(Anchors.PointAt(_pivot) + _anchoredPosition, _z);
        set
        {
            AnchoredPosition = value.AsVector2() - Anchors.PointAt(_pivot);
            Change(ref _z, value.Z);
        }
    }

    private Rect Anchors =>
        Parent is UiRect parent ? parent.Rect.Portion(Rect.Between(_anchorMin, _anchorMax)) : default;

    /// <summary>
    /// Maps a screen point into this object's space, through the canvas's camera or, for a canvas without one, through
    /// none. False, with (0, 0), where the camera's ray doesn't meet the rectangle's plane.
    /// </summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        local = default;
        var point = new Vector3(screenPoint, Position.Z);
        if (camera is not null)
        {
            var ray = camera.ScreenPointToRay(screenPoint);
            var distance = Vector3.Dot(Position - ray.Origin, Forward) / Vector3.Dot(ray.Direction, Forward);
            if (!float.IsFinite(distance) || distance < 0)
                return false;
            point = ray.PointAt(distance);
        }

        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal))
            return false;
        local = Vector3.Transform(point, toLocal).AsVector2();
        return true;
    }

    /// <summary>The inverse of <see cref="TryScreenToLocal"/>.</summary>
    public Vector2 LocalToScreen(Vector2 local, Camera? camera)
    {
        var point = TransformPoint(new Vector3(local, 0));
        return (camera?.WorldToScreenPoint(point) ?? point).AsVector2();
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        TryScreenToLocal(screenPoint, camera, out var local) && Rect.Contains(local);
}
