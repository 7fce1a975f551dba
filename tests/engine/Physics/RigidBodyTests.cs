/*
 * Checks how rigid bodies fall, rest, wake, lose speed and are drawn. The engine starts with its
 * own settings: a gravity of 10, which keeps the expected numbers round, and a Ghost layer that
 * passes through Default. Most tests drop the result of Body from y 3, some onto Floor, whose top
 * is at y 0, and compare place and velocity with the formulas of free fall. The last two tests set
 * the frame time against the physics step, to show that steps alone decide the motion and frames
 * just draw between them.
 */
namespace Chalkline.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private const string Floor = """
        { "components": { "BoxCollider": { "size": [50, 2, 50], "center": [0, -1, 0] } } }
        """;

    private readonly TestEngine _engine = new(engine =>
        engine.WriteContent(
            "Engine.json",
            """{ "layers": ["Default", "Ghost"], "passesThrough": { "Ghost": ["Default"] }, "gravity": [0, -10, 0] }"""
        )
    );

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The sphere rests with its centre one radius up, at 0.5. The box is centred 2 above the
    /// body's origin, so its underside is at 1.5 and the origin comes to lie at -1.5.
    /// </summary>
    [Theory]
    [InlineData(""" "RigidBody": {}, "SphereCollider": {} """, 0.5f)]
    [InlineData(""" "BoxCollider": { "center": [0, 2, 0] }, "RigidBody": { "mass": 0.01 } """, -1.5f)]
    public void A_dropped_body_comes_to_lie_on_the_floor_and_an_impulse_wakes_it(
        string components,
        float height
    )
    {
        _engine.Spawn(Floor);
        var body = Body(components);

        _engine.RunFor(5);
        Assert.Equal(height, body.Position.Y, tolerance: 0.02);

        // Scaled by mass, the impulse gives a speed of 5 whatever the body weighs. After 0.5
        // seconds the rise is 5 * 0.5 - 10 * 0.25 / 2 = 1.25, the top of its path.
        body.AddImpulse(Directions.Up * 5 * body.Mass);
        _engine.RunFor(0.5);
        Assert.Equal(height + 1.25, body.Position.Y, tolerance: 0.06);
    }

    [Fact]
    public void A_sleeping_body_falls_when_it_is_lifted_or_its_floor_goes()
    {
        var floor = _engine.Spawn(Floor);
        var body = Body();
        _engine.RunFor(5);

        body.Transform.Position = new Vector3(0, 3, 0);
        _engine.RunFor(5);
        Assert.Equal(0.5, body.Position.Y, tolerance: 0.02);

        floor.Destroy();
        _engine.RunFor(1);
        // Free fall for a second covers 5 units, from 0.5 to about -4.5, while a body still asleep
        // would stay at 0.5.
        Assert.True(body.Position.Y < -3);
    }

    [Fact]
    public void A_body_falls_freely_through_triggers_and_layers_that_it_passes()
    {
        _engine.Spawn(Floor).Layer = Layers.IndexOf("Ghost");
        _engine.Spawn("""{ "components": { "BoxCollider": { "isTrigger": true } } }""");
        var body = Body();

        _engine.RunFor(1);

        // One second of undisturbed fall ends at y -2, below both the trigger around the origin
        // and the floor, so any contact would show in speed or place.
        Assert.Equal(-10, body.Velocity.Y, tolerance: 0.2);
        Assert.Equal(3 - 5, body.Position.Y, tolerance: 0.2);
    }

    [Fact]
    public void Damping_is_a_rate_per_second_and_a_body_needs_no_collider()
    {
        var body = Body(""" "RigidBody": { "usesGravity": false, "damping": 1, "angularDamping": 2 } """);
        body.Velocity = body.AngularVelocity = new Vector3(10, 0, 0);

        _engine.RunFor(1);

        // A rate of 1 per second leaves 10 / e, about 3.68, after a second, and a rate of 2 leaves
        // 10 / e², about 1.35.
        Assert.Equal(10 / Math.E, body.Velocity.X, tolerance: 0.05);
        Assert.Equal(10 / Math.E / Math.E, body.AngularVelocity.X, tolerance: 0.05);
    }

    [Fact]
    public void A_body_loses_its_velocity_when_deactivated_and_takes_none_while_kinematic()
    {
        var body = Body();
        _engine.RunFor(1);

        body.SceneObject.SetActive(false);
        Assert.Equal(0, Physics.BodyCount);
        body.SceneObject.SetActive(true);
        _engine.RunFrame();
        // The body was falling at about 10 before; now it may have no more speed than a frame of
        // gravity gives.
        Assert.InRange(body.Velocity.Y, -0.2f, 0);

        var position = body.Position;
        body.IsKinematic = true;
        body.AddImpulse(Vector3.One);
        _engine.RunFor(1);
        Assert.Equal((position, Vector3.Zero), (body.Position, body.Velocity));
    }

    [Fact]
    public void A_throw_goes_the_same_way_at_any_frame_rate_and_time_scale()
    {
        Vector3 PlaceAfter120Steps(double frameTime, float timeScale)
        {
            _engine.Restart();
            (_engine.FrameTime, Clock.TimeScale) = (frameTime, timeScale);
            _engine.Spawn(Floor);
            var body = Body(""" "RigidBody": {}, "BoxCollider": { "bounciness": 0.5 } """);
            body.Velocity = body.AngularVelocity = new Vector3(3, 1, 2);
            var places = new List<Vector3>();
            body.SceneObject.Add<Probe>().On("Step", () => places.Add(body.Position));
            // The place is picked by step number, as one frame may run no step or several. The
            // results are compared exactly, so even rounding must not depend on frame time.
            _engine.RunUntil(() => places.Count > 120);
            return places[120];
        }

        var expected = PlaceAfter120Steps(TestEngine.Step, 1);

        Assert.Equal(expected, PlaceAfter120Steps(1 / 144.0, 1));
        Assert.Equal(expected, PlaceAfter120Steps(1 / 13.0, 0.3f));
    }

    [Fact]
    public void What_steps_move_is_drawn_between_them_but_a_jump_is_not_smeared()
    {
        var body = Body(
            """
            "RigidBody": { "isKinematic": true },
            "MeshRenderer": { "mesh": { "shape": "Box" }, "materials": [{ "shader": "Unlit" }] }
            """
        );
        _engine.Spawn("""{ "position": [0, 0, -180], "components": { "Camera": {} } }""");
        var device = new RecordingGraphics();
        _engine.Host.Graphics = device;
        var probe = body.SceneObject.Add<Probe>();
        void RunHalfSteps(params float[] expected)
        {
            device.Draws.Clear();
            _engine.RunFrames(expected.Length, TestEngine.Step / 2);
            Assert.Equal(expected, device.Draws.Select(draw => MathF.Round(draw.Model.Translation.X, 2)));
        }

        probe.On("Step", () => body.Transform.Position += Directions.Right);
        // A picture shows the way between the last two steps, so it trails by up to one step:
        // after six half steps the body is at 3 but drawn at 2.
        RunHalfSteps(0, 0, 0.5f, 1, 1.5f, 2);
        Assert.Equal(3, body.Position.X);

        body.Transform.Position = new Vector3(50, 0, 0);
        // A move made between steps shows at once at 50; the step after it is blended from there,
        // not from the old place.
        RunHalfSteps(50, 50, 50.5f);

        // This replaces the earlier Step reaction. The move now happens inside a step, where it
        // would be blended like ordinary motion, so Jumped has to tell that it is not.
        probe.On(
            "Step",
            () =>
            {
                body.Transform.Position = Vector3.Zero;
                body.Jumped();
            }
        );
        RunHalfSteps(0, 0);
    }

    private RigidBody Body(string components = """ "RigidBody": {}, "SphereCollider": {} """) =>
        _engine
            .Spawn($$"""{ "position": [0, 3, 0], "components": { {{components}} } }""")
            .Require<RigidBody>();
}
