/*
 * Checks two animation helpers in a running engine: one turns an animated number into a place
 * among siblings, the other carries an animator's state across a switch off and on. The tests
 * spawn objects from JSON, step the clock by hand and compare with values that follow from the
 * keys and frame times. Disposing the engine also fails a test that left errors in the log.
 */
namespace Chalkline.Tests;

public sealed class AnimationHelperTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_animated_order_rounds_halves_to_even_and_stops_at_the_last_sibling()
    {
        var order = _engine
            .SpawnCanvas(
                """
                "A": {}, "B": {}, "C": {},
                "Card": { "components": {
                  "AnimateHierarchyOrder": {},
                  "Animator": { "controller": { "layers": [{ "states": { "Rise": { "clip": { "tracks": [
                    { "property": "AnimateHierarchyOrder.siblingOrder", "isLinear": true, "keys": [[0, 0], [1, 4]] }
                  ] } } } }] } }
                } }
                """
            )
            .Child<AnimateHierarchyOrder>("Card");
        Assert.Equal(3, order.siblingOrder);

        // The track climbs by 4 a second, so steps of 0.125 s give 0.5, 1, 1.5, 2, 2.5, 3, 3.5 and
        // 4. Of the halves, 0.5 goes to 0, and 1.5 and 2.5 go to 2. The last two give 4, held to 3
        // because four siblings end at index 3.
        Assert.Equal([0, 1, 2, 2, 2, 3, 3, 3], _engine.Watch(8, 0.125, () => order.Transform.SiblingIndex));
        Assert.Equal(3, order.siblingOrder);
    }

    [Fact]
    public void A_saved_animator_goes_on_where_it_was_and_one_never_saved_is_left_alone()
    {
        var animator = _engine.SpawnWidget<Animator>(
            """
            "Animator": { "controller": { "layers": [{ "states": { "A": {}, "B": {} } }, { "name": "Top", "states": { "C": {}, "D": {} } }] } },
            "ResumeAnimator": { "parameter": { "parameterInfos": [
              { "name": "Flag", "type": "TRIGGER" }, { "name": "Speed", "type": "FLOAT" },
              { "name": "Count", "type": "INT" }, { "name": "Skipped", "type": "NONE" }
            ] } }
            """
        );
        var canvas = animator.Transform.Parent!.SceneObject;
        var parameters = Array.ConvertAll(["Flag", "Speed", "Count", "Skipped"], Animator.Hash);
        animator.Play("B");
        animator.Play("D", layer: 1, normalizedTime: 0.25f);
        foreach (var (hash, value) in parameters.Zip([1, 0.5f, 7, 9]))
            animator.SetFloat(hash, value);
        // Nothing is saved yet, so this call must change neither states nor parameters.
        animator.Require<ResumeAnimator>().Restore();
        _engine.RunFrame(0.5);

        ResumeAnimator.RestoreAnimator(canvas);
        canvas.SetActive(false);
        canvas.SetActive(true);

        // The times are the starts plus the 0.5 s frame: 0 + 0.5 and 0.25 + 0.5.
        Assert.Equal(
            [("B", 0.5f), ("D", 0.75f)],
            Enumerable
                .Range(0, 2)
                .Select(animator.CurrentState)
                .Select(state => (state.Name, state.NormalizedTime))
        );
        // Skipped has the type NONE, so its 9 is not carried over and reads 0.
        Assert.Equal([1, 0.5f, 7, 0], parameters.Select(animator.GetFloat));
        Assert.Empty(_engine.Entries);
    }
}
