/*
 * Checks the components that end a particle effect: ParticleDestroyer destroys the object and
 * reports it, while ParticleDisabler only deactivates it. Both wait for the emitter that takes
 * longest, and an emitter's time follows from its duration, lifetime, trails and sub-emitters.
 * Effects are spawned from JSON and frames run until the object is gone or inactive.
 */
namespace Chalkline.Tests;

public sealed class ParticleComponentTests
{
    /// <summary>
    /// A plain emitter takes 2 s. A lifetime of up to 2 makes that 3, and a trail of 1 makes it 4.
    /// A sub-emitter at death adds its own 2 s, while one at birth runs alongside, so the 5 s of
    /// Long decide. A manual one adds nothing, nor does an emitter that names itself, which must
    /// not recurse without end.
    /// </summary>
    [Theory]
    [InlineData(""" "startLifetime": [0.5, 2] """, 3)]
    [InlineData(""" "startLifetime": [0.5, 2], "trailLifetime": 1 """, 4)]
    [InlineData(""" "subEmitters": [{ "cause": "Death", "emitter": "../Short" }] """, 4)]
    [InlineData(""" "subEmitters": [{ "cause": "Birth", "emitter": "../Long" }] """, 5)]
    [InlineData(""" "subEmitters": [{ "cause": "Manual", "emitter": "../Long" }] """, 2)]
    [InlineData(""" "subEmitters": [{ "cause": "Death", "emitter": "." }] """, 2)]
    public void An_emitter_s_time_is_judged_by_its_settings(string settings, float seconds)
    {
        using var engine = new TestEngine();
        var effect = engine.Spawn(
            $$"""
            {
              "children": {
                "Main": { "components": { "ParticleDestroyer": {}, "ParticleEmitter": { {{settings}} } } },
                "Short": { "components": { "ParticleEmitter": {} } },
                "Long": { "components": { "ParticleEmitter": { "duration": 4 } } }
              }
            }
            """
        );
        var destroyer = effect.GetInChildren<ParticleDestroyer>()!;

        Assert.Equal(seconds, destroyer.GetLifeTime(destroyer.Require<ParticleEmitter>()));
    }

    [Fact]
    public void The_destroyer_waits_for_the_longest_emitter_and_reports()
    {
        using var engine = new TestEngine();
        var effect = SpawnEffect(engine, "ParticleDestroyer");
        var reports = new List<float>();
        effect.Require<ParticleDestroyer>().SetCallback(() => reports.Add(Clock.Time));

        engine.RunUntil(() => !effect.IsAlive);

        // Single also proves that the callback ran just once; the tolerance allows for the length
        // of a frame.
        Assert.Equal(4, Assert.Single(reports), 0.04f);
    }

    [Fact]
    public void The_disabler_waits_the_whole_time_after_each_activation()
    {
        using var engine = new TestEngine();
        var effect = SpawnEffect(engine, "ParticleDisabler");
        engine.RunUntil(() => !effect.IsActive);
        Assert.Equal(4, Clock.Time, 0.04f);

        effect.SetActive(true);
        engine.RunFor(1);
        // Switching off and on starts the wait afresh, so the end comes at 4 + 1 + 4 = 9 s and not
        // at 8.
        effect.SetActive(false);
        effect.SetActive(true);
        engine.RunUntil(() => !effect.IsActive);

        Assert.Equal(9, Clock.Time, 0.04f);
        Assert.Equal(7, effect.Require<ParticleRenderer>().SortingOrder);
    }

    /// <summary>
    /// Late is inactive but still counts, and with its duration of 3 it sets the 4 s that the tests
    /// expect.
    /// </summary>
    private static SceneObject SpawnEffect(TestEngine engine, string component) =>
        engine.Spawn(
            $$"""
            {
              "components": {
                "{{component}}": {}, "ParticleEmitter": {}, "ParticleRenderer": {},
                "ParticleSystemSortingOrder": { "sortingOrder": 7 }
              },
              "children": { "Late": { "active": false, "components": { "ParticleEmitter": { "duration": 3 } } } }
            }
            """
        );
}
