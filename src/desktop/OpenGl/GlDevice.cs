/*
 * Carries out the engine's render passes with OpenGL calls. A frame is a run of BeginPass calls,
 * each followed by its Draw calls, and ends with Present, which copies the finished picture to the
 * window, swaps, and lets the caches free what they no longer keep. Meshes, textures and targets
 * get their OpenGL twins from the caches on first use. The fields for the shader and the scissor
 * mirror what OpenGL holds, so that equal state is not set twice; code that changes such state
 * must go through Use and SetScissor, or reset the mirror.
 */
using Silk.NET.OpenGL;
using Shader = Chalkline.Engine.Shader;
using Texture = Chalkline.Engine.Texture;

namespace Chalkline.Desktop;

/// <summary>Draws for the engine with OpenGL 3.3. All that it holds goes with the window's context.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    /// <summary>A mesh or texture that has not been drawn for so many frames is freed.</summary>
    public const int FramesKeptUnused = 120;

    private readonly GameWindow _window;
    private readonly GL _gl;
    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly GlCache<Texture, GlTexture> _textures;
    private readonly GlCache<RenderTarget, GlTarget> _targets;

    // By source, so that a shader which is loaded again is not compiled again.
    private readonly Dictionary<(string, string), GlProgram?> _programs = [];

    // With mipmaps like a loaded picture, so that a software renderer needs no second form of a shader for it.
    private readonly Texture _white = new(1, 1, hasMipmaps: true);

    /// <summary>
    /// Draw takes matrices and globals from it, and ResumePass the target to go back to. It is
    /// default between frames.
    /// </summary>
    private RenderPass _pass;
    /// <summary>
    /// The shader whose state was set last. Null makes Use set everything again.
    /// </summary>
    private Shader? _shader;
    private GlProgram? _program;
    /// <summary>
    /// Mirrors OpenGL's scissor box; null means that the test is off.
    /// </summary>
    private Rect? _scissor;
    /// <summary>
    /// Null until the first attempt, whose outcome then holds for good.
    /// </summary>
    private bool? _canResolveIntoWindow;
    private bool _hasCompiled;

    public GlDevice(GameWindow window)
    {
        (_window, _gl) = (window, window.Gl);
        // A mesh can be uploaded again from the engine's data, so idle time alone decides. A
        // target's picture was drawn and has no such source, so targets stay for as long as they
        // are alive.
        _meshes = new(mesh => new GlMesh(_gl, mesh), (_, idle) => idle <= FramesKeptUnused);
        _textures = new(
            texture => new GlTexture(_gl, texture),
            (texture, idle) => texture.IsAlive && idle <= FramesKeptUnused
        );
        _targets = new(target => new GlTarget(_gl, target), (target, _) => target.IsAlive);
        _white.SetPixel(0, 0, Color.White);

        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        // Rows of pixels come without padding. At OpenGL's default of 4, a row of three one-byte
        // pixels would be read as four bytes, and the picture would slant.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    /// <summary>The meshes, textures and targets that OpenGL holds.</summary>
    public int ResourceCount => _meshes.Count + _textures.Count + _targets.Count;

    /// <summary>Clears the window and copies to it as a frame will, which has the driver do its slowest preparations.</summary>
    public void ShowBlack()
    {
        // Small, because once a large block has been freed, the C library keeps hold of all later ones.
        // Not a power of two, for which a software renderer would prepare other code than a frame needs.
        var patch = new RenderTarget(15, 15, samples: RenderTarget.ScreenSamples);
        // Starts at zero and has the patch's own size, as TryResolveIntoWindow demands, so the
        // driver's answer is already known when the first real frame comes.
        var area = new Rect(Vector2.Zero, patch.Size);
        BeginPass(new RenderPass(patch, area, Matrix4x4.Identity) { ClearColor = Color.Black });
        ClearWindow();
        TryResolveIntoWindow(patch, area);
        // Goes before EndFrame, where the target cache looks at what is still alive.
        patch.Destroy();
        EndFrame();
    }

    public void BeginPass(in RenderPass pass)
    {
        _pass = pass;
        _targets[pass.Target].BindForDrawing();
        var (x, y, width, height) = ToPixels(pass.Viewport);
        _gl.Viewport(x, y, (uint)width, (uint)height);

        var buffers = pass.ClearsDepth ? ClearBufferMask.DepthBufferBit : 0;
        if (pass.ClearColor is { } color)
        {
            _gl.ClearColor(color.R, color.G, color.B, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }
        if (buffers == 0)
            return;

        // A clear ignores the viewport, so a pass that covers only a part of its target needs the
        // scissor to spare the rest.
        SetScissor(pass.Viewport.Size == pass.Target.Size ? null : pass.Viewport);
        // A depth clear obeys the depth mask, which the last shader may have turned off.
        _gl.DepthMask(true);
        _gl.Clear(buffers);
        // The depth mask may no longer be what that shader wants, so even the same shader must be
        // set up again.
        _shader = null;
    }

    /// <summary>
    /// A draw whose shader is missing or does not compile is skipped. Use comes first, because
    /// SetUniforms writes to the program in use.
    /// </summary>
    public void Draw(in DrawCall draw)
    {
        if (draw.Shader is null || Use(draw.Shader) is not { } program)
            return;

        for (var unit = 0; unit < program.TextureIds.Count; unit++)
        {
            var id = program.TextureIds[unit];
            // The material's own texture wins. Failing that, the main texture comes from the draw
            // call, and any other from the pass's globals.
            var texture =
                draw.Material.GetTexture(id)
                ?? (id == Material.MainTextureId ? draw.Texture : _pass.Globals?.GetTexture(id));
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Bind(texture is { IsAlive: true } ? texture : _white);
        }
        program.SetUniforms(_pass, draw);
        // Must follow the binding of textures, since resolving a target there turns the scissor
        // off.
        SetScissor(draw.Clip);
        _meshes[draw.Mesh].Draw(draw.SubMesh);
    }

    /// <summary>
    /// Gives four bytes a pixel, the lowest row first: a target of 2x2 gives 16 bytes. It may be
    /// called within a pass, whose target is bound again afterwards.
    /// </summary>
    public byte[] ReadPixels(RenderTarget target)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        Resolve(target);
        fixed (byte* first = pixels)
            _gl.ReadPixels(
                0,
                0,
                (uint)target.Width,
                (uint)target.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        ResumePass();
        return pixels;
    }

    public void Present(RenderTarget picture)
    {
        // The scissor would also cut off the clear and the copies below.
        SetScissor(null);
        if (_window.HasMargins)
            ClearWindow();
        if (!TryResolveIntoWindow(picture, _window.PictureRect))
        {
            // Samples cannot be merged and scaled in one copy, so they are merged into the texture
            // first, and that is scaled.
            Resolve(picture);
            CopyToWindow(picture, _window.PictureRect, BlitFramebufferFilter.Linear);
        }
        EndFrame();
    }

    /// <summary>
    /// Rounds the edges and not the size, so that neighbours still meet: 0 to 10.4 and 10.4 to 20
    /// become 0 to 10 and 10 to 20.
    /// </summary>
    private static (int X, int Y, int Width, int Height) ToPixels(Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void ClearWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void EndFrame()
    {
        _window.Swap();
        _pass = default;
        _meshes.EndFrame();
        _textures.EndFrame();
        _targets.EndFrame();
        if (_hasCompiled)
            GlCompiler.Release(_gl);
        _hasCompiled = false;
    }

    /// <summary>Spares a copy of the whole picture, where the sizes match and the driver allows it.</summary>
    private bool TryResolveIntoWindow(RenderTarget picture, Rect area)
    {
        // OpenGL merges samples only between areas of equal size. A picture of 540x960 passes for
        // an area of 540x960 at zero, but not for one moved by a margin.
        if (_canResolveIntoWindow == false || area != new Rect(Vector2.Zero, picture.Size))
            return false;

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _targets[picture].Framebuffer);
        CopyToWindow(picture, area, BlitFramebufferFilter.Nearest);
        // The error is asked for only while the answer is null, so once at most.
        return _canResolveIntoWindow ??= _gl.GetError() == GLEnum.NoError;
    }

    /// <summary>
    /// Copies from whichever framebuffer is bound for reading, so the caller binds that first.
    /// </summary>
    private void CopyToWindow(RenderTarget picture, Rect area, BlitFramebufferFilter filter)
    {
        var (x, y, width, height) = ToPixels(area);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0,
            0,
            picture.Width,
            picture.Height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>
    /// Null for a faulty shader. The null is stored too, so the shader is compiled and logged once
    /// and not at every draw.
    /// </summary>
    private GlProgram? Use(Shader shader)
    {
        if (shader == _shader)
            return _program;

        _shader = shader;
        var source = (shader.VertexSource, shader.FragmentSource);
        if (!_programs.TryGetValue(source, out _program))
        {
            _programs[source] = _program = GlProgram.Compile(_gl, shader);
            _hasCompiled = true;
        }

        _gl.UseProgram(_program?.Handle ?? 0);
        // Set for each shader and not kept with the program, because shaders of equal source share
        // a program but may differ in these.
        Switch(EnableCap.CullFace, shader.Cull == CullMode.Back);
        Switch(EnableCap.DepthTest, shader.Depth != DepthMode.Off);
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        _gl.DepthMask(shader.Depth == DepthMode.Write);
        var behind =
            shader.Blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // Alpha has its own factors, so that an opaque picture stays opaque: 0.5 drawn over 1
        // gives 0.5 + 1 * 0.5 = 1, where the colour's factors would give 0.75.
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            behind,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
        return _program;
    }

    private void Bind(Texture texture)
    {
        if (texture is not RenderTarget target)
        {
            _textures[texture].Bind();
            return;
        }

        // Looking up an unknown target makes it, which binds other framebuffers. A grown count
        // tells of that, and then the pass must be resumed even for a single sample.
        var known = _targets.Count;
        _targets[target].BindAsTexture();
        if (target.Samples == 1 && _targets.Count == known)
            return;

        Resolve(target);
        ResumePass();
    }

    private void Resolve(RenderTarget target)
    {
        // A copy between framebuffers is cut by the scissor.
        SetScissor(null);
        _targets[target].Resolve();
    }

    /// <summary>Resolving a target, or making one, binds other framebuffers.</summary>
    private void ResumePass()
    {
        // Between frames, or once the target is destroyed, there is nothing to go back to.
        if (_pass.Target is { IsAlive: true } target)
            _targets[target].BindForDrawing();
    }

    private void SetScissor(Rect? area)
    {
        if (area == _scissor)
            return;

        _scissor = area;
        Switch(EnableCap.ScissorTest, area is not null);
        // With no area the box is empty, which has no effect while the test is off. A negative
        // width is raised to zero, since -5 as an unsigned number would be 4294967291.
        var (x, y, width, height) = ToPixels(area ?? default);
        _gl.Scissor(x, y, (uint)Math.Max(0, width), (uint)Math.Max(0, height));
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
