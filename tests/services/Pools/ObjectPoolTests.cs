/*
 * Checks ObjectPool, which lends copies of an object under a key and takes them back for reuse.
 * Rental prefers the copy that has been idle longest, Return and Clear make copies idle, and
 * Destroy ends them. Copies can also die outside the pool, which must then forget them.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly ObjectPool _pool;

    public ObjectPoolTests() =>
        _pool = _engine
            .Spawn(
                """{ "components": { "ObjectPool": { "baseObject": "Spark" } }, "children": { "Spark": {} } }"""
            )
            .Require<ObjectPool>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Copies_are_reused_in_the_order_in_which_they_became_idle()
    {
        var copies = Rent(3);

        // Returned first, this copy leads the queue; Clear then adds the other two in the order in
        // which they were lent.
        _pool.Return(copies[2], 0);
        _pool.Clear(0);
        // Clearing an unknown key does nothing, whereas Destroy raises for one.
        _pool.Clear(99);

        Assert.DoesNotContain(copies, copy => copy.IsActive);
        Assert.Equal([copies[2], copies[0], copies[1]], Rent(3));
        Assert.All(copies, copy => Assert.True(copy.IsActive && copy.Transform.Parent == _pool.Transform));
        Assert.Equal(3, _pool.GetCount(0));
    }

    [Fact]
    public void Returning_a_copy_twice_neither_destroys_it_nor_hands_it_out_twice()
    {
        var copy = _pool.Rental(0);

        _pool.Return(copy, 0);
        // If this queued the copy again, the next two rentals would share one object.
        _pool.Return(copy, 0);

        var next = Rent(2);
        Assert.Same(copy, next[0]);
        Assert.NotSame(copy, next[1]);
    }

    [Fact]
    public void A_copy_that_is_destroyed_is_never_counted_or_handed_out_again()
    {
        var parent = new SceneObject("Parent");
        // The third copy hangs under another parent and stays there when returned, so it dies with
        // that parent while idle.
        SceneObject[] doomed = [.. Rent(2), _pool.Rental(0, parent.Transform)];
        _pool.Return(doomed[1], 0);
        _pool.Return(doomed[2], 0);

        // Returning a copy under a key it was not lent for destroys it, whether it is handed out
        // or idle.
        _pool.Return(doomed[0], key: 1);
        _pool.Return(doomed[1], key: 1);
        parent.Destroy();
        _pool.Clear(0);

        Assert.DoesNotContain(doomed, copy => copy.IsAlive);
        Assert.Equal(0, _pool.GetAllCount());
        Assert.True(_pool.Rental(0).IsAlive);
    }

    [Fact]
    public void Destroying_takes_handed_out_and_idle_copies_and_forgets_the_key()
    {
        var (zeros, ones) = (Rent(2), Rent(2, key: 1));
        _pool.Return(zeros[0], 0);
        _pool.Return(ones[0], 1);

        _pool.Destroy(0);
        Assert.DoesNotContain(zeros, copy => copy.IsAlive);
        // One idle and one handed-out copy of key 1 remain, and both count.
        Assert.Equal(2, _pool.GetAllCount());
        Assert.Throws<KeyNotFoundException>(() => _pool.GetCount(0));
        Assert.Throws<KeyNotFoundException>(() => _pool.Destroy(0));

        _pool.DestroyAll();
        Assert.DoesNotContain(ones, copy => copy.IsAlive);
        Assert.Throws<KeyNotFoundException>(() => _pool.GetCount(1));
    }

    private SceneObject[] Rent(int count, int key = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => _pool.Rental(key))];
}
