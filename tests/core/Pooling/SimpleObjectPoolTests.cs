/*
 * Checks that the pool hands out a returned component before it copies its template, that copies
 * go under the given parent, and that a copy of an inactive template keeps its radius and runs
 * once rented.
 */
namespace Chalkline.Tests;

public sealed class SimpleObjectPoolTests
{
    [Fact]
    public void The_pool_copies_its_template_under_its_parent_only_when_nothing_is_idle()
    {
        using var engine = new TestEngine();
        var template = engine.Spawn(
            """{ "active": false, "components": { "SphereCollider": { "radius": 3 } } }"""
        );
        var parent = new SceneObject("Parent").Transform;
        using var pool = new SimpleObjectPool<SphereCollider>(template.Require<SphereCollider>(), parent);

        var first = pool.Rent();
        pool.Return(first);

        Assert.Same(first, pool.Rent());
        Assert.Equal([first.Transform, pool.Rent().Transform], parent.Children);
        Assert.Equal((3, true), (first.Radius, first.IsRunning));
    }
}
