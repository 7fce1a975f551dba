namespace Project.Common.UI;

/// <summary>A notice that there is no video to watch. Time goes on behind it.</summary>
public sealed class UnableWatchVideoDialog : SceneButtonDialog
{
    public static void OpenDialog(EventSystem eventSystem) =>
        DialogScenes.Open(CommonDefine.UnableWatchVideoDialogSceneName, eventSystem);

    protected override void OnStart() => OpenWith();
}
