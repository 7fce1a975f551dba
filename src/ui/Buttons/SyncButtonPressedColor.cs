/// <summary>
/// Carries the pressed tint of the button on its object over to the graphics below, whether the button is
/// interactable or not.
/// </summary>
public class SyncButtonPressedColor : Script, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    [Content]
    private float fadeDuration = 0.1f;

    private DescendantColors colors = null!;
    private bool isPressed;
    private Button button = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        ChangeColor();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        ToDefaultColor();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (isPressed)
            ChangeColor();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (isPressed)
            ToDefaultColor();
    }

    protected override void OnCreate()
    {
        button = Require<Button>();
        colors = new DescendantColors(this);
    }

    private void ChangeColor() => colors.FadeToTint(button.PressedColor, fadeDuration);

    private void ToDefaultColor() => colors.FadeBack(fadeDuration);
}
