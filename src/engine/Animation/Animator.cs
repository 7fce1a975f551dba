namespace Chalkline.Engine;

/// <summary>Where a layer of an animator stands.</summary>
/// <param name="NormalizedTime">The time played in lengths of the state; it goes on past 1.</param>
public readonly record struct AnimatorStateInfo(
    string Name,
    string FullPath,
    int FullPathHash,
    float NormalizedTime,
    float Length
)
{
    /// <summary>Matches the short name or the full path.</summary>
    public bool IsName(string name) => name == Name || name == FullPath;
}

/// <summary>Plays an <see cref="AnimationController"/> on its object and those below. Switched off, it starts over.</summary>
public sealed class Animator : Component
{
    private static readonly LiveList<Animator> Running = new();

    private readonly Dictionary<int, float> _parameters = [];
    private LayerPlayer[]? _layers;

    [Content(Required = true)]
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            _layers = null;
        }
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    [Content]
    public bool IsUnscaled { get; set; }

    public int LayerCount => Controller?.Layers.Length ?? 0;

    private LayerPlayer[] Layers => _layers ??= BindLayers();

    /// <summary>The identifier of a parameter's or a state's name. It is the same in every process (FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>During a fade, this is still the state that is being left.</summary>
    public AnimatorStateInfo CurrentState(int layer = 0) => Layers[layer].Current;

    /// <summary>The state that is being faded to, if any.</summary>
    public AnimatorStateInfo? NextState(int layer = 0) => Layers[layer].Next;

    /// <summary>Switches to a state at once.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) =>
        Play(Hash(state), layer, normalizedTime);

    /// <inheritdoc cref="Play(string, int, float)"/>
    public void Play(int stateHash, int layer = 0, float normalizedTime = 0)
    {
        if (FindState(stateHash, layer) is { } state)
            Layers[layer].FadeTo(state, 0, normalizedTime * state.State.Length);
    }

    /// <summary>Fades over a fraction of the current state's length; the offset is a fraction of the new state's.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = 0, float normalizedOffset = 0)
    {
        if (FindState(Hash(state), layer) is { } found)
            Layers[layer]
                .FadeTo(
                    found,
                    normalizedDuration * CurrentState(layer).Length,
                    normalizedOffset * found.State.Length
                );
    }

    public void CrossFadeInSeconds(string state, float duration, int layer = 0, float offset = 0)
    {
        if (FindState(Hash(state), layer) is { } found)
            Layers[layer].FadeTo(found, duration, offset);
    }

    /// <summary>Also reads a trigger.</summary>
    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public int GetInt(int hash) => (int)GetFloat(hash);

    public float GetFloat(int hash) => _parameters.GetValueOrDefault(hash);

    /// <summary>Also sets or clears a trigger.</summary>
    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetInt(int hash, int value) => SetFloat(hash, value);

    public void SetFloat(int hash, float value) => _parameters[hash] = value;

    /// <summary>The first behaviour of that type on any state, or null.</summary>
    public T? GetBehaviour<T>()
        where T : StateBehaviour =>
        Layers
            .SelectMany(layer => layer.States)
            .SelectMany(state => state.Behaviours)
            .OfType<T>()
            .FirstOrDefault();

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach()
    {
        Running.Remove(this);
        _parameters.Clear();
        foreach (var layer in _layers ?? [])
            layer.Rewind();
    }

    internal static void UpdateAll()
    {
        foreach (var animator in Running)
            Run(animator, static animator => animator.Update());
    }

    /// <summary>Whether the transition's parameter allows it. A trigger that does is used up.</summary>
    internal bool TakeCondition(StateTransition transition)
    {
        if (transition.When is not { } name)
            return true;
        if (!transition.Accepts(GetFloat(Hash(name))))
            return false;

        if (Controller!.Parameters[name] == AnimatorParameterKind.Trigger)
            SetBool(Hash(name), false);
        return true;
    }

    private void Update()
    {
        foreach (var layer in Layers)
        {
            if (IsRunning)
                layer.Update(IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        }
    }

    private LayerPlayer[] BindLayers()
    {
        // A controller that doesn't fit the object is reported once, not in every frame.
        _layers = [];
        return [.. Controller?.Layers.Select((layer, index) => new LayerPlayer(this, layer, index)) ?? []];
    }

    private BoundState? FindState(int hash, int layer)
    {
        var state = layer >= 0 && layer < Layers.Length ? Layers[layer].Find(hash) : null;
        if (state is null)
            Log.Warning($"{SceneObject.Path}: layer {layer} of the animator has no such state.");
        return state;
    }
}
