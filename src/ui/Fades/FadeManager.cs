/// <summary>
/// Covers the finished picture with one colour, and fades that cover over an interval in seconds of real time.
/// A new fade replaces the running one, whose event and callback then never come.
/// </summary>
public class FadeManager : SingletonComponent<FadeManager>
{
    private const int AutoFadeInDelayFrames = 2;
    private const float AutoFadeInSeconds = 0.5f;

    /// <summary>Starts covered, and fades in by itself.</summary>
    [Content]
    private bool isAutoFadeIn = true;

    [Content]
    public Color fadeColor = Color.Black;

    [Content]
    public Signal onFadeInEnd = new();

    [Content]
    public Signal onFadeOutEnd = new();

    private Texture? texture;
    private float fadeAlpha;
    private float timer;
    private Action<float> fadeFunc = ActionExtensions.EmptyActionFloat;

    public bool IsFading { get; private set; }

    public void FadeIn(float interval = 1) => FadeIn(interval, ActionExtensions.EmptyAction);

    /// <summary>Fades from covered to clear, whatever showed before.</summary>
    public void FadeIn(float interval, Action callback) =>
        Fade(from: 1, to: 0, interval, onFadeInEnd, callback);

    /// <summary>Fades from clear to covered, whatever showed before.</summary>
    public void FadeOut(float interval, Action callback) => FadeOut(interval, callback, fadeColor);

    /// <summary>Fades out in a colour, which later fades keep.</summary>
    public void FadeOut(float interval, Action callback, Color color)
    {
        fadeColor = color;
        Fade(from: 0, to: 1, interval, onFadeOutEnd, callback);
    }

    /// <summary>Fades out, and then replaces the loaded scenes by the one named.</summary>
    public void FadeOutToTransition(float interval, string sceneName) =>
        FadeOut(interval, () => AssetCatalog.LoadScene(sceneName, SceneMode.Single));

    /// <summary>Covers the screen. A running fade goes on.</summary>
    public void Show() => fadeAlpha = 1;

    /// <summary>Clears the screen. A running fade goes on.</summary>
    public void Hide() => fadeAlpha = 0;

    protected override void OnCreate()
    {
        if (CheckInstance())
            return;

        if (isAutoFadeIn)
        {
            IsFading = true;
            Show();
            this.CallWaitForFrame(AutoFadeInDelayFrames, () => FadeIn(AutoFadeInSeconds));
        }

        texture = new Texture(2, 2);
        texture.Pixels.Fill(byte.MaxValue);
        texture.Apply();
    }

    protected override void OnOverlay()
    {
        if (IsFading)
        {
            timer += Clock.UnscaledDeltaTime;
            fadeFunc(timer);
            fadeColor = fadeColor with { A = fadeAlpha };
        }
        if (fadeAlpha > 0)
            DrawTexture(fadeColor with { A = fadeAlpha });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        texture?.Destroy();
    }

    private void Fade(float from, float to, float interval, Signal ended, Action callback)
    {
        IsFading = true;
        timer = 0;
        fadeFunc = elapsed =>
        {
            if (elapsed < interval)
            {
                fadeAlpha = float.Lerp(from, to, elapsed / interval);
                return;
            }

            fadeAlpha = to;
            IsFading = false;
            ended.Raise();
            callback();
        };
    }

    private void DrawTexture(Color color)
    {
        Overlay.Color = color;
        Overlay.DrawTexture(new Rect(Vector2.Zero, Screen.Size), texture!);
    }
}
