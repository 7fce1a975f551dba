using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Chalkline.Desktop;

/// <summary>The engine's host on a desktop: an SDL window drawn with OpenGL, and SDL's audio.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private SdlAudio? _audio;

    public DesktopHost(LaunchOptions options, string contentFolder, string fontFile)
    {
        _window = new GameWindow(options.Size);
        _events = new WindowEvents(_window);
        Java = new PhonelessJava(_window);
        ContentFolders = [contentFolder];
        FontFile = fontFile;
        DataFolder = MakeDataFolder(options.DataFolder);
    }

    public double Seconds => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
    public DateTime UtcNow => DateTime.UtcNow;
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();
    public IReadOnlyList<string> ContentFolders { get; }
    public string DataFolder { get; }
    public string FontFile { get; }
    public IDisplay Display => _window;
    public IGraphicsDevice? Graphics { get; private set; }
    public IAudioOutput? Audio => _audio;
    public IJavaBridge Java { get; }

    /// <summary>
    /// Opens the window and the audio device, while <paramref name="load"/> starts the engine on another thread. Each
    /// is about half of the time that a launch takes. Until both are done, the host draws nothing and has no events.
    /// </summary>
    /// <param name="after">What must be over before the engine starts.</param>
    public Runtime Open(Task after, Func<Runtime> load)
    {
        var loading = after.ContinueWith(_ => load(), TaskScheduler.Default);
        try
        {
            _window.Open();
            var graphics = new GlDevice(_window);
            graphics.ShowBlack();
            var audio = SdlAudio.TryOpen();

            var runtime = loading.GetAwaiter().GetResult();
            (Graphics, _audio) = (graphics, audio);
            _window.Measure();
            runtime.SkipIdleTime();
            return runtime;
        }
        catch (StartUpException)
        {
            // The process is about to end, and the loading may be writing the first save.
            Task.WaitAny(loading);
            throw;
        }
    }

    public bool TryTakeEvent(out HostEvent hostEvent)
    {
        hostEvent = default;
        return Graphics is not null && _events.TryTake(out hostEvent);
    }

    public void SetTyping(bool isTyping) => _window.SetTyping(isTyping);

    /// <summary>A desktop doesn't vibrate.</summary>
    public void Vibrate() { }

    public void Dispose()
    {
        _audio?.Dispose();
        _window.Dispose();
    }

    private static string MakeDataFolder(string? asked)
    {
        var usersOwn = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var folder = Path.GetFullPath(
            string.IsNullOrEmpty(asked) ? Path.Combine(usersOwn, "Chalkline") : asked
        );
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"Progress will not be saved, since the data folder can't be made: {exception.Message}"
            );
        }
        return folder;
    }
}
