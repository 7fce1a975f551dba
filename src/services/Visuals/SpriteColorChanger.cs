/// <summary>Colours all the sprites below its object, but not the object's own.</summary>
public sealed class SpriteColorChanger : Script
{
    private Routine? coroutine;

    /// <summary>Stops a running fade and sets the colour.</summary>
    public void ChangeColor(Color color)
    {
        this.SafeStopCoroutine(coroutine);
        Transform.FindAllChildrensComponent<SpriteRenderer>(sprite => sprite.Color = color);
    }

    public void ChangeColorFade(Color color, float duration) =>
        ChangeColorFade(color, duration, ActionExtensions.EmptyAction);

    /// <summary>Fades each sprite from its own colour, in place of a running fade. On an inactive object it ends at once.</summary>
    public void ChangeColorFade(Color color, float duration, Action callback)
    {
        if (!SceneObject.IsActive)
        {
            ChangeColor(color);
            callback();
            return;
        }

        this.SafeStopCoroutine(coroutine);
        var starts = new List<(SpriteRenderer Sprite, Color Color)>();
        Transform.FindAllChildrensComponent<SpriteRenderer>(sprite => starts.Add((sprite, sprite.Color)));
        coroutine = this.CallLerp(
            duration,
            t =>
            {
                foreach (var (sprite, start) in starts)
                    sprite.Color = Color.Lerp(start, color, t);
            },
            callback
        );
    }
}
