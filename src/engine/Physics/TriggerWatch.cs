/*
 * Compares the trigger overlaps of this step with those of the step before and reports the new
 * ones. Step first finds them all, then tells the scripts, so a script that switches colliders on
 * or off can't disturb the search. The two sets trade places at each step, which reuses their
 * memory.
 */
namespace Chalkline.Engine;

/// <summary>Finds the overlaps with triggers that are new in a step, and tells both sides' scripts.</summary>
internal sealed class TriggerWatch
{
    private readonly List<(Collider Collider, Bounds Bounds)> _candidates = [];
    private readonly List<Overlap> _entered = [];
    private HashSet<Overlap> _before = new(16);
    private HashSet<Overlap> _now = new(16);

    public void Step()
    {
        (_before, _now) = (_now, _before);
        // After the swap this set holds the overlaps of two steps ago.
        _now.Clear();
        _entered.Clear();
        FindOverlaps();

        foreach (var overlap in _entered)
        {
            Tell(overlap, overlap.First, overlap.Second);
            Tell(overlap, overlap.Second, overlap.First);
        }
    }

    private void FindOverlaps()
    {
        _candidates.Clear();
        foreach (var collider in Collider.Running)
            _candidates.Add((collider, collider.Bounds));

        for (var i = 0; i < _candidates.Count; i++)
        {
            var (first, bounds) = _candidates[i];
            // Starting after i meets each pair once and never pairs a collider with itself. The
            // cheap tests run before the exact one.
            for (var j = i + 1; j < _candidates.Count; j++)
            {
                var second = _candidates[j].Collider;
                if (
                    !CanEnter(first, second)
                    || !bounds.Intersects(_candidates[j].Bounds)
                    || !first.Overlaps(second)
                )
                    continue;

                // The appearance counts make a collider that was switched off and on again a new
                // overlap, so it is reported anew.
                var overlap = new Overlap(first, first.Appearance, second, second.Appearance);
                _now.Add(overlap);
                if (!_before.Contains(overlap))
                    _entered.Add(overlap);
            }
        }
    }

    // Sharing a body also covers two colliders without one: neither of those can move into the other.
    private static bool CanEnter(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger)
        && first.Body != second.Body
        && Physics.LayersMeet(first.SceneObject.Layer, second.SceneObject.Layer);

    private static void Tell(Overlap overlap, Collider receiver, Collider other)
    {
        // Checked for each telling, since a script told earlier may have switched either collider
        // off.
        if (!overlap.First.IsRunning || !overlap.Second.IsRunning)
            return;

        // Copied, because a script may add or remove scripts while it is being told.
        foreach (var script in receiver.SceneObject.GetAll<Script>().ToArray())
        {
            if (script.IsRunning)
                script.NotifyTriggerEntered(other);
        }
    }

    private readonly record struct Overlap(
        Collider First,
        int FirstAppearance,
        Collider Second,
        int SecondAppearance
    );
}
