/// <summary>Plays a sound and a vibration when the toggle on its object is turned on.</summary>
public class ToggleEventReceiver : Script
{
    [Content]
    public string onClickPlaySEFilename = "";

    [Content]
    private VibrationType vibrationType;

    protected override void OnCreate() => Require<Toggle>().ValueChanged.Add(OnValueChanged);

    private void OnValueChanged(bool isOn)
    {
        if (!isOn)
            return;

        SoundManager.Instance.PlaySE(onClickPlaySEFilename);
        VibrationManager.Instance.PlayVibration(vibrationType);
    }
}
