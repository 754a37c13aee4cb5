namespace Overreach.Game.Combat.Weapons;

/// <summary>An aura around the holder that hits everything within it on each cooldown.</summary>
public sealed class AreaWeapon : CloseWeapon
{
    /// <summary>Drawn one unit across; it is stretched to the weapon's reach.</summary>
    [Authored]
    SceneObject? _auraPrefab;

    SceneObject? _currentAuraPrefab;

    public override ReadOnlySpan<SceneObject?> Surroundings =>
        _currentAuraPrefab is null ? [] : new(ref _currentAuraPrefab);

    public override void Init(SceneObject parent, BaseStatistics<WeaponStatisticEnum>? additionalStats)
    {
        base.Init(parent, additionalStats);
        _currentAuraPrefab = Spawning.Attach(_auraPrefab, parent.Transform);
        if (_currentAuraPrefab == null)
            return;
        // The pool takes whatever is hidden for free, and would lend this one to another glove during a combo.
        PoolingSystem.SetAside(_currentAuraPrefab);
        _currentAuraPrefab.SetActive(true);
    }

    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        if (GameManager.GameState == null || _currentAuraPrefab == null)
            return false;

        float reach = EffectiveRange;
        var aura = _currentAuraPrefab.Transform;
        aura.LocalScale = new(2 * reach / (aura.Parent?.LocalScale.X ?? 1));

        // A hostile aura holds its charge until somebody walks into it.
        if (IsHostile)
            return HitPlayers(holderPosition, reach);
        HitEnemies(holderPosition, reach);
        return true;
    }

    public override bool Stop() => ShowAura(false);

    public override bool Resume() => ShowAura(true);

    public override void UnLoad(WeaponController controller)
    {
        if (Parent != null && _currentAuraPrefab != null)
            Spawning.Return(_currentAuraPrefab);
        base.UnLoad(controller);
    }

    /// <summary>An inactive copy of the effect shown on each target.</summary>
    public SceneObject? GetProjectile(string tag = "") => Spawning.Take(_projectilPrefab, Vector2.Zero, parentTag: tag);

    bool ShowAura(bool show)
    {
        if (Parent == null || _currentAuraPrefab == null)
            return false;
        _currentAuraPrefab.SetActive(show);
        return true;
    }

    bool HitPlayers(Vector2 center, float reach)
    {
        using var players = Nearby.Players(center, reach);
        foreach (var player in players.List)
        {
            ShowEffect(player.Position);
            _playerHitEvent?.Raise(NewHit(Arm).AtBody(player.Object, player.Collider));
        }
        return players.List.Count > 0;
    }

    void HitEnemies(Vector2 center, float reach)
    {
        using var targets = Nearby.Enemies(center, reach);
        foreach (var target in targets.List)
        {
            ShowEffect(target.Position);
            if (GameManager.IsEnemy(target.Object))
                _enemyHitEvent?.Raise(NewHit(Arm).At(target.Object));
            else if (GameManager.IsBossBody(target.Object))
                _playerHitEvent?.Raise(NewHit(Arm).AtBody(target.Object, target.Collider));
        }
    }

    void ShowEffect(Vector2 position)
    {
        if (GetProjectile() is not { } effect)
            return;
        effect.Transform.Position = position;
        effect.SetActive(true);
    }
}
