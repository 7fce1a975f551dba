/// <summary>Destroys its object once all the emitters on it and below it can have finished, judged by their settings.</summary>
public sealed class ParticleDestroyer : Script
{
    private Action callback = ActionExtensions.EmptyAction;

    /// <summary>Sets what is called just before the object is destroyed.</summary>
    public void SetCallback(Action callback) => this.callback = callback;

    /// <summary>The seconds after which nothing of the emitter or of those that it sets off can be left.</summary>
    public float GetLifeTime(ParticleEmitter ps) => GetLifeTime(ps, callers: []);

    protected override void OnStart()
    {
        var lifetime = SceneObject
            .GetAllInChildren<ParticleEmitter>(includeInactive: true)
            .Aggregate(0f, (longest, ps) => MathF.Max(longest, GetLifeTime(ps)));
        this.CallWaitForSeconds(
            lifetime,
            () =>
            {
                callback();
                SceneObject.Destroy();
            }
        );
    }

    private static float GetLifeTime(ParticleEmitter ps, ParticleEmitter[] callers)
    {
        // Emitters that set each other off count once.
        if (callers.Contains(ps))
            return 0;

        var time = ps.LongestRun();
        foreach (var sub in ps.SubEmitters)
        {
            if (sub.Cause == SubEmitterCause.Death)
                time += GetLifeTime(sub.Emitter, [.. callers, ps]);
            else if (sub.Cause == SubEmitterCause.Birth)
                time = MathF.Max(time, GetLifeTime(sub.Emitter, [.. callers, ps]));
        }
        return time;
    }
}
