/*
 * Checks that the camera settings widen the view on a screen narrower than 9:16 and change nothing
 * on a wider one. SpawnCameras puts a camera and a virtual camera on one object, and both must end
 * with the same values. The screen size is set before the spawn, because the results are read
 * without running a frame.
 */
namespace Chalkline.Tests;

public sealed class CameraFitTests
{
    /// <summary>
    /// 1080 by 2340 is narrower than 9:16 by 0.5625 / 0.4615 = 1.21875. The size grows to 9.6 *
    /// 1.21875 = 11.7, and the tangent of half of 60 degrees by the same factor, which gives 70.26.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.6f, 60)]
    [InlineData(1440, 1920, 9.6f, 60)]
    [InlineData(1080, 2340, 11.7f, 70.26f)]
    public void Only_a_narrower_screen_widens_the_view(int width, int height, float size, float fieldOfView)
    {
        using var engine = new TestEngine(engine =>
            (engine.Host.Width, engine.Host.Height) = (width, height)
        );

        var (flat, flatLens) = SpawnCameras(engine, isOrthographic: true);
        flat.SceneObject.DestroyNow();
        var (deep, deepLens) = SpawnCameras(engine, isOrthographic: false);

        Assert.All(
            [flat.OrthographicSize, flatLens.OrthographicSize],
            fitted => Assert.Equal(size, fitted, 0.01f)
        );
        Assert.All(
            [deep.FieldOfView, deepLens.FieldOfView],
            fitted => Assert.Equal(fieldOfView, fitted, 0.01f)
        );
        // An orthographic camera keeps the angle of 10 from its JSON.
        Assert.Equal((10, 10), (flat.FieldOfView, flatLens.FieldOfView));
    }

    [Fact]
    public void An_object_without_a_camera_is_left_alone()
    {
        using var engine = new TestEngine();

        Assert.Null(new SceneObject("Empty").Add<MyLib.Utility.CameraSetting>().MyCamera);
    }

    private static (Camera, VirtualCamera) SpawnCameras(TestEngine engine, bool isOrthographic)
    {
        var spawned = engine.Spawn(
            $$"""
            {
              "tag": "MainCamera",
              "components": {
                "VirtualCameraSetting": {}, "CameraSetting": {}, "VirtualCamera": { "fieldOfView": 10 },
                "Camera": { "fieldOfView": 10, "isOrthographic": {{(isOrthographic ? "true" : "false")}} }
              }
            }
            """
        );
        return (spawned.Require<Camera>(), spawned.Require<VirtualCamera>());
    }
}
