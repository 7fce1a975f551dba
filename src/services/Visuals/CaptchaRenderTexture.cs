/// <summary>Takes pictures with the camera on its object.</summary>
public sealed class CaptchaRenderTexture : Script
{
    private Camera cam = null!;

    /// <summary>Draws the camera's view into a new texture, which is the caller's. The camera then draws to the screen.</summary>
    /// <param name="depth">The bits of the depth buffer to draw with.</param>
    /// <param name="linear">Marks the texture as holding linear colour.</param>
    public Texture CaptchaToTexture2D(
        int width,
        int height,
        int depth,
        bool linear,
        bool mipmap,
        TextureFormat format
    )
    {
        var target = new RenderTarget(width, height, depth);
        cam.Target = target;
        cam.Render();

        var texture = new Texture(width, height, format, mipmap, linear);
        RenderTarget.Active = target;
        texture.ReadPixels(new Rect(0, 0, width, height));
        texture.Apply();

        cam.Target = null;
        RenderTarget.Active = null;
        target.Destroy();
        return texture;
    }

    protected override void OnCreate() => cam = Require<Camera>();
}
