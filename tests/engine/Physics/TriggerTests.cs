/*
 * Checks when colliders tell scripts that a trigger was entered. Ball makes a kinematic body with
 * a sphere of diameter 1 and a Probe, so tests place it by hand and read the notes of its Entered
 * callback after a few frames. The settings add a Ghost layer that passes through Default, for the
 * case where an overlap must stay silent. Probe.Take also clears the notes, so each reading covers
 * what happened since the one before.
 */
namespace Chalkline.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestEngine _engine = new(engine =>
        engine.WriteContent(
            "Engine.json",
            """{ "layers": ["Default", "Ghost"], "passesThrough": { "Ghost": ["Default"] } }"""
        )
    );

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_kinematic_bodies_are_both_told_once_each_time_that_they_meet(bool areBothTriggers)
    {
        Ball("A", x: 0);
        var visitor = Ball("B", x: 5, isTrigger: areBothTriggers).Transform;

        string[] EntriesAt(float x, float y)
        {
            visitor.Position = new Vector3(x, y, 0);
            _engine.RunFrames(3);
            return Probe.Take("Entered");
        }

        // At 0.8 on both axes the bounding boxes overlap, but the centres are 1.13 apart and the
        // spheres do not touch. They do at 0.95 and part again at 1.05; moving on to 0 while still
        // touching is no new entry.
        Assert.Empty(EntriesAt(0.8f, 0.8f));
        Assert.Equal(["A.Entered B", "B.Entered A"], EntriesAt(0.95f, 0));
        Assert.Empty(EntriesAt(0, 0));
        Assert.Empty(EntriesAt(1.05f, 0));
        Assert.Equal(["A.Entered B", "B.Entered A"], EntriesAt(0, 0));
    }

    [Fact]
    public void Solids_and_layers_that_pass_through_each_other_give_no_entry()
    {
        // Two solids overlap without a trigger between them, and Ghost is a trigger but on a layer
        // that passes the others.
        Ball("Solid", x: 0, isTrigger: false);
        Ball("OtherSolid", x: 0.1f, isTrigger: false);
        Ball("Ghost", x: 0.2f).SceneObject.Layer = Layers.IndexOf("Ghost");

        _engine.RunFrames(2);

        Assert.Empty(Probe.Take("Entered"));
    }

    [Fact]
    public void A_collider_that_is_switched_off_gets_no_entry_found_earlier_in_the_same_step()
    {
        var middle = Ball("Middle", x: 0);
        // Both touch Middle at 0.9 but not each other at 1.8. Left's entry switches Middle off, so
        // Right's entry, due in the same step, must be dropped.
        Ball("Left", x: -0.9f);
        Ball("Right", x: 0.9f);
        middle.On("Entered", () => middle.Require<Collider>().IsEnabled = false);

        _engine.RunFrames(2);

        var entries = Probe.Take("Entered");
        Assert.Contains("Middle.Entered Left", entries);
        Assert.DoesNotContain("Middle.Entered Right", entries);
    }

    [Fact]
    public void A_collider_that_is_switched_off_and_on_between_steps_enters_anew()
    {
        var collider = Ball("A", x: 0).Require<Collider>();
        Ball("B", x: 0.5f);
        _engine.RunFrame();
        Probe.Take();

        collider.IsEnabled = false;
        collider.IsEnabled = true;
        _engine.RunFrame();

        // Sorted, because the order of the two notes does not matter here.
        Assert.Equal(["A.Entered B", "B.Entered A"], Probe.Take("Entered").Order());
    }

    [Fact]
    public void A_body_enters_a_fixed_trigger_whichever_of_its_components_was_added_first()
    {
        new SceneObject("Zone").Add<BoxCollider>(box => box.IsTrigger = true);
        var late = Probe.Named("Late").SceneObject;
        // The collider comes before its body and has to be taken over by it; the count of 1 below
        // shows that no second body is left.
        late.Add<SphereCollider>();
        late.Add<RigidBody>();

        _engine.RunFrame();

        Assert.Equal(["Late.Entered Zone"], Probe.Take("Entered"));
        Assert.Equal(1, Physics.BodyCount);
    }

    private static Probe Ball(string name, float x, bool isTrigger = true)
    {
        var probe = Probe.Named(name);
        probe.Transform.Position = new Vector3(x, 0, 0);
        probe.SceneObject.Add<RigidBody>(body => body.IsKinematic = true);
        probe.SceneObject.Add<SphereCollider>(sphere => sphere.IsTrigger = isTrigger);
        return probe;
    }
}
