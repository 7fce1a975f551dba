/*
 * Checks that an effect played through CommonEffectManager returns to its ObjectPool at the right
 * time. A template holds either emitters with a ParticleEventReceiver or an Animator with an
 * AnimationEndReceiver, and so covers both ways of ending. Timings are checked twice in a row, so
 * that the second play runs on the reused copy.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class PooledEffectTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly PooledEffectPlayer _player;

    /// <summary>
    /// The player stands at x = 5, so a position wrongly taken as local to it would show.
    /// </summary>
    public PooledEffectTests() =>
        _player = _engine
            .Spawn(
                """{ "position": [5, 0, 0], "components": { "ObjectPool": {}, "PooledEffectPlayer": { "pool": "." } } }"""
            )
            .Require<PooledEffectPlayer>();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The largest value that a lifetime can take decides: the upper end of a range in either
    /// order, or the highest key of either curve. The first case gives 0.25 because the receiver's
    /// interval is the least time.
    /// </summary>
    [Theory]
    [InlineData("0.1", 0.25f)]
    [InlineData("0.5", 0.5f)]
    [InlineData("[0.8, 1.2]", 1.2f)]
    [InlineData("[1.2, 0.8]", 1.2f)]
    [InlineData("""{ "curve": [[0, 0.5], [0.5, 2], [1, 1]] }""", 2)]
    [InlineData("""{ "lowerCurve": [[0, 3], [1, 0]], "curve": [[0, 1], [1, 2]] }""", 3)]
    public void A_particle_effect_comes_back_after_its_longest_lifetime(string lifetime, float seconds)
    {
        var template = Particles(lifetime);

        AssertComesBackAfter(seconds, template);
        AssertComesBackAfter(seconds, template);
    }

    [Fact]
    public void An_animated_effect_comes_back_at_the_end_of_its_first_loop()
    {
        var template = Template(
            """
            {
              "components": {
                "Animator": { "controller": { "layers": [{ "states": { "Spin": { "clip": { "length": 0.49, "loops": true } } } }] } },
                "AnimationEndReceiver": {}
              }
            }
            """
        );

        AssertComesBackAfter(0.49f, template);
        AssertComesBackAfter(0.49f, template);
    }

    [Fact]
    public void A_copy_that_was_returned_early_is_placed_anew_and_gets_its_full_time()
    {
        var template = Particles("1");
        var effect = _player.Play(template);
        _engine.RunFor(0.6);
        _player.Require<ObjectPool>().Return(effect, 0);

        Assert.Same(effect, _player.Play(template, new Vector3(1, 2, 3), new Vector3(0, 90, 0), scale: 2));
        // By now 1.2 s have passed since the first play, more than the lifetime of 1, so time left
        // over from that play would have ended the effect.
        _engine.RunFor(0.6);

        Assert.True(effect.IsActive);
        Assert.Equal(new Vector3(1, 2, 3), effect.Transform.Position);
        // A turn of 90 degrees about Y points forward along X.
        Assert.Equal(1, effect.Transform.Forward.X, 1e-4);
        Assert.Equal(new Vector3(2), effect.Transform.LocalScale);
    }

    private void AssertComesBackAfter(float seconds, SceneObject template)
    {
        var effect = _player.Play(template);

        // Stops one frame short, so the effect must still be active here and gone a single frame
        // later.
        _engine.RunFor(seconds - TestEngine.Step);
        Assert.True(effect.IsActive);
        _engine.RunFrame();
        Assert.False(effect.IsActive);
        // A count of 1 on the second round proves that the copy was reused.
        Assert.Equal(1, _player.Require<ObjectPool>().GetAllCount());
    }

    /// <summary>
    /// The root's emitter is fixed at 0.2, so the longer times can only come from the child.
    /// </summary>
    private SceneObject Particles(string lifetime) =>
        Template(
            $$"""
            {
              "components": { "ParticleEventReceiver": { "interval": 0.25 }, "ParticleEmitter": { "startLifetime": 0.2 } },
              "children": { "Sparks": { "components": { "ParticleEmitter": { "startLifetime": {{lifetime}} } } } }
            }
            """
        );

    /// <summary>
    /// Writes the same Effect.json at each call, so a test should make its template once.
    /// </summary>
    private SceneObject Template(string json)
    {
        _engine.WriteContent("Effect.json", json);
        return AssetCatalog.Load<Template>("Effect").WaitForResult()!.Root;
    }

    /// <summary>
    /// Opens PlayCore to the tests, under the fixed key 0 that a test must also use to return a
    /// copy by hand.
    /// </summary>
    public sealed class PooledEffectPlayer : CommonEffectManager
    {
        public SceneObject Play(
            SceneObject template,
            Vector3 position = default,
            Vector3 angle = default,
            float scale = 1
        ) => PlayCore(template, 0, position, angle, scale);
    }
}
