/*
 * Checks rotation order, angle reading and parent-child transforms against values worked out by
 * hand. Angles are in degrees, and vectors are compared through VectorAssert.Near because the
 * results are rounded floats.
 */
namespace Chalkline.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        var transform = new SceneObject("A").Transform;

        transform.EulerAngles = new Vector3(0, 90, 0);
        VectorAssert.Near(Vector3.UnitX, transform.Forward);

        // Right goes up about z, forward about x, and right again about y.
        transform.EulerAngles = new Vector3(90, 90, 90);
        VectorAssert.Near(Vector3.UnitX, transform.Right);
        VectorAssert.Near(-Vector3.UnitY, transform.Forward);
    }

    /// <summary>
    /// Angles read back between 0 and 360, so -10 becomes 350. At x = 90 the turns about y and z
    /// share an axis: only 50 - 20 = 30 counts, and it is read as y with z = 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Euler_angles_read_back_within_one_turn(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) =>
        VectorAssert.Near(
            new Vector3(readX, readY, readZ),
            Rotations.FromEuler(new Vector3(x, y, z)).ToEuler(),
            0.05f
        );

    [Fact]
    public void A_child_follows_its_ancestors_and_keeps_its_place_in_the_world_under_a_new_parent()
    {
        var root = _engine
            .Spawn(
                """
                {
                  "position": [10, 0, 0], "rotation": [0, 90, 0], "scale": 2,
                  "children": { "Arm": { "rotation": [90, 0, 0], "children": { "Hand": { "position": [0, 1, 0] } } } }
                }
                """
            )
            .Transform;
        var hand = root.Find("Arm/Hand")!;
        // Arm's turn takes (0, 1, 0) to (0, 0, 1), the root's scale makes that (0, 0, 2), its turn
        // (2, 0, 0), and its position adds 10 to x.
        VectorAssert.Near(new Vector3(12, 0, 0), hand.Position);

        root.Position = Vector3.Zero;
        VectorAssert.Near(new Vector3(2, 0, 0), hand.Position);

        hand.SetParent(root);
        VectorAssert.Near(new Vector3(0, 0, 1), hand.LocalPosition);
        hand.SetParent(null);
        // Without a parent, local values are world values, so the root's scale of 2 moves into the
        // hand.
        VectorAssert.Near(new Vector3(2, 0, 0), hand.LocalPosition);
        VectorAssert.Near(Vector3.UnitX, hand.Up);
        VectorAssert.Near(new Vector3(2), hand.LocalScale);
        // A parent taken from below itself would close a loop.
        Assert.Throws<ArgumentException>(() => root.SetParent(root.Find("Arm")));
    }
}
