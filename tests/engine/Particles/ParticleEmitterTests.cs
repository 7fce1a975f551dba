/*
 * Checks how many particles an emitter has alive over time, on which clock they age, and where a
 * sub-emitter bursts. Each test spawns an emitter from JSON, runs the engine for a span of seconds
 * and compares the particle count with one worked out by hand. Lifetimes are chosen against those
 * spans, so that the count shows either what was emitted or what has died.
 */
namespace Chalkline.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(""" "burst": 7 """, 60, 7)]
    [InlineData(""" "rate": 20.5 """, 240, 20)]
    [InlineData(""" "rate": 20.5 """, 7, 20)]
    [InlineData(""" "burst": 2, "rate": 3, "loops": true """, 60, 13)]
    public void It_emits_its_bursts_and_its_rate_at_any_frame_rate(
        string settings,
        int framesPerSecond,
        int expected
    )
    {
        // A lifetime of 9 outlasts the 2.5 seconds run, so the count is the number emitted. A rate
        // of 20.5 over a duration of 1 gives 20 whole particles; the looping case gives bursts at
        // 0, 1 and 2 seconds, 3 * 2 = 6, plus 7 whole ones from 3 * 2.5 = 7.5.
        var emitter = Emitter($""" "duration": 1, "startLifetime": 9, {settings} """);
        _engine.FrameTime = 1.0 / framesPerSecond;

        _engine.RunFor(2.5);

        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_age_on_scaled_time_and_leave_the_global_generator_alone()
    {
        var emitter = Emitter(""" "burst": 50, "startLifetime": [0.5, 1] """);
        var random = RandomGenerator.Global.State;
        Clock.TimeScale = 0.5f;

        // At half speed the three runs end at particle ages 0.45, 0.75 and 1.05: before the
        // shortest lifetime, between the two bounds, and past the longest.
        _engine.RunFor(0.9);
        Assert.Equal(50, emitter.ParticleCount);
        _engine.RunFor(0.6);
        Assert.InRange(emitter.ParticleCount, 1, 49);
        _engine.RunFor(0.6);
        Assert.Equal(
            (0, false, random),
            (emitter.ParticleCount, emitter.IsEmitting, RandomGenerator.Global.State)
        );
    }

    [Fact]
    public void A_sub_emitter_bursts_where_each_particle_dies()
    {
        var rocket = _engine.Spawn(
            """
            {
              "components": { "ParticleEmitter": {
                "burst": 2, "spread": 0, "startSpeed": 6, "startLifetime": 0.5,
                "subEmitters": [{ "cause": "Death", "emitter": "Sparks" }]
              } },
              "children": {
                "Sparks": { "components": { "ParticleEmitter": { "playsOnEnable": false, "burst": 5, "startSpeed": 0 }, "ParticleRenderer": {} } },
                "Camera": { "position": [0, 0, -20], "components": { "Camera": {} } }
              }
            }
            """
        );
        var device = new RecordingGraphics();
        _engine.Host.Graphics = device;

        // The rockets live 0.5 seconds and have no renderer, so a draw before then could come only
        // from sparks that burst too early.
        _engine.RunFor(0.45);
        Assert.Empty(device.Draws);

        _engine.RunFor(0.15);
        Assert.Equal(
            [0, 10],
            rocket.GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.ParticleCount)
        );
        // At speed 6 for 0.5 seconds both rockets die 3 units up, and the sparks stay there
        // because their own speed is 0.
        VectorAssert.Near(new Vector3(0, 3, 0), device.Draws[^1].Mesh.Bounds.Center, 0.15f);
    }

    /// <summary>
    /// With two dollar signs, single braces are JSON and the doubled ones insert the settings.
    /// </summary>
    private ParticleEmitter Emitter(string settings) =>
        _engine
            .Spawn($$"""{ "components": { "ParticleEmitter": { {{settings}} } } }""")
            .Require<ParticleEmitter>();
}
