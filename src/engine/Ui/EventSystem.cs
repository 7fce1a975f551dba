/*
 * Turns the host's pointer events into calls on the handler interfaces of scene objects. Dispatch
 * hands them to the first attached system, where TakeEvents moves _pointer, raycasts, and then
 * runs Hover, Press or Drag, and on a release Release, in that order for each event. The objects
 * chosen at a press stay in _pressed and _dragged until the release, unless a drag or LetGo ends
 * the press sooner. A handler may disable the system or change the scene while it is being told,
 * so a release clears its fields before it sends anything.
 */
namespace Chalkline.Engine;

/// <summary>Brings the pointer to the UI objects under it. While it is not enabled, the UI takes no input.</summary>
public sealed class EventSystem : Component
{
    private const float DragThreshold = 6;
    private const float RestSeconds = 0.1f;

    private static readonly List<EventSystem> Running = [];

    private readonly List<Graphic> _hits = [];
    /// <summary>
    /// The hit object first, then its ancestors up to the root; empty while nothing is hit.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private PointerEvent _pointer;
    private float _movedAt;
    private SceneObject? _pressed;
    /// <summary>
    /// Chosen at the press, but told nothing until _isDragging is set.
    /// </summary>
    private SceneObject? _dragged;
    private bool _isDragging;

    /// <summary>The running event system, or else the first on an active object.</summary>
    public static EventSystem? Current => Running.Count > 0 ? Running[0] : Scenes.Find<EventSystem>();

    /// <summary>Replaces the list's content by the graphics that take a touch at the screen point, the topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        Canvas.Raycast(screenPoint, hits);
    }

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);

    // What is held when input is switched off is let go as if the pointer had left it first.
    protected override void OnDisable() => LetGo();

    internal static void Dispatch()
    {
        if (Running.Count > 0)
            Run(Running[0], static system => system.TakeEvents());
    }

    /// <summary>No events are dispatched while the application is paused, so a release would go unseen.</summary>
    internal static void Pause()
    {
        if (Running.Count > 0)
            Run(Running[0], static system => system.LetGo());
    }

    private void LetGo()
    {
        // The order matters: CancelPress empties _pressed, so that Release finds no press to click
        // and only ends a running drag.
        Hover(null);
        CancelPress();
        Release(over: null);
    }

    private void TakeEvents()
    {
        // Delta is measured from here, not from the previous event, so it adds up over the frame:
        // from x = 8, events at 10 and 14 give 2 and then 6.
        var frameStart = _pointer.Position;
        if (Clock.UnscaledTime - _movedAt > RestSeconds)
            _pointer = _pointer with { Delta = default };

        foreach (var (kind, position, _, _) in Input.PointerEvents)
        {
            // A handler of the previous event may have disabled this system. LetGo has run by
            // then, and the remaining events are dropped.
            if (!IsRunning)
                return;

            if (kind == HostEventKind.PointerDown)
                frameStart = position;
            // A release where the pointer already is keeps the last Delta, so handlers of the
            // release still see the movement that led to it.
            if (kind == HostEventKind.PointerDown || position != _pointer.Position)
                (_pointer, _movedAt) = (
                    _pointer with
                    {
                        Position = position,
                        Delta = position - frameStart,
                    },
                    Clock.UnscaledTime
                );

            RaycastAll(position, _hits);
            var hit = _hits.Count > 0 ? _hits[0].SceneObject : null;
            Hover(hit);
            if (kind == HostEventKind.PointerDown)
                Press(hit);
            else
                Drag();
            if (kind == HostEventKind.PointerUp)
                Release(hit);
        }
    }

    private void Hover(SceneObject? hit)
    {
        // The first entry is the hit object itself, so an equal one means that the pointer has not
        // changed objects.
        if (_hovered.FirstOrDefault() == hit)
            return;

        var before = _hovered.ToArray();
        _hovered.Clear();
        for (var node = hit?.Transform; node is not null; node = node.Parent)
            _hovered.Add(node.SceneObject);

        // Moving from one button to another on the same panel tells only the two buttons, since
        // the panel is in both chains. ToArray finishes the comparison before a handler can change
        // _hovered.
        foreach (var left in before.Except(_hovered).ToArray())
            Send<IPointerExit>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        foreach (var entered in _hovered.Except(before).ToArray())
            Send<IPointerEnter>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(SceneObject? hit)
    {
        _pointer = _pointer with
        {
            PressPosition = _pointer.Position,
            Camera = hit?.GetInParents<Canvas>()?.Camera,
        };
        (_pressed, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPointerDown>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (_dragged is null)
            return;

        // From a press at (100, 100), a move to (103, 104) is 5 pixels and starts nothing, while
        // (106, 100) starts the drag. Coming back closer doesn't stop it.
        if (!_isDragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DragThreshold)
        {
            _isDragging = true;
            if (_pressed != _dragged)
            {
                Send<IPointerExit>(_pressed, static (handler, pointer) => handler.OnPointerExit(pointer));
                CancelPress();
            }
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        // Asked again because OnBeginDrag may have let go of everything. Otherwise the event that
        // starts a drag also brings its first OnDrag.
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? over)
    {
        var dragged = _isDragging ? _dragged : null;
        (_dragged, _isDragging) = (null, false);
        EndPress(over);
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void EndPress(SceneObject? over)
    {
        var pressed = _pressed;
        // Decided before OnPointerUp runs, as that handler could stop components and so change
        // what Nearest finds. Two nulls also match, but Send ignores a null target.
        var isClick = pressed == Nearest<IPressHandler>(over);
        _pressed = null;
        Send<IPointerUp>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            Send<IPointerClick>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void CancelPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerUp>(
            pressed,
            static (handler, pointer) => handler.OnPointerUp(pointer with { IsCancelled = true })
        );
    }

    private static SceneObject? Nearest<T>(SceneObject? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            // Components that aren't running are passed over, so the press or drag goes on to an
            // ancestor.
            if (node.SceneObject.Components.Exists(static component => component is T && component.IsRunning))
                return node.SceneObject;
        }
        return null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // The copy lets handlers add or remove components, and IsRunning is asked just before each
        // call because an earlier handler may have stopped this one.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                Run(component, _ => call(handler, _pointer));
        }
    }
}
