using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Tweening;

/// <summary>
/// Carries a transform to a place over scaled time. A finished tween can be restarted for ever,
/// so an owner that tweens every frame needs only one. When its target is destroyed it ends without a word.
/// </summary>
public sealed class Tween
{
    readonly Transform _target;
    readonly Ease _ease;
    Vector2 _start;
    Vector2 _end;
    float _duration;
    float _elapsed;
    bool _underWay;

    // Counts the runs, so that a step notices when one of its callbacks has restarted the tween.
    int _run;

    Tween(Transform target, Vector2 end, float duration, Ease ease)
    {
        _target = target;
        _ease = ease;
        Restart(end, duration);
    }

    /// <summary>Called at the first step of each run.</summary>
    public Action? Started { get; set; }

    /// <summary>Called after each step. It may restart or kill the tween.</summary>
    public Action? Updated { get; set; }

    /// <summary>Called when a run reaches its end value.</summary>
    public Action? Completed { get; set; }

    /// <summary>Called once when a run is over, whether it completed or was killed.</summary>
    public Action? Ended { get; set; }

    public bool IsPlaying { get; private set; }

    internal bool IsListed { get; set; }

    internal Transform Target => _target;

    public static Tween Move(Transform target, Vector2 worldPosition, float duration, Ease ease = Ease.OutQuad) =>
        new(target, worldPosition, duration, ease);

    /// <summary>Begins a new run from wherever the target is at the next step.</summary>
    public void Restart(Vector2 end, float duration)
    {
        _end = end;
        _duration = duration;
        _elapsed = 0;
        _underWay = false;
        _run++;
        IsPlaying = true;
        Tweens.Add(this);
    }

    /// <summary>Jumps to the end of a run in progress; its callbacks fire.</summary>
    public void Complete()
    {
        if (!IsAlive() || !SetOff())
            return;
        _target.Position = _end;
        IsPlaying = false;
        Completed?.Invoke();
        Ended?.Invoke();
    }

    /// <summary>Ends a run in progress where it stands.</summary>
    public void Kill()
    {
        if (!IsAlive())
            return;
        IsPlaying = false;
        Ended?.Invoke();
    }

    internal void Step(float seconds)
    {
        if (!IsAlive() || seconds <= 0 || !SetOff())
            return;
        _elapsed += seconds;
        bool arrived = _elapsed >= _duration;
        _target.Position = arrived ? _end : Vector2.Lerp(_start, _end, _ease.At(_elapsed / _duration));

        int run = _run;
        Updated?.Invoke();
        if (arrived && run == _run)
            Complete();
    }

    bool IsAlive() => IsPlaying = IsPlaying && _target != null;

    /// <summary>Takes the start value if this run has none yet. False when the callback ended or replaced the run.</summary>
    bool SetOff()
    {
        if (_underWay)
            return true;
        _underWay = true;
        _start = _target.Position;
        Started?.Invoke();
        return _underWay && IsPlaying;
    }
}
