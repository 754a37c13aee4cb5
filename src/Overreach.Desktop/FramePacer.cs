using SDL;

namespace Overreach.Desktop;

/// <summary>
/// Holds the game to its frame rate. A frame that is about on time counts as exactly one period, so that each gets one
/// physics step and none is ever short enough to read as a pause.
/// </summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;
    const int PeriodsMadeUp = 2;

    ulong _due = SDL3.SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due and returns the seconds that it stands for.</summary>
    public float Wait(int frameRate)
    {
        ulong period = (ulong)(NanosecondsPerSecond / frameRate);
        ulong now = SDL3.SDL_GetTicksNS();
        _due += period;
        if (now < _due)
            SDL3.SDL_DelayNS(_due - now);
        if (now < _due + PeriodsMadeUp * period)
            return 1f / frameRate;

        // Too far behind to hurry: let this frame cover the lost time.
        ulong missed = (now - _due) / period;
        _due += missed * period;
        return (1f + missed) / frameRate;
    }
}
