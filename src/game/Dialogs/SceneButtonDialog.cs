using MyLib.UI;

namespace Project.Common.UI;

/// <summary>A button dialog with a scene of its own. Its first button closes it, as does a tap beside it or the back key.</summary>
public abstract class SceneButtonDialog : AnimationButtonDialog
{
    /// <param name="furtherButtons">The actions of the buttons after the first.</param>
    protected void OpenWith(params Action[] furtherButtons)
    {
        Init(DialogScenes.EventSystem, OnClickOutsideClose, [OnClickCloseButton, .. furtherButtons]);
        OnCompleteClose = UnloadDialogScene;
        Open();
    }

    protected override void Close(bool isPressedBackKey = false)
    {
        base.Close(isPressedBackKey);
        if (isPressedBackKey)
            Director.Instance.Sound?.PlayButtonClickSe(true);
    }

    protected virtual void OnUnloadedDialogScene() { }

    // An animated button makes its own sound, through the shared click hook.
    private void OnClickCloseButton() => Close();

    private void OnClickOutsideClose()
    {
        Director.Instance.Sound?.PlayButtonClickSe(true);
        Close();
    }

    private void UnloadDialogScene() => DialogScenes.Unload(OnUnloadedDialogScene);
}
