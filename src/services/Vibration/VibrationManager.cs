/// <summary>Owns the player's vibration switch, and lets the presets through to the device while it is on.</summary>
public class VibrationManager : SingletonComponent<VibrationManager>
{
    private bool isEnable = true;

    /// <summary>The switch. Setting it stores nothing; <see cref="SaveEnable"/> does.</summary>
    public bool IsEnable
    {
        get => isEnable;
        set => isEnable = value;
    }

    /// <summary>Stores the switch, then sets it: a failed save raises and changes nothing.</summary>
    public void SaveEnable(bool enable)
    {
        MelkoStorageManager.Save(MelkoStorageFilename.Settings_Data, Const.VibrationTag, enable);
        isEnable = enable;
    }

    public void PlayVibrationOnce() => PlayVibration(VibrationType.Once);

    public void PlayVibrationOnceStrong() => PlayVibration(VibrationType.OnceStrong);

    public void PlayVibrationOnceWeak() => PlayVibration(VibrationType.OnceWeak);

    public void PlayVibrationDoubleStrong() => PlayVibration(VibrationType.DoubleStrong);

    public void PlayVibrationDoubleWeak() => PlayVibration(VibrationType.DoubleWeak);

    public void PlayVibrationTriple() => PlayVibration(VibrationType.Triple);

    public void PlayVibration(VibrationType vibrationType)
    {
        if (isEnable)
            NativeUtils.PlayVibration(vibrationType);
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            isEnable = MelkoStorageManager.LoadOrDefault(
                MelkoStorageFilename.Settings_Data,
                Const.VibrationTag,
                true
            );
    }
}
