namespace Chalkline.Engine;

public enum AnimatorParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A bool that the transition which it sets off clears again.</summary>
    Trigger,
}

/// <summary>A way out of a state. It is taken when all that it asks for holds.</summary>
public sealed class StateTransition
{
    [Content(Required = true)]
    public string To { get; private set; } = "";

    /// <summary>The parameter that is asked. Without a comparison below, it must be true.</summary>
    [Content]
    public string? When { get; private set; }

    /// <summary>The value that the parameter must have; 0 for false.</summary>
    [Content]
    public float? Is { get; private set; }

    [Content]
    public float? Above { get; private set; }

    [Content]
    public float? Below { get; private set; }

    /// <summary>The normalised time that the state must have reached.</summary>
    [Content]
    public float After { get; private set; }

    /// <summary>The length of the blend in seconds.</summary>
    [Content]
    public float Duration { get; private set; }

    internal bool Accepts(float value) =>
        Is is null && Above is null && Below is null
            ? value != 0
            : (Is is null || value == Is)
                && (Above is null || value > Above)
                && (Below is null || value < Below);
}

public sealed class AnimationState
{
    /// <summary>Without a clip, the state lasts a second and leaves every property as it was before any animation.</summary>
    [Content]
    public AnimationClip? Clip { get; private set; }

    [Content]
    public float Speed { get; private set; } = 1;

    [Content]
    public StateTransition[] Transitions { get; private set; } = [];

    [Content]
    public StateBehaviour[] Behaviours { get; private set; } = [];

    public string Name { get; internal set; } = "";

    /// <summary>The layer's name, a dot and the state's name.</summary>
    public string FullPath { get; internal set; } = "";

    internal float Length => Clip?.Length ?? 1;
}

/// <summary>One state machine. It starts in its first state, and its properties override those of earlier layers.</summary>
public sealed class AnimationLayer
{
    [Content]
    public string Name { get; private set; } = "Base";

    [Content(Required = true)]
    public OrderedDictionary<string, AnimationState> States { get; private set; } = [];
}

/// <summary>The state machines that an <see cref="Animator"/> runs, and their parameters.</summary>
public sealed class AnimationController : Asset
{
    [Content]
    public Dictionary<string, AnimatorParameterKind> Parameters { get; private set; } = [];

    [Content(Required = true)]
    public AnimationLayer[] Layers { get; private set; } = [];

    protected override void OnLoaded()
    {
        if (Layers.Length == 0 || Layers.Any(layer => layer.States.Count == 0))
            throw new InvalidDataException("expected at least one layer, each with at least one state");

        foreach (var layer in Layers)
        {
            foreach (var (name, state) in layer.States)
            {
                (state.Name, state.FullPath) = (name, $"{layer.Name}.{name}");
                foreach (var transition in state.Transitions)
                {
                    if (!layer.States.ContainsKey(transition.To))
                        throw new InvalidDataException(
                            $"{state.FullPath} leads to the unknown state \"{transition.To}\""
                        );
                    if (transition.When is { } parameter && !Parameters.ContainsKey(parameter))
                        throw new InvalidDataException(
                            $"{state.FullPath} asks for the unknown parameter \"{parameter}\""
                        );
                }
            }
        }
    }
}
