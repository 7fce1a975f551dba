namespace Chalkline.Engine;

/// <summary>Keeps idle components, on inactive objects, and hands them out again.</summary>
public abstract class ComponentPool<T> : IDisposable
    where T : Component
{
    private readonly Queue<T> _idle = [];
    private bool _isDisposed;

    /// <summary>The number of idle instances.</summary>
    public int Count => _idle.Count;

    /// <summary>The instance that has been idle longest, or a new one, activated.</summary>
    public T Rent()
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        T? instance;
        while (_idle.TryDequeue(out instance) && !instance.IsAlive) { }

        instance ??= CreateInstance();
        instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>Deactivates the instance and keeps it. One that is idle already stays as it is.</summary>
    public void Return(T instance)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (_idle.Contains(instance))
            return;

        instance.SceneObject.SetActive(false);
        _idle.Enqueue(instance);
    }

    /// <summary>Makes instances until <paramref name="count"/> are idle.</summary>
    public void Preload(int count)
    {
        while (Count < count)
            Return(CreateInstance());
    }

    /// <summary>Destroys idle instances until that fraction of them is left, but no fewer than <paramref name="minCount"/>.</summary>
    public void Shrink(float fraction, int minCount = 0)
    {
        var keep = Math.Max(minCount, (int)(Count * Math.Clamp(fraction, 0, 1)));
        while (Count > keep)
            _idle.Dequeue().SceneObject.Destroy();
    }

    /// <summary>Destroys every idle instance.</summary>
    public void Clear() => Shrink(0);

    public void Dispose()
    {
        Clear();
        _isDisposed = true;
        GC.SuppressFinalize(this);
    }

    protected abstract T CreateInstance();
}
