/// <summary>Plays a list of effects each time it is enabled. Deactivating the object drops those still to come.</summary>
public class PlaySE : Script
{
    [Content]
    private SEInfo[] seInfoArray = [];

    protected override void OnEnable()
    {
        foreach (var info in seInfoArray)
            this.CallWaitForSeconds(info.Delay, () => Begin(info));
    }

    private static void Play(SEInfo info) => SoundManager.Instance.PlaySE(info.Filename, info.MaxCount);

    private void Begin(SEInfo info)
    {
        if (info.Time <= 0)
            Play(info);
        else
            this.CallTimer(info.Time, info.Interval, _ => Play(info));
    }
}
