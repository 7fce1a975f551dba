namespace MyLib.UI;

/// <summary>Covers the screen with the image on its object, and fades that on real time. A new fade ends the one before, unreported.</summary>
public class ScreenFade : Script
{
    private Tween? _tween;
    private Action? _onComplete;

    /// <summary>Covers the screen at once, or clears it.</summary>
    public void Init(bool isActive)
    {
        UpdateFade(isActive ? 1 : 0);
        SceneObject.SetActive(isActive);
    }

    /// <summary>Fades from black to clear.</summary>
    public void PlayFadeIn(float time, float delay = 0, Action? onComplete = null) =>
        PlayFadeIn(Color.Black, time, delay, onComplete);

    /// <summary>Fades from covered to clear, and deactivates the object. On an inactive one, it runs unseen.</summary>
    public void PlayFadeIn(Color color, float time, float delay = 0, Action? onComplete = null)
    {
        _onComplete = onComplete;
        SetColor(color with { A = 1 });
        PlayFade(time, delay, startAlpha: 1, endAlpha: 0);
    }

    /// <summary>Fades from clear to black.</summary>
    public void PlayFadeOut(float time, float delay = 0, Action? onComplete = null) =>
        PlayFadeOut(Color.Black, time, delay, onComplete);

    /// <summary>Activates the object and fades from clear to covered.</summary>
    public void PlayFadeOut(Color color, float time, float delay = 0, Action? onComplete = null)
    {
        _onComplete = onComplete;
        SetColor(color with { A = 0 });
        SceneObject.SetActive(true);
        PlayFade(time, delay, startAlpha: 0, endAlpha: 1);
    }

    /// <summary>Stops the fade where it is, without its callback.</summary>
    public void StopFade() => KillTween();

    private void PlayFade(float time, float delay, float startAlpha, float endAlpha)
    {
        KillTween();
        _tween = Tween
            .Float(() => startAlpha, UpdateFade, endAlpha, time)
            .WithDelay(delay)
            .Unscaled()
            .LinkTo(SceneObject)
            .OnComplete(() =>
            {
                _tween = null;
                if (endAlpha <= 0)
                    SceneObject.SetActive(false);
                _onComplete?.Invoke();
            });
    }

    private void KillTween() => _tween?.Kill();

    private void UpdateFade(float alpha) => SetColor(Require<Image>().Color with { A = alpha });

    private void SetColor(Color color) => Require<Image>().Color = color;
}
