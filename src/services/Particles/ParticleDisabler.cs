/// <summary>
/// Deactivates its object, after each activation, once all the emitters on it and below it can have finished.
/// That time is judged once, at creation, and leaves sub-emitters out.
/// </summary>
public sealed class ParticleDisabler : Script
{
    private float interval;
    private Routine? coroutine;

    /// <summary>Makes the wait long enough for this emitter too.</summary>
    public void UpdateInterval(ParticleEmitter ps) => interval = MathF.Max(interval, ps.LongestRun());

    protected override void OnCreate()
    {
        foreach (var ps in SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            UpdateInterval(ps);
    }

    protected override void OnEnable()
    {
        this.SafeStopCoroutine(coroutine);
        coroutine = this.CallWaitForSeconds(interval, () => SceneObject.SetActive(false));
    }
}
