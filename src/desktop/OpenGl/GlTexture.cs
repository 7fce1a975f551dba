/*
 * Keeps one engine texture in OpenGL. The constructor only reserves a name; Bind makes the storage
 * and uploads the pixels, the mipmaps and the sampling settings whenever the texture's version
 * differs from the one uploaded. GlTarget uses it as well, for the texture that a target is read
 * from.
 */
using Silk.NET.OpenGL;
using Texture = Chalkline.Engine.Texture;

namespace Chalkline.Desktop;

/// <summary>A texture in OpenGL's memory.</summary>
internal sealed unsafe class GlTexture(GL gl, Texture texture) : IDisposable
{
    /// <summary>
    /// Null until the first Bind, which therefore uploads.
    /// </summary>
    private int? _uploadedVersion;

    public uint Handle { get; } = gl.GenTexture();

    public static InternalFormat StorageOf(Texture texture) =>
        texture.Format switch
        {
            TextureFormat.R8 => InternalFormat.R8,
            TextureFormat.Rgb24 => InternalFormat.Rgb8,
            TextureFormat.Depth => InternalFormat.DepthComponent16,
            _ => InternalFormat.Rgba8,
        };

    /// <summary>Binds it to the active unit, uploading what has changed.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (_uploadedVersion == texture.Version)
            return;

        _uploadedVersion = texture.Version;
        // An empty span becomes a null pointer in Upload, for which OpenGL reserves the storage
        // and leaves its content undefined.
        var pixels = texture.IsReadable ? texture.Pixels : default;
        Upload(level: 0, texture.Width, texture.Height, pixels);

        // Made here, because after glGenerateMipmap Mesa's software renderer stalls at every draw with the texture.
        if (texture.HasMipmaps)
        {
            // Level 0 is the full picture, so the chain starts at 1: for 8x8, levels 1 to 3 are
            // 4x4, 2x2 and 1x1. OpenGL needs the chain down to 1x1 for the filter below.
            foreach (var (index, mipmap) in Mipmap.ChainOf(texture).Index())
                Upload(level: index + 1, mipmap.Width, mipmap.Height, mipmap.Pixels);
        }

        // OpenGL's default filter expects mipmaps, and a texture without them would not be
        // complete.
        Set(
            TextureParameterName.TextureMinFilter,
            texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear
        );
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Makes a shadow sampler give the result of a depth comparison and not the depth itself.
        if (texture.Format == TextureFormat.Depth)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        // This is the form of the bytes handed over, not of the storage. For Rgb24, OpenGL reads
        // four bytes a pixel and keeps three.
        var layout = texture.Format switch
        {
            TextureFormat.R8 => PixelFormat.Red,
            TextureFormat.Depth => PixelFormat.DepthComponent,
            _ => PixelFormat.Rgba,
        };
        fixed (byte* first = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                StorageOf(texture),
                (uint)width,
                (uint)height,
                0,
                layout,
                PixelType.UnsignedByte,
                first
            );
    }

    /// <summary>
    /// Acts on the texture bound to the active unit, so it must follow BindTexture.
    /// </summary>
    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
