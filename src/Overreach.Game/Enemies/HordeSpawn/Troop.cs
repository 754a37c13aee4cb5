namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>
/// Makes a wave spawner's copy an enemy like any other. It marches to its destination first, and turns on the players
/// once it is there or has been hurt.
/// </summary>
public sealed class Troop : Component, IContentCheck
{
    public EnemySO? definition;
    public int playerTargetPartId;
    public bool canHoldWeapon;

    NavigationAgent? _agent;
    MovementController? _mover;
    EnemyHealth? _health;
    float _freshHealth;
    float _marchSpeed;
    bool _marching;
    bool _paused;

    public IEnumerable<string> Check()
    {
        if (definition == null)
            yield return "a troop needs the definition of the enemy that it is";
    }

    /// <summary>Wires a new copy, or arms a used one again.</summary>
    public void Muster()
    {
        if (definition == null)
            return;
        // An enemy anywhere else would not hear that all enemies are to hold still.
        if (Transform.Parent == null || Transform.Parent.SceneObject.Tag == Tags.PooledItems)
            Transform.SetParent(Lookups.HolderTagged(Tags.Enemies).Transform);
        if (Get<EnemyHealth>() == null)
            Wire(definition);
        else
            SceneObject.SendMessage(
                nameof(EnemyHealth.SetupEnemy),
                new sEnemy(definition, playerTargetPartId, canHoldWeapon)
            );

        (_mover, _health) = (Get<MovementController>(), Get<EnemyHealth>());
        (_freshHealth, _marching, _paused) = (_health!.Health, _agent != null, false);
        _agent?.Enabled = true;
        _agent?.Speed = _marchSpeed;
    }

    public void OnPauseEnemies(bool pause)
    {
        _paused = pause;
        _agent?.Speed = pause ? 0 : _marchSpeed;
    }

    public void OnGraspedByPlayer() => Halt();

    protected override void OnCreated()
    {
        _agent = Get<NavigationAgent>();
        _marchSpeed = _agent?.Speed ?? 0;
    }

    protected override void OnFrame()
    {
        if (!_marching || _mover == null)
            return;
        if (_agent!.IsUnderWay && _health!.Health >= _freshHealth)
        {
            // The mover rests, but a troop that marches into view must still become hittable.
            _mover.Enabled = false;
            _mover.CheckInFightZone();
            return;
        }
        Halt();
        _mover.Enabled |= !_paused && !_health!.IsDead;
    }

    // Its components must be complete before they first run.
    void Wire(EnemySO kind)
    {
        SceneObject.SetActive(false);
        bool armed = kind.NewEnemy(SceneObject, playerTargetPartId, canHoldWeapon);
        SceneObject.Tag = Tags.Enemy;
        SceneObject.SetActive(true);
        if (armed)
            SceneObject.SendMessage(nameof(DestructibleController.OnEquipWeapon));
    }

    void Halt()
    {
        _marching = false;
        _agent?.Enabled = false;
    }
}
