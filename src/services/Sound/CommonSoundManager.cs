namespace MyLib.Utility;

/// <summary>A scene's one place for the click sound, and the base for game sounds that come with a vibration.</summary>
public class CommonSoundManager : Script
{
    [Content]
    private AudioClip? _buttonClickSe;

    public enum SeVibration
    {
        None = 0,
        Once = 1,
        Triple = 2,
        DoubleStrong = 3,
    }

    public void StopAll() => SoundManager.Instance.StopAll();

    public void PlayButtonClickSe(bool isVibration) =>
        PlaySeAndVibration(_buttonClickSe, isVibration ? SeVibration.Once : SeVibration.None);

    protected void PlayVibration(SeVibration vibration)
    {
        if (vibration == SeVibration.Once)
            VibrationManager.Instance.PlayVibrationOnce();
        else if (vibration == SeVibration.Triple)
            VibrationManager.Instance.PlayVibrationTriple();
        else if (vibration == SeVibration.DoubleStrong)
            VibrationManager.Instance.PlayVibrationDoubleStrong();
    }

    /// <summary>A clip that is still playing starts over. Without a clip, there is the vibration alone.</summary>
    protected void PlaySeAndVibration(AudioClip? clip, SeVibration vibration)
    {
        if (clip is not null)
            SoundManager.Instance.PlaySE(clip, maxCount: 1);
        PlayVibration(vibration);
    }
}
