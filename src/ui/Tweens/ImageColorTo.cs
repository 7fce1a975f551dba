/// <summary>Changes the colour of the image on its object, always linearly.</summary>
public class ImageColorTo : SomethingTo
{
    private Color fromColor;
    private Color targetColor;

    private Image image => field ??= Require<Image>();

    /// <summary>Sets the colour at once. A running change goes on.</summary>
    public void ChangeColor(Color targetColor) => image.Color = targetColor;

    public void ChangeColor(Color targetColor, float interval, Action? callback = null) =>
        ChangeColor(image.Color, targetColor, interval, callback);

    /// <summary>Shows <paramref name="fromColor"/> at once.</summary>
    public void ChangeColor(Color fromColor, Color targetColor, float interval, Action? callback = null)
    {
        (this.fromColor, this.targetColor) = (fromColor, targetColor);
        image.Color = fromColor;
        Begin(Lerp, interval, callback ?? ActionExtensions.EmptyAction);
    }

    private void Lerp(float lerp) => image.Color = Color.Lerp(fromColor, targetColor, lerp);
}
