/// <summary>The graphics below a script's object, with the colours that they had at first, faded all together.</summary>
internal sealed class DescendantColors
{
    private readonly Script host;
    private readonly Dictionary<Graphic, Color> graphicDefaultColorMap = [];
    private Routine? coroutine;

    public DescendantColors(Script host)
    {
        this.host = host;
        host.Transform.FindAllChildrensComponent<Graphic>(graphic =>
            graphicDefaultColorMap[graphic] = graphic.Color
        );
    }

    /// <summary>Multiplies the first colours, at once.</summary>
    public void Tint(Color tint)
    {
        host.SafeStopCoroutine(coroutine);
        foreach (var (graphic, color) in graphicDefaultColorMap)
            graphic.Color = color * tint;
    }

    /// <summary>Multiplies the colours as they are now.</summary>
    public void FadeToTint(Color tint, float duration) => Fade(graphic => graphic.Color * tint, duration);

    public void FadeBack(float duration) => Fade(graphic => graphicDefaultColorMap[graphic], duration);

    private void Fade(Func<Graphic, Color> targetOf, float duration)
    {
        var fades = graphicDefaultColorMap
            .Keys.Select(graphic => (graphic, graphic.Color, targetOf(graphic)))
            .ToArray();
        host.SafeStopCoroutine(coroutine);
        if (host.SceneObject.IsActive)
            coroutine = host.CallLerpSmooth(duration, Show);
        else
            Show(1);

        void Show(float t)
        {
            foreach (var (graphic, from, to) in fades)
                graphic.Color = Color.Lerp(from, to, t);
        }
    }
}
