/// <summary>Scrolls the main texture of a renderer's own material.</summary>
public sealed class UVScroller : Script
{
    // In texture sizes a second.
    [Content]
    private Vector2 scrollSpeed;

    [Content]
    private Vector2 defaultOffset;

    [Content(Required = true)]
    private Renderer _renderer = null!;

    private Vector2 uv;

    protected override void OnCreate() => uv = defaultOffset;

    protected override void OnFrame()
    {
        uv += scrollSpeed * Clock.SmoothDeltaTime;
        uv = new Vector2(Wrap(uv.X), Wrap(uv.Y));
        _renderer.Material?.SetTextureOffset("_MainTex", uv);
    }

    private static float Wrap(float offset) => MathF.Abs(offset) >= 1 ? offset - MathF.Sign(offset) : offset;
}
