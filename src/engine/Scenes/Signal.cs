using System.Reflection;

namespace Chalkline.Engine;

/// <summary>A call that content has bound to a signal.</summary>
/// <param name="PassesValue">Whether the method takes the signal's value rather than <paramref name="Argument"/>.</param>
internal sealed record BoundCall(object Target, MethodInfo Method, object? Argument, bool PassesValue);

/// <summary>An event that content can bind calls to, as code can add listeners. The bound calls run first.</summary>
public abstract class SignalBase
{
    private protected SignalBase() { }

    internal BoundCall[] BoundCalls { get; set; } = [];
    internal abstract Type? ValueType { get; }

    private protected void RunBoundCalls<T>(T value)
    {
        foreach (var call in BoundCalls)
        {
            if (call.Target is Component { IsAlive: true } or SceneObject { IsAlive: true })
                call.Method.Call(call.Target, call.PassesValue ? value : call.Argument);
        }
    }
}

/// <inheritdoc/>
public class Signal : SignalBase
{
    private Action? _listeners;

    internal override Type? ValueType => null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    /// <summary>Removes what code has added. What content has bound stays.</summary>
    public void RemoveListeners() => _listeners = null;

    /// <summary>A listener's exception reaches the caller.</summary>
    public void Raise()
    {
        RunBoundCalls<object?>(null);
        _listeners?.Invoke();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T> : SignalBase
{
    private Action<T>? _listeners;

    internal override Type? ValueType => typeof(T);

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    /// <inheritdoc cref="Signal.RemoveListeners"/>
    public void RemoveListeners() => _listeners = null;

    /// <inheritdoc cref="Signal.Raise"/>
    public void Raise(T value)
    {
        RunBoundCalls(value);
        _listeners?.Invoke(value);
    }
}
