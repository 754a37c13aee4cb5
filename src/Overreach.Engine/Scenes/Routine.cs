namespace Overreach.Engine.Scenes;

/// <summary>A procedure that waits across frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine : IRollMember
{
    static readonly ComponentList<Routine> Running = new();

    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;
    int _deactivations;
    Wait _wait;
    int _waitingSinceFrame;
    bool _ended;

    // Its seat among the running routines.
    int _seat;

    Routine(Component owner, IEnumerator<Wait> steps) =>
        (_owner, _steps, _deactivations) = (owner, steps, owner.SceneObject.Deactivations);

    public bool IsRunning =>
        !_ended
        && !_owner.IsDestroyed
        && _owner.SceneObject.ActiveInHierarchy
        && _owner.SceneObject.Deactivations == _deactivations;

    public void Stop()
    {
        _ended = true;
        Running.Remove(this);
    }

    /// <summary>
    /// Runs the steps from the top as a routine of their own would, last in line, without making a new one. For a timer
    /// that runs again and again: its steps must be able to start over (<see cref="IEnumerator{T}.Reset"/>).
    /// </summary>
    public void Restart()
    {
        if (IsRunning)
            throw new InvalidOperationException("A routine can only start over once it has ended.");
        Stop();
        (_ended, _deactivations) = (false, _owner.SceneObject.Deactivations);
        _steps.Reset();
        Running.Add(this);
        Resume(first: true);
    }

    /// <summary>A routine that has not begun, to be run by <see cref="Restart"/>.</summary>
    internal static Routine Prepare(Component owner, IEnumerator<Wait> steps) => new(owner, steps) { _ended = true };

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine._owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll()
    {
        foreach (var routine in Running)
            routine.Resume(first: false);
    }

    void Resume(bool first)
    {
        try
        {
            if (IsRunning && !first && !IsDue)
                return;
            if (IsRunning && _steps.MoveNext())
                (_wait, _waitingSinceFrame) = (_steps.Current, Time.FrameCount);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(_owner, exception);
        }
    }

    bool IsDue => Time.FrameCount > _waitingSinceFrame && _wait.IsOver;

    ref int IRollMember.RollSeat => ref _seat;
}
