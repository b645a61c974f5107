namespace Halvyn.Desktop;

/// <summary>Holds the loop to 60 frames a second, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong Period = NanosecondsPerSecond / Clock.TargetFrameRate;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
        {
            SDL_DelayNS(_due - now);
            now = SDL_GetTicksNS();
        }

        // Counting from the due time cancels out oversleeping; after a stall there is no hurrying to catch up.
        _due = (now > _due + Period ? now : _due) + Period;

        var seconds = (float)(now - _lastFrame) / NanosecondsPerSecond;
        _lastFrame = now;
        return seconds;
    }
}
