namespace Chalkline.Engine;

/// <summary>The state of the pointer as the <see cref="EventSystem"/> tells it. Positions are screen pixels.</summary>
/// <param name="Delta">The pointer's latest movement; none once it has rested for a moment.</param>
/// <param name="Camera">The camera of the canvas on which the press began, if that has one.</param>
/// <param name="IsCancelled">
/// On a release: the player has not let go, but a drag has taken the press over or input was switched off.
/// </param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition = default,
    Vector2 Delta = default,
    Camera? Camera = null,
    bool IsCancelled = false
);

/// <summary>A press goes to the nearest object, from the hit graphic up, that handles any part of one.</summary>
public interface IPressHandler;

public interface IPointerDown : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told wherever the pointer is released, if the press began on this object.</summary>
public interface IPointerUp : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told after the release, if the press both began and ended on this object.</summary>
public interface IPointerClick : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A drag goes to the nearest object that handles one. If that is not the pressed object, it ends the press.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
