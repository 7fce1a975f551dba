using System.Reflection;

namespace Chalkline.Tests;

/// <summary>
/// A run of the engine on the headless host, with a data folder of its own and the shipped content under whatever
/// the test writes. Disposing it fails the test if an error was logged that the test has not taken.
/// </summary>
public class TestEngine : IDisposable
{
    public const double Step = 1.0 / 60;
    public const string EncryptionKey = "0123456789abcdef";

    private static readonly Assembly[] Assemblies =
    [
        typeof(TestEngine).Assembly,
        .. new[] { "Core", "Persistence", "Services", "Ui", "Game" }.Select(name =>
            Assembly.Load($"Chalkline.{name}")
        ),
    ];

    // The engine that was begun and not yet ended. xunit disposes no test whose constructor failed, so an engine
    // that such a constructor made is ended when the next one begins, and the fault stays with its own test.
    private static TestEngine? _unended;

    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _content = new();
    private Runtime? _runtime;

    /// <summary>Starts the engine in an empty scene, after <paramref name="prepare"/> has set the host, files and options up.</summary>
    public TestEngine(Action<TestEngine>? prepare = null)
    {
        _unended?.CleanUp();
        _unended = this;
        Host = new HeadlessHost(
            _data.Path,
            _content.Path,
            Repository.PathOf("tests/content"),
            Repository.PathOf("content")
        );
        Log.Written += Entries.Add;
        try
        {
            prepare?.Invoke(this);
            Restart();
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    public HeadlessHost Host { get; }
    public Dictionary<string, string> Settings { get; } = new() { ["EncryptionKey"] = EncryptionKey };
    public string? FirstScene { get; set; }

    /// <summary>The length of the frames that are run, unless a call says otherwise.</summary>
    public double FrameTime { get; set; } = Step;

    /// <summary>What has been logged and not taken.</summary>
    public List<LogEntry> Entries { get; } = [];

    /// <summary>Ends the run and begins another on the same folders, as a new process would.</summary>
    public void Restart()
    {
        _runtime?.Dispose();
        _runtime = new Runtime(
            Host,
            new RuntimeOptions
            {
                FirstScene = FirstScene,
                Assemblies = Assemblies,
                Settings = Settings,
            }
        );
    }

    public string DataFile(string name) => _data[name];

    /// <summary>
    /// Makes every save fail from now on, whoever runs the tests: no entry of the data folder can be made, moved or
    /// removed, as each save needs. Its files can still be read.
    /// </summary>
    public void BlockDataFolder() => _data.Block();

    public void WriteContent(string file, string text) => File.WriteAllText(_content[file], text);

    public void WriteContent(string file, byte[] bytes) => File.WriteAllBytes(_content[file], bytes);

    /// <summary>Writes a silent sound of that length under the key.</summary>
    public void WriteSound(string key, float seconds) =>
        WriteContent(key + ".wav", new AudioClip(new short[(int)(seconds * 8000)], 8000).ToWav());

    /// <summary>Makes an object in the active scene from the JSON of a template.</summary>
    public SceneObject Spawn(string json, Transform? parent = null)
    {
        var key = $"Spawned{Guid.NewGuid():N}";
        WriteContent(key + ".json", json);
        using var handle = AssetCatalog.Load<Template>(key);
        handle.Wait().ThrowIfFailed();
        return handle.Result!.Instantiate(parent);
    }

    public void RunFrame(double? seconds = null)
    {
        Host.Advance(seconds ?? FrameTime);
        _runtime!.RunFrame();
    }

    public void RunFrames(int count, double? seconds = null)
    {
        for (var i = 0; i < count; i++)
            RunFrame(seconds);
    }

    public void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Runs frames until the condition holds; false where it doesn't within that many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds = 30)
    {
        for (var end = Host.Seconds + seconds; !condition(); RunFrame())
        {
            if (Host.Seconds >= end)
                return false;
        }
        return true;
    }

    public void RunUntil(Func<bool> condition, double seconds = 30) =>
        Assert.True(
            TryRunUntil(condition, seconds),
            $"Still waiting after {seconds} s. Log:\n{string.Join('\n', Entries)}"
        );

    /// <summary>Posts an event and runs the frame that sees it. Positions are pixels from the lower left.</summary>
    public void Send(HostEventKind kind, Vector2 position = default)
    {
        Host.Post(new HostEvent(kind, position));
        RunFrame();
    }

    public void Press(Vector2 position) => Send(HostEventKind.PointerDown, position);

    public void MoveTo(Vector2 position) => Send(HostEventKind.PointerMove, position);

    public void Release() =>
        Send(
            HostEventKind.PointerUp,
            Input.PointerPosition * new Vector2(Host.Width, Host.Height) / Screen.Size
        );

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Click(Component control) => Click(CenterOf(control));

    public void PressBack() => Send(HostEventKind.Back);

    /// <summary>The middle of a UI object on the screen.</summary>
    public static Vector2 CenterOf(Component control)
    {
        var rect = control.Require<UiRect>();
        return rect.LocalToScreen(rect.Rect.Center, control.SceneObject.GetInParents<Canvas>()?.Camera);
    }

    /// <summary>Gives the messages of that level logged so far, and forgets them.</summary>
    public string[] TakeLog(LogLevel level)
    {
        var taken = Entries.Where(entry => entry.Level == level).Select(entry => entry.Message).ToArray();
        Entries.RemoveAll(entry => entry.Level == level);
        return taken;
    }

    public string[] TakeErrors() => TakeLog(LogLevel.Error);

    public void Dispose()
    {
        CleanUp();
        GC.SuppressFinalize(this);
        var errors = TakeErrors();
        Assert.True(errors.Length == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }

    /// <summary>Ends what this engine began, once.</summary>
    protected virtual void CleanUp()
    {
        if (_unended != this)
            return;
        _unended = null;
        _runtime?.Dispose();
        Log.Written -= Entries.Add;
        _data.Dispose();
        _content.Dispose();
    }
}
