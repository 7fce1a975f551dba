/*
 * Gives tests a script that records its engine callbacks in one shared list, in the order in which
 * they happen. The callbacks all go through Note, which adds the entry and then runs the reaction
 * that On set for it. Tests read and empty the list with Take.
 */
namespace Chalkline.Tests;

/// <summary>A script that notes its callbacks as "Name.Callback", and runs what a test hangs on them.</summary>
public sealed class Probe : Script
{
    private static readonly PerRun<List<string>> Noted = new(() => []);

    private readonly Dictionary<string, Action> _reactions = [];

    /// <summary>What all probes have noted since the last call; only those callbacks, where some are named.</summary>
    public static string[] Take(params string[] callbacks)
    {
        // "A.Entered B" splits into A, Entered and B, so index 1 is the callback. An object name
        // with a dot or a space in it would shift that and break the filter.
        var taken = Noted.Value.FindAll(note =>
            callbacks.Length == 0 || callbacks.Contains(note.Split('.', ' ')[1])
        );
        // Notes that the filter left out are dropped too, so a later call cannot get them.
        Noted.Value.Clear();
        return [.. taken];
    }

    public static Probe Named(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add<Probe>();

    public Probe On(string callback, Action reaction)
    {
        // A second reaction for the same callback replaces the first.
        _reactions[callback] = reaction;
        return this;
    }

    public void Note(string callback)
    {
        Noted.Value.Add($"{SceneObject.Name}.{callback}");
        // The reaction is looked up by the first word, so "Entered B" finds "Entered". It runs
        // after the note is added, so notes that it causes come later in the list.
        _reactions.GetValueOrDefault(callback.Split(' ')[0])?.Invoke();
    }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnTriggerEntered(Collider other) => Note($"Entered {other.SceneObject.Name}");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnOverlay() => Note("Overlay");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "Pause" : "Resume");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");
}
