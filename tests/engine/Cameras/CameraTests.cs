/*
 * Checks the mapping between world and screen, the blending of virtual cameras, and camera shake.
 * The later tests share Rig, in which a CameraBrain drives the real camera from whichever virtual
 * camera is live, while Subject is the target of both. Results are read after frames have run,
 * from the camera's transform or from the passes that a recording device received.
 */
namespace Chalkline.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The camera looks along +X, so the point lies 4 ahead, 2 to the right and 1 up on a screen of
    /// 540 by 960. At 90 degrees, half the height spans 4 units: x = 270 + 480 * 2 / 4 = 510 and y
    /// = 480 + 480 / 4 = 600. With size 8 the offsets are 120 and 60. In the upper half, the centre
    /// is at 720 and half the height is 240, which gives 390 and 780.
    /// </summary>
    [Theory]
    [InlineData(""" "fieldOfView": 90 """, 510, 600)]
    [InlineData(""" "isOrthographic": true, "orthographicSize": 8 """, 390, 540)]
    [InlineData(""" "fieldOfView": 90, "viewport": [0, 0.5, 1, 0.5] """, 390, 780)]
    public void Screen_points_count_from_the_lower_left_and_their_rays_meet_what_is_seen_there(
        string settings,
        float x,
        float y
    )
    {
        var camera = _engine
            .Spawn(
                $$"""{ "position": [0, 1, 0], "rotation": [0, 90, 0], "components": { "Camera": { {{settings}} } } }"""
            )
            .Require<Camera>();
        var point = new Vector3(4, 2, -2);

        var ray = camera.ScreenPointToRay(new Vector2(x, y));

        VectorAssert.Near(new Vector3(x, y, 4), camera.WorldToScreenPoint(point), 0.01f);
        VectorAssert.Near(point, ray.PointAt(Vector3.Distance(ray.Origin, point)), 0.01f);
    }

    [Fact]
    public void The_brain_follows_the_live_view_in_the_same_frame_and_blends_to_the_next_and_back()
    {
        var (camera, rig) = Rig();
        var close = rig.Find("Close")!.SceneObject;
        var subject = rig.Find("Subject")!;
        // The subject moves in the late step, so the camera is right in the same frame only if the
        // brain runs after that.
        Probe.Named("Mover").On("Late", () => subject.Position = new Vector3(3, 0, 0));

        _engine.RunFrame();
        VectorAssert.Near(new Vector3(3, 10, -10), camera.Transform.Position);

        close.SetActive(true);
        _engine.RunFor(0.5);
        // Halfway between (3, 10, -10) and (3, 0, -2). The field of view is likewise midway
        // between 60 and 20.
        VectorAssert.Near(new Vector3(3, 5, -6), camera.Transform.Position, 0.01f);
        VectorAssert.Near(
            Screen.Size / 2,
            Vector2.Round(camera.WorldToScreenPoint(subject.Position).AsVector2())
        );
        Assert.Equal(40, camera.FieldOfView, tolerance: 0.01);

        close.SetActive(false);
        _engine.RunFrame();
        // The way back begins at the place the blend had reached. The tolerance allows for the one
        // frame that has already run.
        VectorAssert.Near(new Vector3(3, 5, -6), camera.Transform.Position, 0.05f);
        _engine.RunFor(1);
        VectorAssert.Near(new Vector3(3, 10, -10), camera.Transform.Position);
    }

    [Fact]
    public void A_shake_moves_the_picture_for_a_while_but_neither_the_rays_nor_the_global_generator()
    {
        var (camera, rig) = Rig();
        var device = new RecordingGraphics();
        _engine.Host.Graphics = device;
        _engine.RunFrame();
        // Looks up the newest matching pass at each call, so the device must be in place before
        // the first frame.
        Matrix4x4 View() => device.Passes.FindLast(pass => pass.Globals is not null).ViewProjection;
        var (view, ray, random) = (
            View(),
            camera.ScreenPointToRay(Vector2.One),
            RandomGenerator.Global.State
        );

        rig.Require<ImpulseSource>().GenerateImpulse();
        _engine.RunFrames(2);
        Assert.NotEqual(view, View());
        Assert.Equal((ray, random), (camera.ScreenPointToRay(Vector2.One), RandomGenerator.Global.State));

        // The impulse lasts 0.3 s and two frames have already passed, so it is over. The exact
        // comparison shows that no offset is left behind.
        _engine.RunFor(0.3);
        Assert.Equal(view, View());
    }

    private (Camera Camera, Transform Rig) Rig()
    {
        // Close starts inactive, so Wide is live at first and a test starts a blend by switching
        // Close on. An aimOffset of 0 keeps the subject in the centre of the screen.
        var rig = _engine.Spawn(
            """
            {
              "components": { "ImpulseSource": { "duration": 0.3 } },
              "children": {
                "Camera": { "components": { "Camera": {}, "CameraBrain": { "defaultBlendTime": 1 } } },
                "Subject": {},
                "Wide": { "components": { "VirtualCamera": { "target": "../Subject", "offset": [0, 10, -10], "aimOffset": 0 } } },
                "Close": {
                  "active": false,
                  "components": { "VirtualCamera": { "target": "../Subject", "offset": [0, 0, -2], "aimOffset": 0, "fieldOfView": 20 } }
                }
              }
            }
            """
        );
        return (rig.GetInChildren<Camera>()!, rig.Transform);
    }
}
