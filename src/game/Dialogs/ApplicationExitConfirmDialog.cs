using Project.Common;
using Project.Common.UI;

namespace MyLib.UI;

/// <summary>Asks whether to quit, while time stands still. Its buttons are close, then quit.</summary>
public sealed class ApplicationExitConfirmDialog : SceneButtonDialog
{
    public static void OpenDialog(EventSystem eventSystem) =>
        DialogScenes.Open(CommonDefine.ApplicationExitConfirmDialogSceneName, eventSystem);

    protected override void OnStart()
    {
        Director.Instance.TimeScale.Pause();
        OpenWith(OnClickExitButton);
    }

    protected override void OnUnloadedDialogScene() => Director.Instance.TimeScale.UnPause();

    private void OnClickExitButton() => Application.Quit();
}
