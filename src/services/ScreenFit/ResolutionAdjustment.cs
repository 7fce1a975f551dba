/// <summary>
/// Lowers the render resolution on a device that can't hold 50 frames a second. It measures once in its scene and
/// lowers when the scene ends, never below half of the size that the process began with. The rate is stored, so that
/// the next process begins there.
/// </summary>
public sealed class ResolutionAdjustment : Script
{
    private const string SavedRateTag = "SavedRate";
    private const string DefaultScreenHalfHeightTag = "DefaultScreenHalfHeight";
    private const string DefaultScreenHalfWidthTag = "DefaultScreenHalfWidth";
    private const MelkoStorageFilename Settings = MelkoStorageFilename.Settings_Data;
    private const float LeastFrameRate = 50;
    private const float Reduction = 0.8f;

    private static readonly PerRun<bool> isLoadedRate = new(() => false);

    /// <summary>Never measures, and only applies the stored rate when it is destroyed.</summary>
    [Content]
    public bool isLoadOnly;

    /// <summary>The scaled seconds that the scene is given to settle after the splash screen: 1 to 10.</summary>
    [Content]
    public float offsetTime = 2;

    /// <summary>The frames that are measured: 30 to 120.</summary>
    [Content]
    public int measurementFrameCount = 90;

    private bool downResolution;

    /// <summary>Applies the stored rate, if there is one and this process has not applied it yet.</summary>
    public void LoadAndChangeResolution()
    {
        if (isLoadedRate.Value || !MelkoStorageManager.Exists(Settings, SavedRateTag))
            return;

        ChangeResolution(MelkoStorageManager.Load<float>(Settings, SavedRateTag));
        isLoadedRate.Value = true;
    }

    /// <summary>Multiplies the current resolution, down to half of the first one.</summary>
    public void ChangeResolution(float rate)
    {
        // A component that is destroyed before its first frame gets here without having started.
        RememberHalfSize();
        Screen.SetResolution(
            Math.Max(LocalCacheManager.Load<int>(DefaultScreenHalfWidthTag), (int)(Screen.Width * rate)),
            Math.Max(LocalCacheManager.Load<int>(DefaultScreenHalfHeightTag), (int)(Screen.Height * rate))
        );
    }

    protected override void OnStart()
    {
        RememberHalfSize();
        if (isLoadOnly)
            return;

        LoadAndChangeResolution();
        if (Screen.Height > LocalCacheManager.Load<int>(DefaultScreenHalfHeightTag))
            StartRoutine(Measurement());
    }

    protected override void OnDestroy()
    {
        if (isLoadOnly)
            LoadAndChangeResolution();
        else if (downResolution)
            Reduce();
    }

    private static void RememberHalfSize()
    {
        if (LocalCacheManager.Exists(DefaultScreenHalfHeightTag))
            return;

        LocalCacheManager.Save(DefaultScreenHalfHeightTag, Screen.Height >> 1);
        LocalCacheManager.Save(DefaultScreenHalfWidthTag, Screen.Width >> 1);
    }

    private IEnumerator<Wait> Measurement()
    {
        while (!Screen.IsSplashFinished)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(offsetTime);

        var frameTimes = new float[measurementFrameCount];
        for (var i = 0; i < frameTimes.Length; i++)
        {
            frameTimes[i] = Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        Array.Sort(frameTimes);
        downResolution = 1 / frameTimes[frameTimes.Length / 2] < LeastFrameRate;
    }

    private void Reduce()
    {
        ChangeResolution(Reduction);

        // The screen is at the rate about to be stored, so the next scene must not apply it again.
        isLoadedRate.Value = true;
        var rate = MelkoStorageManager.LoadOrDefault(Settings, SavedRateTag, 1f);
        MelkoStorageManager.Save(Settings, SavedRateTag, rate * Reduction);
    }
}
