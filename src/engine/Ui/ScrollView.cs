namespace Chalkline.Engine;

/// <summary>
/// Lets its content, a child, be dragged about within the object's rectangle. Let go, the content glides on, and
/// springs back from beyond an edge. A <see cref="UiClip"/> on the object hides what sticks out.
/// </summary>
public class ScrollView : Script, IPointerDown, IDragHandler
{
    private const float OverdragShare = 0.35f;
    private const float SpringRate = 14;
    private const float SlowestGlide = 1;

    private bool _isDragging;
    private Vector2 _grabbedAt;
    private Vector2 _contentWhenGrabbed;
    private Vector2 _contentLastFrame;

    [Content(Required = true)]
    public UiRect Content { get; set; } = null!;

    [Content]
    public bool Horizontal { get; set; } = true;

    [Content]
    public bool Vertical { get; set; } = true;

    /// <summary>The rate, per second, at which a glide dies away.</summary>
    [Content]
    public float GlideDamping { get; set; } = 2;

    /// <summary>In UI units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>(0, 0) shows the content's lower left corner, and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get =>
            Vector2.ConditionalSelect(
                Vector2.GreaterThan(Range.Size, Vector2.Zero),
                (Range.Max - Content.AnchoredPosition) / Range.Size,
                Vector2.Zero
            );
        set
        {
            Content.AnchoredPosition = Range.PointAt(Vector2.One - value);
            StopMovement();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content covers the view. Smaller content rests at the upper left.</summary>
    private Rect Range
    {
        get
        {
            var view = Require<UiRect>().Rect;
            var toAnchored = Content.AnchoredPosition - Content.LocalPosition.AsVector2();
            var (min, max) = (
                view.Max - Content.Rect.Max + toAnchored,
                view.Min - Content.Rect.Min + toAnchored
            );
            return Rect.Between(
                min with
                {
                    X = MathF.Min(min.X, max.X),
                },
                max with
                {
                    Y = MathF.Max(min.Y, max.Y),
                }
            );
        }
    }

    public void StopMovement() => Velocity = default;

    public virtual void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = Require<UiRect>()
            .TryScreenToLocal(pointer.PressPosition, pointer.Camera, out _grabbedAt);
        _contentWhenGrabbed = _contentLastFrame = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (
            !_isDragging
            || !Require<UiRect>().TryScreenToLocal(pointer.Position, pointer.Camera, out var local)
        )
            return;

        var wanted = _contentWhenGrabbed + (local - _grabbedAt) * Axes;
        Content.AnchoredPosition = wanted - Overshoot(wanted) * (1 - OverdragShare);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    protected override void OnDisable() => (_isDragging, Velocity) = (false, default);

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (seconds <= 0)
            return;

        if (_isDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _contentLastFrame) / seconds, 0.5f);
        else
            Glide(seconds);
        _contentLastFrame = Content.AnchoredPosition;
    }

    private void Glide(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * seconds;
        var overshoot = Overshoot(position);
        var pull = overshoot.Length() < 0.5f ? 1 : 1 - MathF.Exp(-SpringRate * seconds);
        Content.AnchoredPosition = position - overshoot * pull;

        Velocity *= MathF.Exp(-(overshoot == default ? GlideDamping : 2 * SpringRate) * seconds);
        if (Velocity.Length() < SlowestGlide)
            StopMovement();
    }

    private Vector2 Overshoot(Vector2 position) =>
        (position - Vector2.Clamp(position, Range.Min, Range.Max)) * Axes;
}
