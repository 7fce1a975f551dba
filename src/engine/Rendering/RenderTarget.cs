namespace Chalkline.Engine;

/// <summary>A texture that is drawn into. It holds memory on the graphics device until it is destroyed.</summary>
public sealed class RenderTarget : Texture
{
    /// <summary>The samples for each pixel of the screen.</summary>
    public const int ScreenSamples = 4;

    private const int FramesKeptIdle = 60;

    private static readonly PerRun<List<(RenderTarget Target, long IdleSince)>> Idle = new(() => []);
    private static readonly PerRun<RenderTarget?> ActiveTarget = new(() => null);

    /// <param name="depthBits">0 for no depth buffer.</param>
    /// <param name="samples">More than 1 smooths edges.</param>
    public RenderTarget(
        int width,
        int height,
        int depthBits = 0,
        TextureFormat format = TextureFormat.Rgba32,
        int samples = 1
    )
        : base(width, height, format, pixels: null) =>
        (DepthBits, Samples, Repeats) = (depthBits, samples, false);

    /// <summary>What <see cref="Texture.ReadPixels"/> reads; null for the screen.</summary>
    public static RenderTarget? Active
    {
        get => ActiveTarget.Value;
        set => ActiveTarget.Value = value;
    }

    public int DepthBits { get; }
    public int Samples { get; }

    /// <summary>A target from the pool, with whatever it last held.</summary>
    public static RenderTarget Rent(
        int width,
        int height,
        int depthBits = 0,
        TextureFormat format = TextureFormat.Rgba32,
        int samples = 1
    )
    {
        var idle = Idle.Value;
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            var target = idle[i].Target;
            if (
                (target.Width, target.Height, target.DepthBits, target.Format, target.Samples)
                == (width, height, depthBits, format, samples)
            )
            {
                idle.RemoveAt(i);
                return target;
            }
        }
        return new RenderTarget(width, height, depthBits, format, samples);
    }

    /// <summary>Gives a rented target back to the pool.</summary>
    public void Return() => Idle.Value.Add((this, Clock.Frame));

    /// <summary>Covers this target with <paramref name="source"/>, which is the material's "_MainTex"; without a material, copies it.</summary>
    public void Blit(Texture source, Material? material = null) =>
        FrameRenderer.Blit(source, this, new Rect(Vector2.Zero, Size), material);

    internal static void TrimPool()
    {
        var idle = Idle.Value;
        while (idle.Count > 0 && Clock.Frame - idle[0].IdleSince > FramesKeptIdle)
        {
            idle[0].Target.Destroy();
            idle.RemoveAt(0);
        }
    }
}
