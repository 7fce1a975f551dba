/*
 * Gives a render target its framebuffers. With one sample, draws go straight into the texture.
 * With several, they go to renderbuffers, and Resolve merges the samples into the texture through
 * a second framebuffer. BindForDrawing marks the texture as out of date, so Resolve copies once
 * after each time the target was bound for drawing. Making or resolving a target changes the
 * framebuffer bindings, which the caller has to restore.
 */
using Silk.NET.OpenGL;

namespace Chalkline.Desktop;

/// <summary>A render target in OpenGL. One with several samples is drawn to apart from the texture that it is read from.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL _gl;
    private readonly RenderTarget _target;
    private readonly GlTexture _texture;
    private readonly List<uint> _renderbuffers = [];
    /// <summary>
    /// With one sample this is the same framebuffer as Framebuffer.
    /// </summary>
    private uint? _textureFramebuffer;
    private bool _isResolved;

    public GlTarget(GL gl, RenderTarget target)
    {
        (_gl, _target) = (gl, target);
        _texture = new GlTexture(gl, target);
        if (target.Samples > 1)
        {
            Framebuffer = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, GlTexture.StorageOf(target));
        }
        else
        {
            Framebuffer = TextureFramebuffer;
        }
        // Attach works on the framebuffer that the branches above left bound. A target of the
        // depth format gets no further depth buffer. Any depth over 16 bits is stored in 24, so a
        // wish for 32 gets 24 too.
        if (target.DepthBits > 0 && target.Format != TextureFormat.Depth)
            Attach(
                FramebufferAttachment.DepthAttachment,
                target.DepthBits > 16 ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent16
            );
    }

    /// <summary>The framebuffer that draws go to.</summary>
    public uint Framebuffer { get; }

    // Made on first need: a picture that only ever goes to the window has no use for the texture.
    private uint TextureFramebuffer => _textureFramebuffer ??= AttachTexture();

    public void BindForDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _isResolved = false;
    }

    public void BindAsTexture() => _texture.Bind();

    /// <summary>Makes the texture hold what was drawn, and binds it for reading. The scissor test must be off.</summary>
    public void Resolve()
    {
        // Read before the bindings below, because making the framebuffer on first use binds it for
        // both reading and drawing.
        var resolved = TextureFramebuffer;
        // With one sample the two are the same, and there is nothing to copy.
        if (!_isResolved && Framebuffer != resolved)
        {
            var (width, height) = (_target.Width, _target.Height);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            _gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                0,
                width,
                height,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }
        _isResolved = true;
        // Left bound for the caller, which reads pixels or copies to the window from it.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        // With one sample this names the framebuffer just deleted, and otherwise it may be 0.
        // OpenGL ignores both.
        _gl.DeleteFramebuffer(_textureFramebuffer ?? 0);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _texture.Dispose();
    }

    /// <summary>
    /// Leaves the new framebuffer bound for drawing and reading, so that attachments can follow.
    /// </summary>
    private uint NewFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint AttachTexture()
    {
        var framebuffer = NewFramebuffer();
        var isDepth = _target.Format == TextureFormat.Depth;
        var attachment = isDepth
            ? FramebufferAttachment.DepthAttachment
            : FramebufferAttachment.ColorAttachment0;
        // Binding also gives the texture its storage, without which the framebuffer would not be
        // complete.
        _texture.Bind();
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            attachment,
            TextureTarget.Texture2D,
            _texture.Handle,
            0
        );
        if (isDepth)
        {
            // There is no colour attachment, so OpenGL must be told not to expect one, or the
            // framebuffer counts as incomplete.
            _gl.DrawBuffer(DrawBufferMode.None);
            _gl.ReadBuffer(ReadBufferMode.None);
        }
        return framebuffer;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        // Zero asks for plain storage with a single sample. Colour and depth get the same number,
        // as a complete framebuffer requires.
        var samples = _target.Samples > 1 ? (uint)_target.Samples : 0;
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)_target.Width,
            (uint)_target.Height
        );
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
    }
}
