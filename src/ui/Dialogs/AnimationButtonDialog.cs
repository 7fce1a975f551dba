namespace MyLib.UI;

/// <summary>A dialog with a row of buttons, and one that a tap outside its box hits.</summary>
public class AnimationButtonDialog : AnimationDialog
{
    [Content(Required = true)]
    private Button _outsideCloseButton = null!;

    [Content]
    private AnimationButton[] _buttons = [];

    /// <summary>Hides the dialog and binds its buttons; <paramref name="onClickButtons"/> has an entry for each, in order.</summary>
    public void Init(EventSystem eventSystem, Action onClickOutsideClose, Action?[] onClickButtons)
    {
        base.Init(eventSystem);
        _outsideCloseButton.Clicked.Add(onClickOutsideClose);
        for (var i = 0; i < _buttons.Length; i++)
            _buttons[i].Init(onClickButtons[i]);
    }
}
