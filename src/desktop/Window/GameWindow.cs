using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Chalkline.Desktop;

/// <summary>The native window with its OpenGL context. However it is resized, the picture in it keeps its shape.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const string Title = "Chalkline";
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    // Room for the title bar, on a display that is too low for the default size.
    private const int FrameAllowance = 40;

    private readonly Vector2 _shape;
    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private Vector2 _pixels;
    private float _pixelsPerPoint = 1;

    /// <summary>Finds the display and settles the size. The window itself comes with <see cref="Open"/>.</summary>
    /// <exception cref="StartUpException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With this extension, a quick tap arrives twice under a window manager that grabs and replays clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Trying Wayland where there is none takes time, and its library complains on standard error.
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        )
            throw new StartUpException(
                "No display was found. Start the game from a desktop session, or set DISPLAY."
            );

        var (width, height) = size ?? DefaultSize();
        _pixels = _shape = new Vector2(width, height);
        PictureRect = new Rect(Vector2.Zero, _shape);
    }

    public GL Gl { get; private set; } = null!;

    /// <summary>Where the picture lies in the window, in pixels from the lower left.</summary>
    public Rect PictureRect { get; private set; }

    public bool HasMargins => PictureRect.Size != _pixels;
    public int Width => (int)PictureRect.Width;
    public int Height => (int)PictureRect.Height;
    public Rect SafeArea => new(0, 0, Width, Height);
    public DeviceOrientation DeviceOrientation => DeviceOrientation.Unknown;
    public bool IsSplashFinished => true;

    /// <summary>Makes the window and its context. It counts as the size that was asked for until it is measured.</summary>
    /// <exception cref="StartUpException">There is no OpenGL 3.3.</exception>
    public void Open(bool isHidden = false)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(
            Title,
            (int)_shape.X,
            (int)_shape.Y,
            flags | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0)
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartUpException(
                $"OpenGL 3.3 is not available. Update the graphics driver (on Debian: install libgl1-mesa-dri). {SDL_GetError()}"
            );

        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>A window doesn't turn.</summary>
    public void Turn(bool toLandscape) { }

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void SetTyping(bool isTyping) =>
        _ = isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    /// <summary>From the window's points, counted from its upper left, to the picture's pixels.</summary>
    public Vector2 ToPicture(float x, float y) =>
        new Vector2(x * _pixelsPerPoint, _pixels.Y - y * _pixelsPerPoint) - PictureRect.Min;

    /// <summary>Fits the picture to the window's present size.</summary>
    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixels = new Vector2(width, height);
        _pixelsPerPoint = SDL_GetWindowPixelDensity(_window);

        var size = Vector2.Max(
            Vector2.One,
            Vector2.Round(_shape * MathF.Min(width / _shape.X, height / _shape.Y))
        );
        PictureRect = new Rect(Vector2.Truncate((_pixels - size) / 2), size);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int, int) DefaultSize()
    {
        SDL_Rect usable;
        if (
            !SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            || (usable.w >= DefaultWidth && usable.h >= DefaultHeight)
        )
            return (DefaultWidth, DefaultHeight);

        // In whole steps of 9 by 16, so that the shape stays exact.
        var steps = Math.Max(1, Math.Min(usable.w / 9, (usable.h - FrameAllowance) / 16));
        return (steps * 9, steps * 16);
    }
}
