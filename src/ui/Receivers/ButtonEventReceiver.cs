/// <summary>Answers a click of the button on its object with sounds and a vibration.</summary>
public class ButtonEventReceiver : Script
{
    [Content]
    public string onClickPlaySEFilename = "";

    [Content]
    private string[] randomPlaySEFilenames = [];

    [Content]
    private string[] randomPlayVoiceFilenames = [];

    [Content]
    private VibrationType vibrationType;

    protected override void OnCreate() => Require<Button>().Clicked.Add(OnClick);

    private void OnClick()
    {
        // An empty list is skipped, as there is nothing to choose from; otherwise one entry is
        // picked anew at each click.
        if (randomPlaySEFilenames.Length > 0)
            SoundManager.Instance.PlaySE(randomPlaySEFilenames.RandomChoose());
        if (randomPlayVoiceFilenames.Length > 0)
            SoundManager.Instance.PlayVoice(randomPlayVoiceFilenames.RandomChoose());
        // Comes on top of the random sound rather than instead of it, so a button with both set
        // plays two effects for one click.
        if (!string.IsNullOrEmpty(onClickPlaySEFilename))
            SoundManager.Instance.PlaySE(onClickPlaySEFilename);
        VibrationManager.Instance.PlayVibration(vibrationType);
    }
}
