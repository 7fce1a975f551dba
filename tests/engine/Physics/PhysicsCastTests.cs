/*
 * Checks ray and sphere casts against colliders spawned from JSON, all along one ray that starts
 * at the origin and looks down positive z. One test compares distance, point and normal with the
 * surface of scaled and turned shapes. The other lines up objects that differ in layer, trigger
 * flag, state and place, and compares the names of those hit, in order.
 */
namespace Chalkline.Tests;

public sealed class PhysicsCastTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Directions.Forward);

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(""" "components": { "SphereCollider": {} } """, 9.5f)]
    [InlineData(""" "scale": [1, 4, 1], "components": { "SphereCollider": { "center": [0, 0, 1] } } """, 9)]
    [InlineData(
        """ "scale": 2, "rotation": [0, 90, 0], "components": { "BoxCollider": { "size": [3, 1, 1] } } """,
        7
    )]
    [InlineData(""" "components": { "BoxCollider": { "size": [400, 400, 1] } } """, 9.5f)]
    [InlineData(""" "components": { "CapsuleCollider": { "height": 4 } } """, 9.5f)]
    [InlineData(""" "rotation": [90, 0, 0], "components": { "CapsuleCollider": { "height": 4 } } """, 8)]
    public void Rays_and_spheres_meet_a_shape_at_its_surface(string shape, float distance)
    {
        // The centre is at z 10, so the distance is 10 less the half depth. The turned box has its
        // length of 3 along z, doubled by scale: 10 - 3 = 7. The sphere scaled [1, 4, 1] takes its
        // radius from the largest axis: 11 - 0.5 * 4 = 9.
        _engine.Spawn($$"""{ "position": [0, 0, 10], {{shape}} }""");

        var ray = Assert.Single(Physics.RaycastAll(Ahead, 100, LayerMask.All));
        var sphere = Assert.Single(Physics.SphereCastAll(Ahead, 1, 100, LayerMask.All));

        Assert.Equal(distance, ray.Distance, tolerance: 0.01);
        // A sphere of radius 1 touches the surface when its centre is still 1 away, yet its hit
        // point and normal equal the ray's.
        Assert.Equal(distance - 1, sphere.Distance, tolerance: 0.01);
        Assert.All(
            [ray, sphere],
            hit =>
            {
                Assert.Equal(0, Vector3.Distance(Ahead.PointAt(distance), hit.Point), tolerance: 0.02);
                Assert.Equal(0, Vector3.Distance(-Directions.Forward, hit.Normal), tolerance: 0.02);
            }
        );
    }

    [Fact]
    public void A_cast_gives_the_nearest_first_and_minds_layers_triggers_and_its_length()
    {
        _engine.Spawn(
            """
            { "children": {
              "Far": { "position": [0, 0, 9], "components": { "BoxCollider": {} } },
              "Trigger": { "position": [0, 0, 6], "components": { "BoxCollider": { "isTrigger": true } } },
              "Ignored": { "position": [0, 0, 3], "layer": "IgnoreCasts", "components": { "BoxCollider": {} } },
              "Off": { "position": [0, 0, 4], "components": { "BoxCollider": { "isEnabled": false } } },
              "Behind": { "position": [0, 0, -3], "components": { "BoxCollider": {} } },
              "Beside": { "position": [1, 0, 5], "components": { "BoxCollider": {} } },
              "Around": { "components": { "BoxCollider": {} } }
            } }
            """
        );

        Assert.Equal(["Ignored", "Trigger", "Far"], Names(Physics.RaycastAll(Ahead, 99, LayerMask.All)));
        // Far's front face is at 8.5, just beyond the length of 8, and the default layers leave
        // out Ignored.
        Assert.Equal(["Trigger"], Names(Physics.RaycastAll(Ahead, 8, Physics.DefaultCastLayers)));
        Assert.Equal(["Far"], Names(Physics.RaycastAll(Ahead, 99, LayerMask.Of(0), TriggerHits.Ignore)));
        // Around encloses the origin: a ray that starts inside it does not report it, but a sphere
        // does, and first. Beside begins at x 0.5, so the ray misses it and a radius of 0.6
        // reaches it.
        Assert.Equal(
            ["Around", "Beside", "Trigger", "Far"],
            Names(Physics.SphereCastAll(Ahead, 0.6f, 99, LayerMask.Of(0)))
        );
        // The nearest face ahead is Ignored's at 2.5, past the length of 2.
        Assert.False(Physics.Raycast(Ahead, out _, 2, LayerMask.All));
    }

    private static string[] Names(RayHit[] hits) =>
        Array.ConvertAll(hits, hit => hit.Collider.SceneObject.Name);
}
