using MyLib.UI;
using Project.Common;
using Project.Common.UI;

namespace Project.Game.UI;

/// <summary>The game scene's UI.</summary>
public sealed class UiManager : Script
{
    [Content(Required = true)]
    private Camera _uiCamera = null!;

    [Content(Required = true)]
    private Canvas _uiCanvas = null!;

    [Content(Required = true)]
    private ScreenFade _fade = null!;

    [Content(Required = true)]
    private InputPanel _inputPanel = null!;

    [Content(Required = true)]
    private AnimationButton _setupButton = null!;

    [Content(Required = true)]
    private GameResult _resultSuccess = null!;

    [Content(Required = true)]
    private Label _stageNumberText = null!;

    [Content(Required = true)]
    private StartFailurePanel _startFailure = null!;

    [Content(Required = true)]
    private SaveNotice _saveNotice = null!;

    public Camera UICamera => _uiCamera;
    public Canvas UICanvas => _uiCanvas;
    public ScreenFade Fade => _fade;
    public InputPanel InputPanel => _inputPanel;

    public void Init()
    {
        _inputPanel.Init(_uiCamera);
        _resultSuccess.Init();
        _stageNumberText.Text = FormattableString.Invariant(
            $"LEVEL {Director.Instance.SaveData.Game.Data.Stage}"
        );
        TellOfFailedSave();
    }

    /// <summary>Shows the notice of a save that failed, if the player has not been told of it yet.</summary>
    public void TellOfFailedSave()
    {
        if (Saving.TakeNotice() is { } notice)
            _saveNotice.Show(notice);
    }

    /// <summary>The UI has nothing to do from frame to frame.</summary>
    public void UpdateMain() { }

    public void OpenResult()
    {
        _inputPanel.SetEnable(false);
        _resultSuccess.Open();
    }

    /// <summary>Tells the player why the level did not start.</summary>
    public void OpenFailure(StartFailure failure, Action onStartOver)
    {
        _fade.Init(isActive: false);
        _setupButton.SceneObject.SetActive(false);
        _startFailure.Open(failure, onStartOver);
    }

    // The scene binds it to the settings button.
    private void OnClickSetupButton() =>
        SetupDialog.OpenDialog(GameSceneManager.Instance.EventSystem, onChangedLanguage: null);
}
