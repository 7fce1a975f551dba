namespace Chalkline.Engine;

/// <summary>A run of draws into one target.</summary>
/// <param name="Viewport">In the target's pixels from the lower left.</param>
/// <param name="ViewProjection">Into a left-handed clip space whose depth runs from 0 to 1.</param>
public readonly record struct RenderPass(RenderTarget Target, Rect Viewport, Matrix4x4 ViewProjection)
{
    public Color? ClearColor { get; init; }
    public bool ClearsDepth { get; init; }

    /// <summary>Shader properties that hold for every draw, such as the light's.</summary>
    public Material? Globals { get; init; }

    /// <summary>The shader property "_ShadowMatrix": from the world into the shadow map's clip space.</summary>
    public Matrix4x4 ShadowMatrix { get; init; }
}

/// <summary>One part of a mesh to draw. Front faces wind clockwise.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 Model)
{
    public int SubMesh { get; init; }

    /// <summary>The material's own, unless replaced.</summary>
    public Shader? Shader { get; init; } = Material.Shader;

    /// <summary>The shader property "_Tint".</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Serves as "_MainTex" where the material sets none.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Nothing is drawn outside these pixels of the target.</summary>
    public Rect? Clip { get; init; }
}

/// <summary>
/// Draws. What it keeps of meshes and textures is a cache: it uploads them when they are drawn or have changed,
/// and frees them once they are destroyed or have not been drawn for a while.
/// </summary>
public interface IGraphicsDevice
{
    void BeginPass(in RenderPass pass);

    void Draw(in DrawCall draw);

    /// <summary>Four bytes for each pixel (red, green, blue, alpha), the bottom row first.</summary>
    byte[] ReadPixels(RenderTarget target);

    /// <summary>Shows the finished picture on the display, and ends the frame.</summary>
    void Present(RenderTarget picture);
}
