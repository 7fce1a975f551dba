/*
 * Checks the active ragdoll: how it falls, keeps its joints within their limits, follows a pose,
 * rebuilds itself, and leaves no bodies behind. Most tests take a standing figure from Figure,
 * switch it to a dead, simulated one and push it with Fell, and then run frames. Bone positions
 * are compared by muscle index through BonePositions and FarthestFrom. Joint angles are worked out
 * from the rotations of the bodies by Bend and the Degrees helpers, so they measure the physics
 * and not the animated bones.
 */
namespace Chalkline.Tests;

public sealed class RagdollTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0.3f, 0.5f, 0, 0)]
    [InlineData(0, 0.5f, -0.3f, 10)]
    [InlineData(0, 0.1f, 0.3f, 200)]
    [InlineData(-0.02f, 0, 0.02f, 45)]
    [InlineData(0.6f, 0.6f, 0.6f, 0)]
    public void A_pushed_figure_falls_in_one_piece_within_its_limits_and_comes_to_rest_on_the_ground(
        float x,
        float y,
        float z,
        float heading
    )
    {
        var ragdoll = Figure(heading);
        var joints = ragdoll.Muscles.Where(muscle => muscle.Parent is not null).ToArray();
        // Where each child body sits in its parent's space while the figure still stands. This
        // must be taken before the push, as WidestGap measures from it how far a joint has been
        // pulled apart.
        var anchors = Array.ConvertAll(
            joints,
            joint => joint.Parent!.Transform.InverseTransformPoint(joint.Body.Position)
        );
        float WidestGap() =>
            joints
                .Zip(
                    anchors,
                    (joint, anchor) => joint.Parent!.Transform.TransformPoint(anchor) - joint.Body.Position
                )
                .Max(gap => gap.Length());
        float Lowest() => ragdoll.Muscles.Min(muscle => muscle.Body.Require<Collider>().Bounds.Min.Y);

        Fell(ragdoll, new Vector3(x, y, z));
        for (var step = 0; step < 480; step++)
        {
            _engine.RunFrame();
            // The bounds in flight are looser than those at rest below: a hard landing may push a
            // limb 0.2 into the floor or 20 degrees past its limit for a moment. The lower bound
            // of -180 just lets joints be well inside their limits.
            Assert.InRange(WidestGap(), 0, 0.05f);
            Assert.InRange(Lowest(), -0.2f, 10);
            Assert.InRange(joints.Max(DegreesPastLimit), -180, 20);
        }

        var lying = BonePositions(ragdoll);
        _engine.RunFor(1);
        // Within a further second no bone may drift more than 5 millimetres if a unit is a metre,
        // which is what counts as rest here.
        Assert.InRange(FarthestFrom(lying, ragdoll), 0, 0.005f);
        Assert.InRange(Lowest(), -0.02f, 0.01f);
        Assert.InRange(joints.Max(DegreesPastLimit), -180, 3);
        // The highest bone must be low as well, or a figure that stayed upright would pass for one
        // at rest.
        Assert.InRange(lying.Max(bone => bone.Y), 0, 0.8f);
    }

    [Theory]
    [InlineData(0, 120, 1, 120)]
    [InlineData(0, 120, -1, 0)]
    [InlineData(-125, 0, -1, -125)]
    [InlineData(-125, 0, 1, 0)]
    public void A_hinge_turns_about_its_x_axis_as_far_as_its_range(int min, int max, int way, float expected)
    {
        // The root is turned by 70 degrees so that the hinge has to use the figure's own x axis,
        // not the world's. Without gravity or muscle force, and with a thigh of mass 50 that
        // hardly yields, the torque alone bends the shin.
        var ragdoll = _engine
            .Spawn(
                $$"""
                {
                  "rotation": [0, 70, 0],
                  "components": { "ActiveRagdoll": { "killDuration": 0, "deadMuscleWeight": 0, "muscles": [
                    { "body": "Thigh", "bone": "ThighBone" },
                    { "body": "Shin", "bone": "ThighBone/ShinBone", "parent": "Thigh", "hinge": [{{min}}, {{max}}] }
                  ] } },
                  "children": {
                    "ThighBone": { "children": { "ShinBone": { "position": [0, -2, 0] } } },
                    "Thigh": { "components": { "RigidBody": { "usesGravity": false, "mass": 50 }, "CapsuleCollider": { "center": [0, -1, 0] } } },
                    "Shin": { "components": { "RigidBody": { "usesGravity": false }, "CapsuleCollider": { "center": [0, -1, 0] } } }
                  }
                }
                """
            )
            .Require<ActiveRagdoll>();
        var shin = ragdoll.Muscles[1];
        (ragdoll.Mode, ragdoll.State) = (RagdollMode.Active, RagdollState.Dead);

        for (var step = 0; step < 240; step++)
        {
            // Pushing on every frame holds the shin against its stop, so the final angle is the
            // end of the range on that side.
            shin.Body.AddTorqueImpulse(shin.Transform.Right * way * 0.03f);
            _engine.RunFrame();
        }

        Assert.Equal(expected, DegreesAbout(Directions.Right, Bend(shin)), tolerance: 3);
    }

    [Fact]
    public void A_living_simulated_figure_holds_its_pose_and_follows_the_animation()
    {
        var ragdoll = Figure();
        var standing = BonePositions(ragdoll);

        ragdoll.Mode = RagdollMode.Active;
        _engine.RunFor(2);
        Assert.InRange(FarthestFrom(standing, ragdoll), 0, 0.05f);

        var spine = ragdoll.Muscles.First(muscle => muscle.Group == MuscleGroup.Spine);
        // The figure has no Animator, so this probe poses the bone on every frame in its place.
        // The body must then follow to the same 20 degrees.
        Probe.Named("Animation").On("Frame", () => spine.Bone.LocalEulerAngles = new Vector3(20, 0, 0));
        _engine.RunFor(1);
        Assert.Equal(20, DegreesAbout(Directions.Right, Bend(spine)), tolerance: 2);
    }

    [Fact]
    public void A_rebuilt_figure_stands_as_before_and_falls_the_same_way_again()
    {
        var ragdoll = Figure();
        // The figure's muscles are not yet among the counted bodies, so this count is what must
        // remain once they are gone again.
        var (standing, bodies) = (BonePositions(ragdoll), Physics.BodyCount);
        var push = new Vector3(0.2f, 0.2f, 0);
        Fell(ragdoll, push);
        _engine.RunFor(0.5);
        var flying = BonePositions(ragdoll);

        ragdoll.Rebuild();
        (ragdoll.Mode, ragdoll.State) = (RagdollMode.Kinematic, RagdollState.Alive);

        Assert.Equal(0, FarthestFrom(standing, ragdoll), tolerance: 1e-4);
        // The first comparison sees the pose right after the rebuild, and the second shows that
        // running frames does not disturb it.
        _engine.RunFrames(2);
        Assert.Equal(0, FarthestFrom(standing, ragdoll), tolerance: 1e-4);
        Assert.Equal(bodies, Physics.BodyCount);

        Fell(ragdoll, push);
        _engine.RunFor(0.5);
        // The same push must lead to the same pose, which velocity or joint state left from the
        // first fall would spoil.
        Assert.Equal(0, FarthestFrom(flying, ragdoll), tolerance: 0.02);
    }

    [Fact]
    public void A_figure_that_is_switched_off_or_destroyed_in_its_fall_leaves_no_body()
    {
        var ragdoll = Figure();
        var (figure, bodies) = (ragdoll.Transform.Parent!.SceneObject, Physics.BodyCount);
        Fell(ragdoll, new Vector3(0.2f, 0.2f, 0));
        _engine.RunFor(0.3);

        figure.SetActive(false);
        // Switching off removes the bodies at once, whereas destroying, below, is checked after a
        // frame has run.
        Assert.Equal(bodies, Physics.BodyCount);

        figure.SetActive(true);
        _engine.RunFor(0.3);
        Assert.Equal(bodies + ragdoll.Muscles.Length, Physics.BodyCount);

        figure.Destroy();
        _engine.RunFrame();
        Assert.Equal(bodies, Physics.BodyCount);
    }

    /// <summary>The game's own figure, without its animation, standing on a floor.</summary>
    private ActiveRagdoll Figure(float heading = 0)
    {
        // The box is 4 high with its centre at -2, so the top of the floor is at y 0, on which the
        // height bounds of the tests rely.
        _engine.Spawn(
            """{ "components": { "BoxCollider": { "size": [200, 4, 200], "center": [0, -2, 0] } } }"""
        );
        var figure = _engine.Spawn(
            """
            {
              "template": "Runners/Figure", "values": { "kit": "Materials#Lit" },
              "components": { "Animator": null, "UnitModel": null }
            }
            """
        );
        figure.Transform.EulerAngles = new Vector3(0, heading, 0);

        var ragdoll = figure.GetInChildren<ActiveRagdoll>()!;
        // With these at zero the figure dies at once and goes limp, with no muscle force or blend
        // left to hold it up.
        ragdoll.KillDuration = ragdoll.DeadMuscleWeight = ragdoll.DeadMuscleDamper = ragdoll.BlendTime = 0;
        foreach (var muscle in ragdoll.Muscles)
            muscle.Body.Mass = 0.01f;
        _engine.RunFrame();
        return ragdoll;
    }

    /// <summary>
    /// The mode is switched before the push so that the impulse meets a simulated body.
    /// </summary>
    private static void Fell(ActiveRagdoll ragdoll, Vector3 impulse)
    {
        (ragdoll.Mode, ragdoll.State) = (RagdollMode.Active, RagdollState.Dead);
        ragdoll.Muscles.First(muscle => muscle.Group == MuscleGroup.Spine).Body.AddImpulse(impulse);
    }

    private static Vector3[] BonePositions(ActiveRagdoll ragdoll) =>
        Array.ConvertAll(ragdoll.Muscles, muscle => muscle.Bone.Position);

    /// <summary>
    /// Both arrays must be in muscle order, because positions are paired by index.
    /// </summary>
    private static float FarthestFrom(Vector3[] positions, ActiveRagdoll ragdoll) =>
        BonePositions(ragdoll).Zip(positions, Vector3.Distance).Max();

    /// <summary>The turn against the parent. No bone of these figures is turned at rest.</summary>
    private static Quaternion Bend(Muscle joint) =>
        Quaternion.Conjugate(joint.Parent!.Rotation) * joint.Body.Rotation;

    /// <summary>
    /// Gives the largest excess over the joint's limits in degrees, with the resting lean taken out
    /// first. A hinge of [0, 120] bent to 125 gives 5. Inside its range a hinge gives its tilt off
    /// the axis, which is at least 0; a swinging joint gives a negative number while within both
    /// limits.
    /// </summary>
    private static float DegreesPastLimit(Muscle joint)
    {
        var bend = Quaternion.Conjugate(joint.Lean) * Bend(joint);
        if (joint.Hinge is { } range)
        {
            var angle = DegreesAbout(Directions.Right, bend);
            var offAxis = DegreesBetween(Directions.Right, Vector3.Transform(Directions.Right, bend));
            return MathF.Max(offAxis, MathF.Max(range.X - angle, angle - range.Y));
        }

        var swing = DegreesBetween(Directions.Up, Vector3.Transform(Directions.Up, bend));

        // The solver's measure of twist, which allows somewhat more of it towards the edge of a wide swing.
        var twist = 360 * float.AsinPi(MathF.Abs(bend.Y));
        return MathF.Max(swing - joint.Swing, twist - joint.Twist);
    }

    /// <summary>
    /// Signed turn about a unit axis, from the half angle that a quaternion holds. For 90 degrees
    /// the ratio is tan 45 = 1, AtanPi gives 0.25, and times 360 that is 90. A quaternion and its
    /// negative give the same angle.
    /// </summary>
    private static float DegreesAbout(Vector3 axis, Quaternion turn) =>
        360 * float.AtanPi(Vector3.Dot(axis, turn.AsVector4().AsVector3()) / turn.W);

    /// <summary>
    /// Runs from 0 to 180 and needs no unit vectors, since both arguments grow by the same factor.
    /// Unlike an arc cosine it stays exact for tiny angles.
    /// </summary>
    private static float DegreesBetween(Vector3 first, Vector3 second) =>
        180 * float.Atan2Pi(Vector3.Cross(first, second).Length(), Vector3.Dot(first, second));
}
