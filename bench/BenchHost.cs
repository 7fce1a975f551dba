/*
 * Puts a script between the game and the desktop host: files, sound and the clock pass straight
 * through, while input is replaced and drawing is timed. Post queues events, which the game takes
 * with TryTakeEvent. BeginPass stamps the first pass after a Present, and PlayBench reads the
 * stamp once the frame has run.
 */
using System.Diagnostics;
using Chalkline.Desktop;

namespace Chalkline.Bench;

/// <summary>The desktop host, with a scripted pointer and a note of when each frame's drawing begins.</summary>
internal sealed class BenchHost(DesktopHost desktop) : IHost, IGraphicsDevice
{
    /// <summary>
    /// Post scales fractions by this and counts Y from the bottom: 0.5, 0.75 becomes 270, 240.
    /// </summary>
    public static readonly (int Width, int Height) Size = (540, 960);

    private readonly Queue<HostEvent> _script = [];
    private bool _isDrawing;

    /// <summary>A <see cref="Stopwatch"/> timestamp.</summary>
    public long DrawingBeganAt { get; private set; }

    public double Seconds => desktop.Seconds;
    public DateTime UtcNow => desktop.UtcNow;
    public bool IsNetworkReachable => false;
    public IReadOnlyList<string> ContentFolders => desktop.ContentFolders;
    public string DataFolder => desktop.DataFolder;
    public string FontFile => desktop.FontFile;
    public IDisplay Display => desktop.Display;
    /// <summary>
    /// Handing out this object, not the desktop's device, is what lets BeginPass see the passes.
    /// </summary>
    public IGraphicsDevice? Graphics => desktop.Graphics is null ? null : this;
    public IAudioOutput? Audio => desktop.Audio;
    public IJavaBridge Java => desktop.Java;

    /// <param name="at">In fractions of the window from its top left.</param>
    public void Post(HostEventKind kind, Vector2 at = default) =>
        _script.Enqueue(new HostEvent(kind, new Vector2(at.X * Size.Width, (1 - at.Y) * Size.Height)));

    public bool TryTakeEvent(out HostEvent hostEvent)
    {
        // Real input is drained and dropped, so that a moved mouse can't disturb the script.
        while (desktop.TryTakeEvent(out _)) { }
        return _script.TryDequeue(out hostEvent);
    }

    public void SetTyping(bool isTyping) { }

    public void Vibrate() { }

    public void BeginPass(in RenderPass pass)
    {
        // Later passes of the same frame leave the stamp alone, until Present clears the flag.
        if (!_isDrawing)
            (_isDrawing, DrawingBeganAt) = (true, Stopwatch.GetTimestamp());
        desktop.Graphics!.BeginPass(pass);
    }

    public void Draw(in DrawCall draw) => desktop.Graphics!.Draw(draw);

    public byte[] ReadPixels(RenderTarget target) => desktop.Graphics!.ReadPixels(target);

    public void Present(RenderTarget picture)
    {
        desktop.Graphics!.Present(picture);
        _isDrawing = false;
    }
}
