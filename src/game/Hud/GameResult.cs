using MyLib.UI;

namespace Project.Game.UI;

/// <summary>The panel of a won level. Its one button leads to the next.</summary>
public sealed class GameResult : Script
{
    [Content(Required = true)]
    private AnimationButton _okButton = null!;

    public void Init()
    {
        SceneObject.SetActive(false);
        _okButton.Init(OnClickOkButton);
    }

    public void Open() => SceneObject.SetActive(true);

    private void OnClickOkButton() => GameSceneManager.Instance.NextStage();
}
