/// <summary>Captures the screen into a file of the data folder, reads it back and shares it.</summary>
public sealed class ScreenShotManager : SingletonComponent<ScreenShotManager>
{
    private const float LongestWaitSeconds = 5;

    [Content]
    private Texture? defaultScreenShotTexture;

    /// <summary>A bare file name.</summary>
    [Content]
    public string shareImageFileName = "ScreenShot.png";

    public string ImagePath => $"{Application.DataFolder}/{shareImageFileName}";

    public bool ExistsScreenShot => File.Exists(ImagePath);

    /// <summary>Replaces the screenshot over the next frames.</summary>
    /// <param name="justBeforeAction">Runs before the captured frame is drawn, for example to hide the UI.</param>
    /// <param name="justAfterAction">Runs in the frame after it.</param>
    /// <param name="callback">Runs once the file is there. If it isn't within five seconds, an error is logged instead.</param>
    public void CaptureScreenShot(Action? justBeforeAction, Action? justAfterAction, Action? callback) =>
        StartRoutine(_CaptureScreenShot(justBeforeAction, justAfterAction, callback));

    /// <summary>The screenshot as a new texture, which is the caller's; the default texture where there is no usable one.</summary>
    public Texture? GetTexture()
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(ImagePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return defaultScreenShotTexture;
        }

        var texture = new Texture(0, 0);
        texture.LoadImage(file);
        if (!texture.isBogus())
            return texture;

        texture.Destroy();
        return defaultScreenShotTexture;
    }

    /// <summary>A sprite over all of <see cref="GetTexture"/>.</summary>
    public Sprite? GetSprite() => GetTexture()?.ToSprite();

    public void ShareTwitter(string? message, Action<bool>? callback) =>
        ShareManager.Instance.ShareTwitter(message, ImagePath, callback);

    /// <summary>Posts the screenshot alone: the message is not sent.</summary>
    public void ShareFacebook(string? message, Action<bool>? callback) =>
        ShareManager.Instance.ShareFacebook(message, ImagePath, callback);

    protected override void OnCreate() => CheckInstance();

    private IEnumerator<Wait> _CaptureScreenShot(
        Action? justBeforeAction,
        Action? justAfterAction,
        Action? callback
    )
    {
        var path = ImagePath;
        if (File.Exists(path))
            File.Delete(path);
        yield return Wait.NextFrame;

        justBeforeAction?.Invoke();
        yield return Wait.EndOfFrame;

        Screen.Capture(shareImageFileName);
        yield return Wait.NextFrame;

        justAfterAction?.Invoke();
        var deadline = Clock.UnscaledTime + LongestWaitSeconds;
        while (!File.Exists(path))
        {
            if (Clock.UnscaledTime > deadline)
            {
                Log.Error($"The screenshot {path} was not written.");
                yield break;
            }
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }
}
