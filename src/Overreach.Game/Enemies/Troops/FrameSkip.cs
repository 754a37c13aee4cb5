namespace Overreach.Game.Enemies.Troops;

/// <summary>Lets a check run on one frame, then skips a number of them. It starts by skipping.</summary>
struct FrameSkip(int skipped)
{
    int _frameCount;

    public void Restart() => _frameCount = 0;

    /// <summary>Counts this frame, so it is asked once in each.</summary>
    public bool IsDue()
    {
        _frameCount = _frameCount == skipped ? 0 : _frameCount + 1;
        return _frameCount == 0;
    }
}
