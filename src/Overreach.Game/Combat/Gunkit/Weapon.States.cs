/*
 * Runs the weapon as a state machine: ProcessWeaponState calls the handler of the current state,
 * and that handler decides what comes next. A shot goes from the start, through an optional delay,
 * to the use and then the wait between uses, after which the weapon fires again or turns off. The
 * waits share one countdown, which works because the weapon is in only one state at a time. The
 * reload states take their handlers from the magazine code but use the same countdown.
 */
namespace Overreach.Game.Combat.Gunkit;

// The cycle of use. One state is handled after each frame.
public partial class Weapon
{
    /// <summary>Seconds left of whichever wait the current state is.</summary>
    float _waitLeft;

    /// <summary>The steps of the cycle.</summary>
    public enum WeaponStates
    {
        WeaponIdle,
        WeaponStart,
        WeaponDelayBeforeUse,
        WeaponUse,
        WeaponDelayBetweenUses,
        WeaponStop,
        WeaponReloadNeeded,
        WeaponReloadStart,
        WeaponReload,
        WeaponReloadStop,
        WeaponInterrupted,
    }

    public WeaponStates WeaponState { get; protected set; }

    /// <summary>Whether letting go of the trigger stops it at this point of its cycle.</summary>
    public bool StopsOnRelease =>
        WeaponState switch
        {
            WeaponStates.WeaponIdle or WeaponStates.WeaponUse => false,
            WeaponStates.WeaponReloadStart or WeaponStates.WeaponReload or WeaponStates.WeaponReloadStop => false,
            WeaponStates.WeaponDelayBeforeUse => DelayBeforeUseReleaseInterruption,
            WeaponStates.WeaponDelayBetweenUses => TimeBetweenUsesReleaseInterruption,
            _ => true,
        };

    /// <summary>
    /// The state is read once per call, so a state set by a handler is not handled until the next
    /// call. A handler that leaves the state alone runs again then, which is how the waits last.
    /// </summary>
    protected virtual void ProcessWeaponState()
    {
        switch (WeaponState)
        {
            case WeaponStates.WeaponIdle:
                CaseWeaponIdle();
                break;
            case WeaponStates.WeaponStart:
                CaseWeaponStart();
                break;
            case WeaponStates.WeaponDelayBeforeUse:
                CaseWeaponDelayBeforeUse();
                break;
            case WeaponStates.WeaponUse:
                CaseWeaponUse();
                break;
            case WeaponStates.WeaponDelayBetweenUses:
                CaseWeaponDelayBetweenUses();
                break;
            case WeaponStates.WeaponStop:
                CaseWeaponStop();
                break;
            case WeaponStates.WeaponReloadNeeded:
                CaseWeaponReloadNeeded();
                break;
            case WeaponStates.WeaponReloadStart:
                CaseWeaponReloadStart();
                break;
            case WeaponStates.WeaponReload:
                CaseWeaponReload();
                break;
            case WeaponStates.WeaponReloadStop:
                CaseWeaponReloadStop();
                break;
            case WeaponStates.WeaponInterrupted:
                CaseWeaponInterrupted();
                break;
        }
    }

    protected virtual void CaseWeaponIdle() => ResetMovementMultiplier();

    /// <summary>
    /// ChargeWeapon overrides this with an empty body, so that its own cycle does not go on to fire
    /// from here.
    /// </summary>
    protected virtual void CaseWeaponStart()
    {
        if (DelayBeforeUse > 0)
            BeginWait(WeaponStates.WeaponDelayBeforeUse, DelayBeforeUse);
        else
            RequestShots();
    }

    protected virtual void CaseWeaponDelayBeforeUse()
    {
        if (CountDown())
            RequestShots();
    }

    /// <summary>
    /// The wait is begun last, so it replaces whatever state WeaponUse may have left.
    /// </summary>
    protected virtual void CaseWeaponUse()
    {
        WeaponUse();
        BeginWait(WeaponStates.WeaponDelayBetweenUses, TimeBetweenUses);
    }

    protected virtual void CaseWeaponDelayBetweenUses()
    {
        // A release ends the wait early only if TimeBetweenUsesReleaseInterruption is set.
        // Otherwise the wait runs out first, and the weapon turns off after it.
        bool isCutShort = _triggerReleased && TimeBetweenUsesReleaseInterruption;
        if (!isCutShort && !CountDown())
            return;
        // Held automatic fire asks for its next shots directly instead of returning to
        // WeaponStart, so DelayBeforeUse is not waited out again between them.
        if (TriggerMode == TriggerModes.Auto && !_triggerReleased)
            RequestShots();
        else
            TurnWeaponOff();
    }

    protected virtual void CaseWeaponStop() => WeaponState = WeaponStates.WeaponIdle;

    /// <summary>
    /// Idle is set last, so the weapon ends up there whatever state TurnWeaponOff leaves.
    /// </summary>
    protected virtual void CaseWeaponInterrupted()
    {
        TurnWeaponOff();
        ResetMovementMultiplier();
        WeaponState = WeaponStates.WeaponIdle;
    }

    /// <summary>
    /// State and time are set together, so a wait cannot start with seconds left over from the one
    /// before.
    /// </summary>
    void BeginWait(WeaponStates state, float seconds) => (WeaponState, _waitLeft) = (state, seconds);

    /// <summary>
    /// Each call takes off a frame's time, so call it once per handled frame. A wait of 0.25 at 0.1
    /// a frame leaves 0.15, 0.05 and -0.05, and ends on the third call; a wait of zero ends on the
    /// first.
    /// </summary>
    bool CountDown() => (_waitLeft -= Time.Delta) <= 0;
}
