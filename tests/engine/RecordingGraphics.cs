namespace Chalkline.Tests;

/// <summary>A graphics device that only notes its passes and draws. To use one, set it as the host's <c>Graphics</c>.</summary>
public sealed class RecordingGraphics : IGraphicsDevice
{
    public List<RenderPass> Passes { get; } = [];
    public List<DrawCall> Draws { get; } = [];

    public void BeginPass(in RenderPass pass) => Passes.Add(pass);

    public void Draw(in DrawCall draw) => Draws.Add(draw);

    public byte[] ReadPixels(RenderTarget target) => new byte[target.Width * target.Height * 4];

    public void Present(RenderTarget picture) { }
}
