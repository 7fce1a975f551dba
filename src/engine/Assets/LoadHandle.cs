using System.Runtime.CompilerServices;

namespace Chalkline.Engine;

public enum LoadStatus
{
    Loading,
    Succeeded,
    Failed,
}

/// <summary>
/// A job of the <see cref="AssetCatalog"/>. It completes on the main thread at the beginning of the next frame,
/// and can be awaited. Disposing it releases what it loaded.
/// </summary>
public class LoadHandle : INotifyCompletion, IDisposable
{
    private readonly List<Action> _callbacks = [];
    private readonly List<Action> _continuations = [];
    private Action? _work;
    private AssetHandle? _claim;
    private bool _isFailureRaised;

    internal LoadHandle(string key) => Key = key;

    public string Key { get; }
    public LoadStatus Status { get; private set; }

    /// <summary>Why the job failed. The catalogue has logged it, unless it was raised instead.</summary>
    public Exception? Failure { get; private set; }

    public bool IsCompleted => Status != LoadStatus.Loading;
    public bool IsReleased { get; private set; }

    internal int Priority { get; init; }
    internal Asset? Asset => _claim?.Asset;

    /// <summary>Runs the callback on completion, before any await goes on; at once where the job is complete.</summary>
    public void WhenComplete(Action callback)
    {
        if (IsCompleted)
            callback();
        else
            _callbacks.Add(callback);
    }

    /// <summary>Blocks until the job is complete.</summary>
    public LoadHandle Wait()
    {
        Complete();
        return this;
    }

    /// <summary>Blocks until the job is complete, and raises its failure, which then is not logged.</summary>
    /// <exception cref="ContentException">The job failed.</exception>
    internal void WaitOrRaise()
    {
        _isFailureRaised = true;
        Complete();
        ThrowIfFailed();
    }

    public void ThrowIfFailed()
    {
        if (Failure is not null)
            throw new ContentException(Failure.Message, Failure)
            {
                File = (Failure as ContentException)?.File,
            };
    }

    /// <summary>Lets go of what was loaded. An asset that is still in use stays usable.</summary>
    public void Dispose()
    {
        IsReleased = true;
        AssetCatalog.Forget(this);
        _claim?.Dispose();
        _claim = null;
        GC.SuppressFinalize(this);
    }

    public LoadHandle GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action continuation) => _continuations.Add(continuation);

    internal void Plan(Action work) => _work = work;

    internal void Claim(AssetHandle claim)
    {
        _claim = claim;
        if (IsReleased)
            Dispose();
    }

    internal void Complete()
    {
        if (_work is not { } work)
            return;

        _work = null;
        try
        {
            work();
            Status = LoadStatus.Succeeded;
        }
        catch (Exception exception)
        {
            Failure = exception;
            Status = LoadStatus.Failed;
            if (!_isFailureRaised)
                Log.Error($"Could not load \"{Key}\"", exception);
            AssetCatalog.Forget(this);
        }

        foreach (var callback in _callbacks.Concat(_continuations))
            Log.Guard($"After loading \"{Key}\"", callback);
        _callbacks.Clear();
        _continuations.Clear();
    }
}

/// <summary>The load of one asset.</summary>
public sealed class LoadHandle<T> : LoadHandle
    where T : Asset
{
    internal LoadHandle(string key)
        : base(key) { }

    /// <summary>Null until the load has succeeded, and again once it is released.</summary>
    public T? Result => (T?)Asset;

    /// <summary>Blocks until the load is complete; null where it failed.</summary>
    public T? WaitForResult()
    {
        Wait();
        return Result;
    }
}

/// <summary>The load of one scene. It is released when the scene is unloaded.</summary>
public sealed class SceneHandle : LoadHandle
{
    internal SceneHandle(string key)
        : base(key) { }

    /// <summary>Null until the scene is activated.</summary>
    public Scene? Scene { get; private set; }

    internal SceneMode Mode { get; init; }

    /// <summary>Brings a scene that was loaded without activation to life.</summary>
    public void Activate()
    {
        if (Scene is not null || Asset is not Template template)
            return;

        Scene = Scenes.Open(Key, template, Mode);
        Scene.Unloaded += Dispose;
        SceneObject.Refresh([.. Scene.Roots.Select(root => root.SceneObject)]);
    }
}
