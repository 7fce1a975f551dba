using Chalkline.Desktop;
using SDL;
using Silk.NET.OpenGL;
using Texture = Chalkline.Engine.Texture;

namespace Chalkline.Tests;

/// <summary>A <see cref="TestEngine"/> that draws every frame with real OpenGL, in a hidden window of the host's size.</summary>
public sealed class DrawnEngine : TestEngine
{
    private Display? _display;

    /// <summary>Opens the window once <paramref name="prepare"/> has set the host up, before the engine starts.</summary>
    public DrawnEngine(Action<TestEngine>? prepare = null)
        : base(engine =>
        {
            prepare?.Invoke(engine);
            var drawn = (DrawnEngine)engine;
            drawn._display = new Display(drawn.Host);
        }) { }

    public GlDevice Device => (GlDevice)Host.Graphics!;

    /// <summary>The last frame, at the screen's resolution.</summary>
    public static Texture Screenshot()
    {
        var shot = new Texture(Screen.Width, Screen.Height, TextureFormat.Rgb24);
        shot.ReadPixels(new Rect(Vector2.Zero, Screen.Size));
        return shot;
    }

    /// <summary>The last frame as the window shows it.</summary>
    public Texture WindowShot()
    {
        var (gl, shot) = (_display!.Window.Gl, new Texture(Host.Width, Host.Height, TextureFormat.Rgb24));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(
            0,
            0,
            (uint)shot.Width,
            (uint)shot.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            out shot.Pixels[0]
        );
        return shot;
    }

    protected override void CleanUp()
    {
        try
        {
            base.CleanUp();
        }
        finally
        {
            _display?.Dispose();
            _display = null;
        }
    }

    /// <summary>Gives a headless host a graphics device until it is disposed.</summary>
    public sealed class Display : IDisposable
    {
        public Display(HeadlessHost host)
        {
            SDL3.SDL_setenv_unsafe("DISPLAY", VirtualScreen.Display, 1);
            SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
            Window = new GameWindow((host.Width, host.Height));
            try
            {
                Window.Open(isHidden: true);
                host.Graphics = new GlDevice(Window);
            }
            catch
            {
                Window.Dispose();
                throw;
            }
        }

        public GameWindow Window { get; }

        public void Dispose() => Window.Dispose();
    }
}
