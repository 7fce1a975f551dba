namespace Chalkline.Engine;

/// <summary>One press of the primary pointer.</summary>
/// <param name="Number">Counts the presses from 1, so that a caller who polls can tell a new one.</param>
/// <param name="Position">Where it began, in screen pixels.</param>
/// <param name="WhileTimeStoodStill">Whether the time scale was 0 when it began.</param>
public readonly record struct PointerPress(int Number, Vector2 Position, bool WhileTimeStoodStill);

/// <summary>This frame's input. The primary pointer is the mouse's left button or the first finger.</summary>
public static class Input
{
    private static readonly List<HostEvent> Pointer = [];
    private static readonly HashSet<int> Fingers = [];
    private static readonly PointerPress[] RecentPresses = new PointerPress[16];
    private static int _primaryFinger;

    /// <summary>In screen pixels from the lower left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>Also true when the pointer was released again within the frame.</summary>
    public static bool PointerWentDown { get; private set; }

    /// <summary>The latest press, however long ago; its number is 0 before the first.</summary>
    public static PointerPress LastPress { get; private set; }

    public static bool BackKeyWentDown { get; private set; }

    /// <summary>Whether fingers after the first count as touches.</summary>
    public static bool IsMultiTouchEnabled { get; set; }

    /// <summary>The primary pointer's events of this frame in their order, in screen pixels.</summary>
    internal static List<HostEvent> PointerEvents => Pointer;

    internal static string TypedText { get; private set; } = "";

    /// <summary>For a caller who polls: the press after the one of that number, or the oldest still remembered; or null.</summary>
    public static PointerPress? PressAfter(int number) =>
        number < LastPress.Number
            ? RecentPresses[
                (Math.Max(number, LastPress.Number - RecentPresses.Length) + 1) % RecentPresses.Length
            ]
            : null;

    internal static void Reset()
    {
        Fingers.Clear();
        PointerPosition = default;
        LastPress = default;
        IsPointerHeld = false;
        IsMultiTouchEnabled = true;
        ForgetLastFrame();
    }

    internal static void BeginFrame(IHost host)
    {
        ForgetLastFrame();
        while (host.TryTakeEvent(out var hostEvent))
        {
            switch (hostEvent.Kind)
            {
                case HostEventKind.Back:
                    BackKeyWentDown = true;
                    break;
                case HostEventKind.Typed:
                    TypedText += hostEvent.Text;
                    break;
                case HostEventKind.Pause or HostEventKind.Resume:
                    Application.SetPaused(hostEvent.Kind == HostEventKind.Pause);
                    break;
                case HostEventKind.Quit:
                    Application.Quit();
                    break;
                default:
                    TakePointer(hostEvent with { Position = Screen.FromDisplay(hostEvent.Position) });
                    break;
            }
        }
    }

    private static void ForgetLastFrame()
    {
        Pointer.Clear();
        PointerWentDown = BackKeyWentDown = false;
        TypedText = "";
    }

    private static void TakePointer(HostEvent pointer)
    {
        var isPrimary = Fingers.Count == 0 || pointer.Finger == _primaryFinger;
        if (pointer.Kind == HostEventKind.PointerDown && (isPrimary || IsMultiTouchEnabled))
            Fingers.Add(pointer.Finger);
        else if (pointer.Kind == HostEventKind.PointerUp && !Fingers.Remove(pointer.Finger))
            return;
        if (!isPrimary)
            return;

        Pointer.Add(pointer);
        PointerPosition = pointer.Position;
        if (pointer.Kind == HostEventKind.PointerUp)
            IsPointerHeld = false;
        if (pointer.Kind != HostEventKind.PointerDown)
            return;

        _primaryFinger = pointer.Finger;
        IsPointerHeld = PointerWentDown = true;
        LastPress = new PointerPress(LastPress.Number + 1, pointer.Position, Clock.TimeScale == 0);
        RecentPresses[LastPress.Number % RecentPresses.Length] = LastPress;
    }
}
