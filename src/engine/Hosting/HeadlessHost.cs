/*
 * Plays the part of the machine for the engine without a window. The caller sets properties, moves
 * time with Advance and queues input with Post, and the engine reads that state through IHost and
 * IDisplay, both of which this one object implements. Typing and vibration requests are only
 * recorded, for the caller to read.
 */
namespace Chalkline.Engine;

/// <summary>A host without a window, whose clock, pointer and screen are moved by hand.</summary>
public sealed class HeadlessHost : IHost, IDisplay
{
    /// <summary>
    /// Shared by all hosts, so the font folders are searched at most once, when a host without its
    /// own FontFile is first asked for one. A result of null is remembered too.
    /// </summary>
    private static readonly Lazy<string?> InstalledFont = new(FontFinder.Find);

    private readonly Queue<HostEvent> _events = [];
    private Rect? _safeArea;

    public HeadlessHost(string dataFolder, params string[] contentFolders)
    {
        DataFolder = dataFolder;
        ContentFolders = contentFolders;
        Java = new PhonelessJava(this);
    }

    public double Seconds { get; private set; }
    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public bool IsNetworkReachable { get; set; }
    public IReadOnlyList<string> ContentFolders { get; set; }
    public string DataFolder { get; set; }

    /// <summary>Unless it is set, the best one installed.</summary>
    public string FontFile
    {
        get => field ?? InstalledFont.Value ?? throw new FileNotFoundException("No font is installed.");
        init;
    }

    public IDisplay Display => this;
    public IGraphicsDevice? Graphics { get; set; }
    public IAudioOutput? Audio { get; set; }
    public IJavaBridge Java { get; set; }

    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public DeviceOrientation DeviceOrientation { get; set; }
    public bool IsSplashFinished { get; set; } = true;

    /// <summary>
    /// Until it is set, the area follows the current size, also after a Turn; once set, it stays as
    /// given.
    /// </summary>
    public Rect SafeArea
    {
        get => _safeArea ?? new Rect(0, 0, Width, Height);
        set => _safeArea = value;
    }

    public bool IsTyping { get; private set; }
    public int Vibrations { get; private set; }

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(HostEvent hostEvent) => _events.Enqueue(hostEvent);

    public bool TryTakeEvent(out HostEvent hostEvent) => _events.TryDequeue(out hostEvent);

    public void SetTyping(bool isTyping) => IsTyping = isTyping;

    public void Vibrate() => Vibrations++;

    public void Turn(bool toLandscape)
    {
        // Swaps only when the current shape differs from the wanted one: at 540 by 960, Turn(true)
        // gives 960 by 540, and a second Turn(true) changes nothing.
        if (toLandscape != Width > Height)
            (Width, Height) = (Height, Width);
    }
}
