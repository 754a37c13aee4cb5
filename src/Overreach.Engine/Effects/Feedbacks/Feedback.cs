namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>One entry of a <see cref="FeedbackPlayer"/>: something that happens at a moment, or lasts a while.</summary>
public abstract class Feedback
{
    public bool Active = true;

    /// <summary>Seconds from the start of the sequence, or from the end of the entry before.</summary>
    public float Delay;
    public bool AfterPrevious;
    public float Duration;

    /// <summary>How many times it runs, back to back.</summary>
    public int Times = 1;

    float _startsAt;
    int _runsLeft;
    bool _running;

    /// <summary>Seconds from the play call to this entry's start.</summary>
    public float StartDelay => Player.InitialDelay + Delay;

    protected internal FeedbackPlayer Player { get; internal set; } = null!;

    internal bool IsPending => _runsLeft > 0;

    /// <summary>Books this entry's runs on the sequence's clock and answers when the last one ends.</summary>
    internal float Schedule(float previousEnd)
    {
        _startsAt = (AfterPrevious ? previousEnd : 0) + Delay;
        _runsLeft = Times;
        _running = false;
        return _startsAt + Times * Duration;
    }

    internal void Advance(float clock)
    {
        // Any hook may call into the game, and the game may stop the player: hence the second look at each step.
        while (IsPending && clock >= _startsAt)
        {
            bool begins = !_running;
            float progress = Duration > 0 ? Math.Min((clock - _startsAt) / Duration, 1) : 1;
            _running = progress < 1;
            if (!_running)
            {
                _runsLeft--;
                _startsAt += Duration;
            }
            int playing = Player.PlayNumber;
            if (begins)
                Begin();
            if (playing != Player.PlayNumber)
                return;
            Show(progress);
            if (progress < 1)
                return;
        }
    }

    internal void Cancel()
    {
        _runsLeft = 0;
        _running = false;
        Undo();
    }

    protected virtual void Begin() { }

    /// <summary>Called on every frame of a run, last with exactly 1.</summary>
    protected virtual void Show(float progress) { }

    /// <summary>Puts back what the entry changed. Called when the sequence is stopped and before it plays again.</summary>
    protected virtual void Undo() { }

    /// <summary>Ends what the entry set going elsewhere. Called only when the sequence is stopped.</summary>
    protected internal virtual void Halt() { }
}
