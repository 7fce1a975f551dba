using MyLib.UI;
using MyLib.Utility;
using Project.Game;

namespace Project.Common.UI;

/// <summary>The settings: one volume for music and effects, and the vibration switch. What has changed is saved on closing.</summary>
public sealed class SetupDialog : AnimationDialog
{
    [Content(Required = true)]
    private Button _outsideCloseButton = null!;

    [Content(Required = true)]
    private Button _closeButton = null!;

    [Content(Required = true)]
    private CommonSlider _bgmVolumeSlider = null!;

    [Content(Required = true)]
    private Toggle _vibrationToggle = null!;

    private float _bgmVolume;
    private bool _isVibration;

    private static CommonSoundManager? Sound => Director.Instance.Sound;

    /// <param name="onChangedLanguage">Never called: the dialog offers no languages.</param>
    public static void OpenDialog(EventSystem eventSystem, Action? onChangedLanguage) =>
        DialogScenes.Open(CommonDefine.SetupDialogSceneName, eventSystem);

    protected override void OnStart()
    {
        Init(DialogScenes.EventSystem);
        Director.Instance.TimeScale.Pause();
        _bgmVolume = SoundManager.Instance.GetVolume(SoundType.BGM);
        _isVibration = VibrationManager.Instance.IsEnable;

        _outsideCloseButton.Clicked.Add(OnClickCloseButton);
        _closeButton.Clicked.Add(OnClickCloseButton);
        _bgmVolumeSlider.Init(_bgmVolume, OnValueChangedBgmVolume);
        _vibrationToggle.ValueChanged.Add(OnValueChangedVibration);
        _vibrationToggle.IsOn = _isVibration;

        OnCompleteClose = UnloadDialogScene;
        Open();
    }

    protected override void Close(bool isPressedBackKey = false)
    {
        // Locking input lets go of a slider that is still held, so its last value is known only after this.
        base.Close(isPressedBackKey);

        var sounds = SoundManager.Instance;
        if (sounds.GetVolume(SoundType.BGM) != _bgmVolume)
        {
            Saving.TrySetting("the music volume", sounds.SaveVolumeBGM);
            Saving.TrySetting("the effect volume", sounds.SaveVolumeSE);
        }

        var vibration = VibrationManager.Instance;
        if (_isVibration != vibration.IsEnable)
        {
            // Like the volume, the switch holds for this run even where it can't be saved.
            vibration.IsEnable = _isVibration;
            Saving.TrySetting("the vibration switch", () => vibration.SaveEnable(_isVibration));
        }

        if (GameSceneManager.ExistsInstance)
            GameSceneManager.Instance.Ui.TellOfFailedSave();

        if (isPressedBackKey)
            Sound?.PlayButtonClickSe(true);
    }

    private void OnClickCloseButton()
    {
        Close();
        Sound?.PlayButtonClickSe(true);
    }

    private void OnValueChangedBgmVolume(float value)
    {
        SoundManager.Instance.ChangeVolume(SoundType.BGM, value);
        SoundManager.Instance.ChangeVolume(SoundType.SE, value);
        PlaySample();
    }

    private void OnValueChangedVibration(bool value)
    {
        _isVibration = value;
        PlaySample();
    }

    /// <summary>Follows the dialog's own switch rather than the saved one, so that a change is felt at once.</summary>
    private void PlaySample()
    {
        Sound?.PlayButtonClickSe(false);
        if (_isVibration)
            NativeUtils.PlayVibrationOnce();
    }

    private void UnloadDialogScene() => DialogScenes.Unload(OnUnloadedDialogScene);

    private void OnUnloadedDialogScene() => Director.Instance.TimeScale.UnPause();
}
