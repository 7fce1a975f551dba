/*
 * Checks how transforms are adopted, moved, turned, scaled and measured, using a parent that is
 * itself moved, turned by 90 degrees and scaled by 2. That makes local and world values differ, so
 * a method that works in the wrong space gives a wrong number.
 */
namespace Chalkline.Tests;

public sealed class TransformPlacementTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Transform _parent;
    private readonly Transform _child;

    public TransformPlacementTests()
    {
        _parent = _engine
            .Spawn("""{ "position": [10, 0, 0], "rotation": [0, 90, 0], "scale": 2 }""")
            .Transform;
        _child = _engine
            .Spawn("""{ "position": [5, 5, 5], "rotation": [0, 350, 0], "scale": 3 }""")
            .Transform;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_child_is_adopted_where_it_stands_or_at_the_origin()
    {
        _child.SetParentKeepState(_parent);
        VectorAssert.Near(new Vector3(5), _child.Position);
        VectorAssert.Near(new Vector3(0, 350, 0), _child.EulerAngles, 0.01f);
        // Position and rotation are kept in the world, but the scale is kept as the local value,
        // so the parent's 2 now multiplies it.
        Assert.Equal(new Vector3(3), _child.LocalScale);

        _parent.AddChild(_child);
        Assert.Equal(_parent.LocalToWorld, _child.LocalToWorld);
    }

    [Fact]
    public void Setters_keep_the_other_components_in_their_own_space()
    {
        _parent.AddChildKeepState(_child);

        _child.SetPosition(new Vector2(1, 2));
        _child.AddLocalPositionY(1);
        _child.AddEulerAnglesY(30);
        _child.MulLocalScale(new Vector2(2, 3));

        // The Vector2 leaves z at 5. One local unit up is 2 in the world under the parent's scale,
        // so y is 2 + 2 = 4. The world angle is 350 + 30 = 20, which is 20 - 90 = 290 below the
        // parent.
        VectorAssert.Near(new Vector3(1, 4, 5), _child.Position);
        VectorAssert.Near(new Vector3(0, 290, 0), _child.LocalEulerAngles, 0.01f);
        Assert.Equal(new Vector3(6, 9, 3), _child.LocalScale);
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, -2, true)]
    [InlineData(2.001f, 2, false)]
    public void The_boundary_counts_as_near_whatever_the_radius_sign(
        float distance,
        float radius,
        bool expected
    )
    {
        _child.Position = _parent.Position.AddY(distance);

        Assert.Equal(
            (expected, expected),
            (_child.NearCheck(_parent, radius), _parent.NearCheckY(_child, radius))
        );
    }

    [Fact]
    public void A_transformed_box_encloses_all_of_it_and_has_no_negative_size()
    {
        var world = _parent.TransformBounds(new Bounds(Vector3.UnitZ, new Vector3(2, 0, 4)));
        // The centre (0, 0, 1) is doubled, turned onto x and moved by 10, which gives 12. The size
        // turns likewise, so x and z swap; turning it as a plain vector would make z negative.
        VectorAssert.Near(new Vector3(12, 0, 0), world.Center);
        VectorAssert.Near(new Vector3(8, 0, 4), world.Size);

        _parent.SetEulerAnglesY(45);
        var local = _parent.InverseTransformBounds(new Bounds(_parent.Position, new Vector3(2)));
        // Turned by 45 degrees, a side of 2 spans 2 * sqrt(2), and the parent's scale halves that;
        // y is only halved.
        VectorAssert.Near(new Vector3(MathF.Sqrt(2), 1, MathF.Sqrt(2)), local.Size);
    }
}
