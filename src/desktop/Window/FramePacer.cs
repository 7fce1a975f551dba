using static SDL.SDL3;

namespace Chalkline.Desktop;

/// <summary>Sleeps between frames, so that the game takes no more of the machine than its frame rate needs.</summary>
public sealed unsafe class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _nextFrameAt = SDL_GetTicksNS();

    public void WaitForNextFrame()
    {
        if (Application.IsPaused)
        {
            SDL_WaitEvent(null);
            return;
        }
        if (Application.TargetFrameRate <= 0)
            return;

        // A late frame moves the schedule on, instead of making the next ones hurry.
        var now = SDL_GetTicksNS();
        _nextFrameAt = Math.Max(
            now,
            _nextFrameAt + NanosecondsPerSecond / (ulong)Application.TargetFrameRate
        );
        SDL_DelayNS(_nextFrameAt - now);
    }
}
