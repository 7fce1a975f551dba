/*
 * Follows scripts and objects from creation to destruction through the notes that Probe scripts
 * leave. The tests change activity, enablement or parents, run a frame, and compare the notes in
 * order. Create and Enable come at once when an active object gets its script, Start waits for the
 * next frame, and a call to Destroy marks the object at once but delivers Disable and Destroy
 * later in the frame.
 */
namespace Chalkline.Tests;

public sealed class ObjectLifeTests : IDisposable
{
    private static readonly string[] Life = ["Create", "Enable", "Start", "Disable", "Destroy"];

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_script_is_created_and_started_once_and_enabled_as_often_as_it_comes_back()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = Probe.Named("A", parent.Transform);
        _engine.RunFrame();
        Assert.Empty(Probe.Take());

        parent.SetActive(true);
        _engine.RunFrame();
        Assert.Equal(["A.Create", "A.Enable", "A.Start"], Probe.Take(Life));

        probe.IsEnabled = false;
        parent.SetActive(false);
        parent.SetActive(true);
        _engine.RunFrame();
        // The script's own IsEnabled is false, so the parent's return doesn't enable it. The
        // unfiltered Take shows that it got no frames either; the earlier Take(Life) had also
        // dropped the notes it left out.
        Assert.Equal(["A.Disable"], Probe.Take());

        probe.IsEnabled = true;
        _engine.RunFrame();
        Assert.Equal(["A.Enable"], Probe.Take(Life));
    }

    [Fact]
    public void A_destroyed_object_says_so_at_once_gets_no_more_frames_and_ends_once_with_its_children()
    {
        var killer = Probe.Named("Killer");
        var victim = Probe.Named("Victim");
        var child = Probe.Named("Child", victim.Transform);
        killer.On(
            "Frame",
            () =>
            {
                child.SceneObject.Destroy();
                victim.SceneObject.Destroy();
                victim.SceneObject.Destroy();
                Assert.False(victim.IsAlive || child.IsAlive);
                Assert.Null(Scenes.FindObject("Victim"));
            }
        );

        _engine.RunFrame();

        // Victim comes after Killer in the frame's order, so it gets no Frame. Two calls to
        // Destroy, and a child already destroyed on its own, still give each callback once, child
        // before parent.
        Assert.Equal(
            ["Killer.Frame", "Child.Disable", "Child.Destroy", "Victim.Disable", "Victim.Destroy"],
            Probe.Take("Frame", "Disable", "Destroy")
        );
        Assert.Equal([killer.Transform], Scenes.Active.Roots);
    }

    [Fact]
    public void A_child_that_is_taken_from_a_destroyed_parent_still_ends_with_that_frame()
    {
        var parent = new SceneObject("Parent");
        var child = Probe.Named("Child", parent.Transform);

        parent.Destroy();
        // Destroying the parent has already marked the child, so a new parent can't save it.
        child.Transform.SetParent(null);
        _engine.RunFrame();

        Assert.Equal(["Child.Destroy"], Probe.Take("Destroy"));
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_script_that_was_never_active_is_not_told_of_its_end_and_one_can_go_without_its_object()
    {
        _engine.Spawn("""{ "active": false, "components": { "Probe": {} } }""").Destroy();
        var probe = Probe.Named("A");

        probe.Destroy();
        _engine.RunFrame();

        // There is no Start, as the script went before its first frame.
        Assert.Equal(["A.Create", "A.Enable", "A.Disable", "A.Destroy"], Probe.Take());
        Assert.True(probe.SceneObject.IsAlive);
        Assert.Contains("A needs a Probe", Assert.Throws<ContentException>(probe.Require<Probe>).Message);
    }

    [Fact]
    public void A_script_made_while_others_start_starts_in_that_frame_and_one_made_later_in_the_next()
    {
        var maker = Probe.Named("Maker").On("Start", () => Probe.Named("Early"));
        maker.On("Frame", () => Probe.Named("Later"));

        _engine.RunFrame();
        // Later is made after the frame's starts are done, so it gets neither Start nor Late until
        // the next frame.
        Assert.Equal(["Maker.Start", "Early.Start", "Maker.Late", "Early.Late"], Probe.Take("Start", "Late"));

        maker.IsEnabled = false;
        _engine.RunFrame();
        Assert.Equal(["Later.Start", "Early.Late", "Later.Late"], Probe.Take("Start", "Late"));
    }
}
