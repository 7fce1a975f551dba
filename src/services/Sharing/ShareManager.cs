/// <summary>
/// Hands an image to the host activity to post. The activity sends the outcome to this component's object by its
/// name, which must be "ShareManager". Only the callback of the latest request is told.
/// </summary>
public sealed class ShareManager : SingletonComponent<ShareManager>
{
    private Action<bool>? callback;
    private string TexturePath = "";
    private IJavaObject worker = null!;

    public void ShareTwitter(string? message, string? path, Action<bool>? callback)
    {
        this.callback = callback;
        PostTwitter(message, path);
    }

    /// <summary>Posts the image alone: the message is not sent.</summary>
    public void ShareFacebook(string? message, string? path, Action<bool>? callback)
    {
        this.callback = callback;
        PostFacebook(path);
    }

    /// <summary>Saves the texture and posts the file. A file error reaches the caller, and nothing is posted.</summary>
    public void ShareTwitter(string? message, Texture texture, Action<bool>? callback)
    {
        SaveTexture(texture, TexturePath);
        ShareTwitter(message, TexturePath, callback);
    }

    /// <summary>Saves the texture and posts the file, without the message.</summary>
    public void ShareFacebook(string? message, Texture texture, Action<bool>? callback)
    {
        SaveTexture(texture, TexturePath);
        ShareFacebook(message, TexturePath, callback);
    }

    /// <summary>Writes the texture as a PNG file.</summary>
    public void SaveTexture(Texture texture, string path) => File.WriteAllBytes(path, texture.EncodeToPng());

    public void PostTwitter(string? message, string? imagePath) =>
        worker.Call("postTwitterOrFacebook", true, message ?? "", "", imagePath ?? "");

    public void PostFacebook(string? imagePath) =>
        worker.Call("postTwitterOrFacebook", false, "", "", imagePath ?? "");

    /// <summary>Opens the platform's share sheet.</summary>
    public void CreateChooser(string? message, string? imagePath) =>
        worker.Call("createChooser", message ?? "", imagePath ?? "");

    /// <summary>The host activity's message: "0" for success.</summary>
    public void OnShareManagerResult(string result) => callback?.Invoke(result == "0");

    protected override void OnCreate()
    {
        if (CheckInstance())
            return;

        TexturePath = $"{Application.DataFolder}/SNSTexture.png";
        worker = Java.CreateObject(Java.HostActivityClass);
    }

    protected override void OnDestroy()
    {
        worker?.Dispose();
        base.OnDestroy();
    }
}
