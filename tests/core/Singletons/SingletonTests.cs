/*
 * Tests how singletons are found, remembered, deduplicated and released, using three small nested
 * types. Tolerant does no check of its own, Exclusive calls CheckInstance when created, and Plain
 * is an ordinary object without a scene. Each test starts its own engine.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_missing_script_is_logged_on_each_access_but_not_when_asked_about()
    {
        using var engine = new TestEngine();

        Assert.False(Tolerant.ExistsInstance);
        Assert.Null(Tolerant.Instance);
        Assert.Null(Tolerant.Instance);

        // Two reads of Instance give two errors; the ExistsInstance query adds none.
        Assert.Equal(Enumerable.Repeat($"{typeof(Tolerant).FullName} is nothing.", 2), engine.TakeErrors());
    }

    [Fact]
    public void The_remembered_script_stays_until_it_is_told_to_be_destroyed()
    {
        using var engine = new TestEngine();
        var earlier = new SceneObject("Earlier");
        var first = new SceneObject("First").Add<Tolerant>();
        // This query makes First the remembered script, before any rival exists.
        Assert.True(Tolerant.ExistsInstance);

        var second = earlier.Add<Tolerant>();
        // Destroying a script that is not the remembered one must leave the memory alone.
        new SceneObject("Third").Add<Tolerant>().SceneObject.DestroyNow();
        Assert.Same(first, Tolerant.Instance);

        first.Destroy();
        // No frame has run since Destroy, so being marked is enough for the next script to take
        // over.
        Assert.Same(second, Tolerant.Instance);
    }

    [Fact]
    public void A_duplicate_removes_itself_but_not_its_object()
    {
        using var engine = new TestEngine();

        var first = new SceneObject("First").Add<Exclusive>();
        var second = new SceneObject("Second").Add<Exclusive>();
        engine.RunFrame();

        Assert.Same(first, Exclusive.Instance);
        Assert.Equal((false, true), (first.IsDuplicate, second.IsDuplicate));
        Assert.Equal((false, true), (second.IsAlive, second.SceneObject.IsAlive));
    }

    [Fact]
    public void A_released_plain_instance_is_gone_until_the_next_run()
    {
        using var engine = new TestEngine();
        Assert.Same(Plain.Instance, Plain.Instance);

        // The release goes through a fresh object, not the remembered one, yet still clears the
        // shared instance.
        new Plain().ReleaseInstance();
        Assert.Null(Plain.Instance);

        engine.Restart();
        Assert.NotNull(Plain.Instance);
    }

    private sealed class Plain : SingletonBase<Plain>;

    private sealed class Tolerant : SingletonComponent<Tolerant>;

    private sealed class Exclusive : SingletonComponent<Exclusive>
    {
        public bool IsDuplicate { get; private set; }

        /// <summary>
        /// CheckInstance returns true for the later copy, which is then removed by the end of the
        /// frame.
        /// </summary>
        protected override void OnCreate() => IsDuplicate = CheckInstance();
    }
}
