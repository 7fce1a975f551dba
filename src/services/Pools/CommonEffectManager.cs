namespace MyLib.Utility;

/// <summary>The base of a game's effect player: shows pooled copies of effects, which come back when they end.</summary>
public class CommonEffectManager : Script
{
    [Content(Required = true)]
    private ObjectPool _pool = null!;

    /// <summary>
    /// Shows a copy at a place in the world, turned by Euler angles in degrees. One that has neither a
    /// <see cref="ParticleEventReceiver"/> nor an <see cref="AnimationEndReceiver"/> is the caller's to return.
    /// </summary>
    protected SceneObject PlayCore(SceneObject prefab, int key, Vector3 position, Vector3 angle, float scale)
    {
        var effect = _pool.Rental(prefab, key, _pool.Transform);
        effect.Transform.Position = position;
        effect.Transform.EulerAngles = angle;
        effect.Transform.LocalScale = new Vector3(scale);

        ReturnOn(effect.GetInChildren<ParticleEventReceiver>()?.OnEnd);
        ReturnOn(effect.GetInChildren<AnimationEndReceiver>()?.OnEnd);
        return effect;

        void ReturnOn(Signal? end)
        {
            // A reused copy still has the listener of its last play.
            end?.RemoveListeners();
            end?.Add(() => _pool.Return(effect, key));
        }
    }
}
