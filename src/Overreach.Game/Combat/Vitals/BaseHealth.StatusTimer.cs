using System.Collections;

namespace Overreach.Game.Combat.Vitals;

public abstract partial class BaseHealth
{
    /// <summary>
    /// The timed routine of one status slot: it begins the status, waits out its time and ends it. Each slot keeps its
    /// timer for the body's whole life and runs it again for the next status, since a crowd takes status hits every
    /// frame.
    /// </summary>
    sealed class StatusTimer : IEnumerator<Wait>
    {
        readonly BaseHealth health;
        readonly Routine _routine;
        HitData _hit;
        int _step;

        public StatusTimer(BaseHealth health) => (this.health, _routine) = (health, health.PrepareRoutine(this));

        public bool IsRunning => _routine.IsRunning;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Run(HitData hit)
        {
            _hit = hit;
            _routine.Restart();
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    Current = health.BeginStatus(_hit);
                    return true;
                case 1:
                    health.EndStatus(_hit);
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => _step = 0;

        public void Dispose() { }
    }
}
