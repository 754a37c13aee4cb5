namespace Overreach.Game.Combat.Projectiles;

/// <summary>Runs a projectile's behaviours on every tick and on every contact that its side allows.</summary>
public sealed partial class OnAllBehaviourOrchestrator : BaseBehaviourOrchestrator
{
    readonly List<(float Due, ProjectileState State)> _timers = [];
    eUpdateMode _updateMode = eUpdateMode.EUM_Update;

    /// <summary>When the tick behaviours run.</summary>
    public enum eUpdateMode
    {
        EUM_FixedUpdate,
        EUM_Update,
    }

    /// <summary>Whether the tick behaviours run in frames or in physics steps. Out of its mode the physics step dozes.</summary>
    public eUpdateMode updateMode
    {
        get => _updateMode;
        set
        {
            _updateMode = value;
            DozeInPhysicsSteps(value != eUpdateMode.EUM_FixedUpdate);
        }
    }

    static bool IsGameRunning => GameManager.GameState is { State: not GameStateEnum.PAUSE };

    /// <summary>Readies a projectile from the pool for a shot of this weapon.</summary>
    public void SetupProjectile(WeaponSO? weaponSo)
    {
        if (weaponSo == null)
            return;
        weaponSo.SetupBehaviourOrchestrator(this);
        SettleOwner();
    }

    /// <summary>Readies it as a splinter of another projectile. It passes through whatever that one touches.</summary>
    public void SetupSplitBehaviour(OnAllBehaviourOrchestrator? parent)
    {
        StartOver();
        if (parent == null)
            return;
        copyAllBehaviours(parent);
        excludedTargets = parent.LendTargets();
        SettleOwner();
    }

    /// <summary>Forgets the last flight and takes the weapon of the next.</summary>
    public void Rearm(WeaponSO weapon)
    {
        StartOver();
        (parent, parentWeapon) = (weapon.Parent, weapon);
    }

    /// <summary>Changes the state after some game time, whatever it is by then, unless the flight is over.</summary>
    public void TriggerLater(ProjectileState state, float seconds) => _timers.Add((Time.Now + seconds, state));

    public void HandleAllOnCollisionBehaviour(Collider contact) => Run(onCollisionBehaviours, contact);

    public void HandleAllOnEachFrameBehaviour(float seconds) => Run(onEachFrameBehaviours, seconds);

    protected override void OnEnabled()
    {
        _timers.Clear();
        // Enabling wakes every step.
        DozeInPhysicsSteps(updateMode != eUpdateMode.EUM_FixedUpdate);
        SettleOwner();
        foreach (var behaviour in onCollisionBehaviours)
            behaviour.HandleStartBehaviour(this);
        foreach (var behaviour in onEachFrameBehaviours)
            behaviour.HandleStartBehaviour(this);
    }

    protected override void OnFrame()
    {
        if (updateMode == eUpdateMode.EUM_Update)
            HandleAllOnEachFrameBehaviour(Time.Delta);
        RunTimers();
    }

    protected override void OnPhysicsStep()
    {
        if (updateMode == eUpdateMode.EUM_FixedUpdate)
            HandleAllOnEachFrameBehaviour(Time.Delta);
    }

    void StartOver()
    {
        currentState = ProjectileState.Start;
        ForgetTargets();
    }

    // The state is read anew for each behaviour, so one that changes it decides which of the later ones run.
    void Run<T>(List<BaseBehaviour<T>> behaviours, T payload)
    {
        if (!IsGameRunning)
            return;
        foreach (var behaviour in behaviours)
        {
            if (behaviour.RunsIn(currentState))
                behaviour.HandleBehaviour(this, payload);
        }
    }

    // From the last to the first: when two fall due together, leaving play, which was booked first, wins over restarting.
    void RunTimers()
    {
        for (int i = _timers.Count - 1; i >= 0; i--)
        {
            if (Time.Now < _timers[i].Due)
                continue;
            currentState = _timers[i].State;
            _timers.RemoveAt(i);
        }
    }
}
