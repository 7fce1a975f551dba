namespace Project.Game.UI;

/// <summary>Tells the player for a few seconds what could not be saved. It takes no touch: play goes on beneath it.</summary>
public sealed class SaveNotice : Script
{
    private const float FadeSeconds = 0.25f;

    [Content(Required = true)]
    private Label _message = null!;

    /// <summary>How long the notice stands before it fades, in seconds of real time.</summary>
    [Content]
    private float _seconds = 7;

    private Tween? _tween;

    public void Show(string text)
    {
        _message.Text = text;
        _tween?.Kill();
        SceneObject.SetActive(true);

        var group = Require<GroupAlpha>();
        _tween = Tween
            .Fade(group, 1, FadeSeconds)
            .Unscaled()
            .LinkTo(SceneObject)
            .OnComplete(() =>
                _tween = Tween
                    .Fade(group, 0, FadeSeconds)
                    .WithDelay(_seconds)
                    .Unscaled()
                    .LinkTo(SceneObject)
                    .OnComplete(() => SceneObject.SetActive(false))
            );
    }
}
