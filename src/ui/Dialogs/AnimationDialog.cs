using System.Reactive.Linq;

namespace MyLib.UI;

/// <summary>
/// The base of dialogs. Its animator, if it has one, is told by the bool "IsOpen" and rests in "Wait" when open and
/// "None" when closed; input is locked in between. The back key closes the dialog that was opened last.
/// </summary>
public class AnimationDialog : Script
{
    private const string NoneAnimatorStateName = "None";
    private const string WaitAnimatorStateName = "Wait";
    private const string OpenFragParameterName = "IsOpen";

    private static readonly int IsOpen = Animator.Hash(OpenFragParameterName);

    [Content]
    private Animator? _dialogAnimator;

    private EventSystem _eventSystem = null!;
    private IDisposable? _watch;

    public Action? OnCompleteOpen { get; set; }
    public Action? OnCompleteClose { get; set; }

    /// <summary>Hides the dialog, and takes the event system that it switches off to lock input.</summary>
    public virtual void Init(EventSystem eventSystem)
    {
        _eventSystem = eventSystem;
        SceneObject.SetActive(false);
    }

    /// <summary>Without an animator, the dialog is open when the call returns.</summary>
    public virtual void Open()
    {
        if (_dialogAnimator is { IsAlive: true } animator)
        {
            OpenNoAnimation();
            animator.SetBool(IsOpen, true);
            WhenResting(animator, WaitAnimatorStateName, OnCompleteOpenNoAnimation);
            return;
        }

        BackButtonManager.Instance.SetAction(Close);
        SceneObject.SetActive(true);
        OnCompleteOpenNoAnimation();
    }

    /// <summary>Locks the UI and the back key.</summary>
    public void SetDisableInput()
    {
        _eventSystem.IsEnabled = false;
        BackButtonManager.Instance.SetDisable();
    }

    /// <summary>Unlocks the UI and the back key.</summary>
    public void SetEnableInput()
    {
        _eventSystem.IsEnabled = true;
        BackButtonManager.Instance.SetEnable();
    }

    /// <summary>The first half of an open, for a caller that animates the dialog itself.</summary>
    public void OpenNoAnimation()
    {
        SetDisableInput();
        SceneObject.SetActive(true);
        BackButtonManager.Instance.SetAction(Close);
    }

    /// <summary>The second half of an open.</summary>
    public void OnCompleteOpenNoAnimation()
    {
        SetEnableInput();
        OnCompleteOpen?.Invoke();
    }

    /// <summary>The first half of a close, for a caller that animates the dialog itself.</summary>
    public void CloseNoAnimation(bool isPressedBackKey = false)
    {
        SetDisableInput();

        // The back key takes an action off its stack before it runs it.
        if (!isPressedBackKey)
            BackButtonManager.Instance.DestroyOneAction();
    }

    /// <summary>The second half of a close.</summary>
    public void OnCompleteCloseNoAnimation()
    {
        SetEnableInput();
        SceneObject.SetActive(false);
        OnCompleteClose?.Invoke();
    }

    /// <summary>A dialog's buttons call it with false, the back key with true.</summary>
    protected virtual void Close(bool isPressedBackKey = false)
    {
        if (_dialogAnimator is { IsAlive: true } animator)
        {
            CloseNoAnimation(isPressedBackKey);
            animator.SetBool(IsOpen, false);
            WhenResting(animator, NoneAnimatorStateName, OnCompleteCloseNoAnimation);
            return;
        }

        if (!isPressedBackKey)
            BackButtonManager.Instance.DestroyOneAction();
        OnCompleteCloseNoAnimation();
    }

    private void WhenResting(Animator animator, string state, Action then)
    {
        // An open that a close has cut short must not report later.
        _watch?.Dispose();
        _watch = this.EveryFrame()
            .Where(_ => animator.CurrentState().IsName(state))
            .Take(1)
            .Subscribe(_ => then());
    }
}
