/// <summary>
/// Carries the disabled tint of the selectable on its object over to the graphics below, such as a button's label.
/// It does nothing for a selectable that doesn't tint.
/// </summary>
public class SyncButtonColor : Script
{
    private Selectable selectable = null!;
    private float fadeDuration;
    private DescendantColors? colors;
    private bool isShownInteractable = true;

    protected override void OnCreate()
    {
        selectable = Require<Selectable>();
        if (selectable.Transition != SelectableTransition.ColorTint)
            return;

        fadeDuration = selectable.FadeDuration;
        colors = new DescendantColors(this);

        // Unlike OnLateFrame, the stream also sees what changes while the button is hidden.
        this.EveryLateFrame().Subscribe(_ => ChangeInteractable(selectable.IsInteractable));
    }

    protected override void OnEnable() => ImmediateChangeDisabledColor();

    protected override void OnStart() => ImmediateChangeDisabledColor();

    private void ImmediateChangeDisabledColor()
    {
        if (selectable.IsInteractable)
            return;

        isShownInteractable = false;
        colors?.Tint(selectable.DisabledColor);
    }

    private void ChangeInteractable(bool interactable)
    {
        if (interactable == isShownInteractable)
            return;

        isShownInteractable = interactable;
        if (interactable)
            ChangeDefaultColor();
        else
            ChangeDisabledColor();
    }

    private void ChangeDisabledColor() => colors?.FadeToTint(selectable.DisabledColor, fadeDuration);

    private void ChangeDefaultColor() => colors?.FadeBack(fadeDuration);
}
