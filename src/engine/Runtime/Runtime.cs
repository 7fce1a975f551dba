/*
 * Holds the one current run in a static slot, through which the rest of the engine reaches the
 * host and the options. The constructor claims the slot and starts the systems in order, undoing
 * this through Dispose if a step fails. Each frame then takes the host's events, delivers loads
 * and messages, catches up on physics, runs scripts and animation, and finally draws. Dispose
 * frees the slot for another run.
 */
namespace Chalkline.Engine;

/// <summary>One run of the engine on a host. There is one at a time; the host calls <see cref="RunFrame"/>.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly IHost _host;
    private readonly RuntimeOptions _options;

    /// <exception cref="ContentException">The engine's own content or the first scene is faulty.</exception>
    public Runtime(IHost host, RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("The engine is already running.");

        _current = this;
        _host = host;
        _options = options;
        // Raised before Start, so that PerRun values left from an earlier run count as stale and
        // are created anew.
        RunNumber++;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    internal static int RunNumber { get; private set; }
    internal static IHost Host => Current._host;
    internal static RuntimeOptions Options => Current._options;

    private static Runtime Current =>
        _current ?? throw new InvalidOperationException("The engine is not running.");

    public void RunFrame()
    {
        if (!BeginFrame())
            return;

        AssetCatalog.DeliverLoads();
        Java.DeliverMessages();
        Script.StartNew();

        // At time scale 1, a frame of 1/30 s takes two steps, while one of 1/120 s may take none
        // and leaves its time for later frames.
        while (Clock.TryTakeStep())
        {
            Physics.BeginStep();
            Script.RunPhysicsStep();
            Physics.Simulate();
            Scheduler.Run(Phase.AfterPhysicsStep);
            Physics.EndStep();
        }

        EventSystem.Dispatch();
        Script.RunFrame();
        Scheduler.Run(Phase.Frame);

        Animator.UpdateAll();
        TimelinePlayer.UpdateAll();
        ParticleEmitter.UpdateAll();

        Script.RunLateFrame();
        Scheduler.Run(Phase.LateFrame);
        CameraBrain.UpdateAll();

        Scenes.DestroyPending();

        AudioSource.FeedAll();
        FrameRenderer.DrawFrame();
        Scheduler.Run(Phase.EndOfFrame);
        FrameRenderer.Present();
    }

    /// <summary>Lets the time since the last frame pass without counting it towards the next.</summary>
    public void SkipIdleTime() => Clock.SkipTo(_host.Seconds);

    /// <summary>Destroys everything that the run made.</summary>
    public void Dispose()
    {
        // A second call does nothing, and a finished run cannot end its successor.
        if (_current != this)
            return;

        // The slot is cleared last because OnDestroy callbacks may still read the host, as
        // Clock.RealTime does, which throws without a current run.
        Scenes.DestroyAll();
        Scheduler.Clear();
        Physics.Stop();
        _current = null;
    }

    private void Start()
    {
        Clock.Reset(_host.Seconds);
        Application.Reset();
        Input.Reset();
        Screen.Reset();
        RandomGenerator.Global.State = (ulong)_host.UtcNow.Ticks;
        ContentTypes.Register(_options.Assemblies);
        Scenes.Reset(_options.FirstScene ?? "");
        Physics.Start(EngineContent.Load());

        if (_options.FirstScene is not { } firstScene)
            return;

        foreach (var hook in ContentTypes.StartUpHooks())
            hook();
        AssetCatalog.LoadScene(firstScene, SceneMode.Single).WaitOrRaise();
    }

    /// <summary>Takes the host's events. False while the application is paused.</summary>
    private bool BeginFrame()
    {
        // Read before the host's events, which can change it. On the frame that resumes, the
        // paused time is thus skipped and not counted as elapsed.
        var wasPaused = Application.IsPaused;
        Input.BeginFrame(_host);
        if (wasPaused)
            SkipIdleTime();
        if (Application.IsPaused)
            return false;

        Clock.BeginFrame(_host.Seconds);
        Canvas.FitAll();
        AudioSource.AdvanceAll();
        return true;
    }
}
