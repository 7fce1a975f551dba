/*
 * Checks the raycast helpers against a small scene that the constructor rebuilds for each test.
 * Three balls can be hit and a fourth sits on a layer that casts skip; the tests compare hits by
 * object name, in the order they come back.
 */
namespace Chalkline.Tests;

public sealed class CastTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public CastTests()
    {
        // Far is added before Near, so creation order can't pass for nearest-first order.
        Ball("Far", new Vector3(0, 0, 20));
        Ball("Near", new Vector3(0, 0, 10));
        Ball("Aside", new Vector3(3, 0, 4));
        Ball("Ignored", new Vector3(0, 0, 5)).Layer = Layers.IndexOf("IgnoreCasts");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_ray_through_a_screen_point_finds_the_nearest_hits_first()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var middle = new Vector3(Screen.Size / 2, 0);
        var room = new RayHit[1];

        Assert.True(camera.ScreenPointToRaycast(middle, out var hit));
        // Near lies at 10, out of reach of 8, and the ball at 5 must not count.
        Assert.False(camera.ScreenPointToRaycast(middle, out _, maxDistance: 8));
        Assert.Equal(["Near", "Far"], Names(camera.ScreenPointToRaycastAll(middle)));
        Assert.Equal(1, camera.ScreenPointToRaycastNonAlloc(middle, room));
        Assert.Equal(["Near", "Near"], Names([hit, room[0]]));
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(20, new[] { "Near", "Far" })]
    [InlineData(60, new[] { "Aside", "Near", "Far" })]
    public void A_cone_keeps_the_hits_within_its_angle(float angle, string[] expected) =>
        Assert.Equal(
            expected,
            Names(RaycastExtensions.ConeCastAll(Vector3.Zero, Vector3.UnitZ, angle, maxRadius: 4))
        );

    private static SceneObject Ball(string name, Vector3 position)
    {
        var ball = new SceneObject(name) { Transform = { Position = position } };
        return ball.Add<SphereCollider>().SceneObject;
    }

    private static IEnumerable<string> Names(RayHit[] hits) =>
        hits.Select(hit => hit.Collider.SceneObject.Name);
}
