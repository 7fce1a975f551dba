namespace Chalkline.Engine;

public enum HostEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Back,
    Typed,
    Pause,
    Resume,
    Quit,
}

/// <summary>Something that happened on the host.</summary>
/// <param name="Position">Of a pointer, in the display's pixels from the lower left.</param>
/// <param name="Finger">Tells the touches of one moment apart. The mouse is finger 0.</param>
/// <param name="Text">What was typed, with '\b' for backspace and '\n' for return.</param>
public readonly record struct HostEvent(
    HostEventKind Kind,
    Vector2 Position = default,
    int Finger = 0,
    string? Text = null
);
