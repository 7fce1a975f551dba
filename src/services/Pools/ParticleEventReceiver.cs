/// <summary>Signals, each time it is enabled, once the longest-lived particle of its effect has had its time.</summary>
public class ParticleEventReceiver : Script
{
    [Content]
    private Signal onEnd = new();

    /// <summary>Content sets the least; the emitters on and below the object raise it.</summary>
    [Content]
    private float interval;

    private Routine? coroutine;

    public Signal OnEnd => onEnd;

    /// <summary>Seconds of scaled time from being enabled to <see cref="OnEnd"/>.</summary>
    public float Interval => interval;

    protected override void OnCreate()
    {
        Transform.FindComponent<ParticleEmitter>(UpdateInterval);
        Transform.FindAllChildrensComponent<ParticleEmitter>(UpdateInterval);
    }

    protected override void OnEnable() => coroutine = this.CallWaitForSeconds(interval, onEnd.Raise);

    protected override void OnDisable() => this.SafeStopCoroutine(coroutine);

    private void UpdateInterval(ParticleEmitter ps) =>
        interval = MathF.Max(interval, ps.StartLifetime.GetMax());
}
