using System.Collections;

namespace Overreach.Engine.Scenes;

/// <summary>
/// A routine of one wait, made once and run as often as needed: it begins, waits for as long as its beginning answers,
/// and ends. Each run is last in line, as a routine of its own would be. For the timers of hits and statuses, which a
/// crowd sets off every frame.
/// </summary>
public sealed class Interlude : IEnumerator<Wait>
{
    readonly Func<Wait> _begin;
    readonly Action _end;
    readonly Routine _routine;
    int _step;

    public Interlude(Component owner, Func<Wait> begin, Action end)
    {
        (_begin, _end) = (begin, end);
        _routine = Routine.Prepare(owner, this);
    }

    public bool IsRunning => _routine.IsRunning;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Begins at once. Only once the last run has ended or been stopped.</summary>
    public void Run() => _routine.Restart();

    /// <summary>Cuts the wait short. The end does not come.</summary>
    public void Stop() => _routine.Stop();

    public bool MoveNext()
    {
        switch (_step++)
        {
            case 0:
                Current = _begin();
                return true;
            case 1:
                _end();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => _step = 0;

    public void Dispose() { }
}
