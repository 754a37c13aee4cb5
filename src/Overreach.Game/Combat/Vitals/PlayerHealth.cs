namespace Overreach.Game.Combat.Vitals;

/// <summary>
/// The health of a jointed body: a player, a boss, a child or a guide. Armour lessens a hit, a worn shield may take it
/// whole, and otherwise health pays and a moment of invincibility follows.
/// </summary>
public sealed partial class PlayerHealth : BaseHealth
{
    const float IconGap = 0.5f;
    const float BlockIconShareOfSound = 0.5f;

    public Sound? HitAudioClip;
    public Sound? ArmorAudioClip;
    public Sprite? ArmorSprite;
    public GameEventInt? OnPlayerDeathEvent;

    BaseStatistics<CharacterStatisticEnum>? _characterStatistics;
    SpriteRenderer? _spriteRenderer;
    BoxCollider? _collider2D;
    List<PlayerBody> _playerbodys = [];
    Interlude? _invincibility;
    Interlude? _block;
    float _blockSeconds;
    int _playerId;

    public bool isInvincible { get; private set; }

    public override float MaxHealth => _characterStatistics?.GetStats(CharacterStatisticEnum.MaxHp) ?? base.MaxHealth;

    float IconHeight => _collider2D != null ? _collider2D.ShapeBounds.Size.Y + IconGap : 0;

    /// <summary>Sets the id that the death event carries.</summary>
    public void Init(int playerId) => _playerId = playerId;

    public override void TakeDamageDirect(float damage, Transform? killer)
    {
        if (_isDead || Health <= 0)
            return;
        Health -= damage;
        if (Health <= 0)
            onDeath(isDirectDamage: true, isCritical: true);
        else
            DisplayDamage(damage, isCrit: true, status: null);
    }

    public override void OnGraspedByPlayer(SceneObject? go)
    {
        if (_collider2D != null)
            _collider2D.Enabled = false;
        base.OnGraspedByPlayer(go);
    }

    public void OnSkillStart(Skill skill) => FollowSkill(skill, isRunning: true);

    public void OnSkillStop(Skill skill) => FollowSkill(skill, isRunning: false);

    public void HandlePlayerDeath() => triggerDestroy(isDirectDamage: false, isCritical: false);

    public void Disappear() => SceneObject.SetActive(false);

    /// <summary>Puts the status icon back over a body whose height has changed.</summary>
    public void updateAnchor()
    {
        if (_anchorRenderer != null)
            _anchorRenderer.Transform.Position = Transform.Position + new Vector2(0, IconHeight);
    }

    protected override void OnStart()
    {
        _spriteRenderer = GetInChildren<SpriteRenderer>();
        _playerbodys = SceneObject.GetAllInChildren<PlayerBody>();
        _characterStatistics = Get<PlayerStatsController>()?.CharacterStatistics;
        if (_characterStatistics == null)
            return;
        Health = MaxHealth;
        // Added, since the body may have been dressed before its first frame.
        Shield += Stat(CharacterStatisticEnum.Shield);
    }

    // A skill or a grasp may have cut the invincibility short before it could end itself.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetInvincible(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        checkRefreshHealth();
    }

    protected override void buildStatusAnchor()
    {
        _collider2D = Get<BoxCollider>();
        _anchorRenderer = MakeStatusIcon(IconHeight);
    }

    // Nothing deals a jointed body a critical hit.
    protected override bool TakeDamageEffect(HitData hit, bool isDoTTick)
    {
        if (_isDead || isInvincible)
            return false;
        hit.damage *= 1 - Stat(CharacterStatisticEnum.Armor) / 100;
        if (ShieldsAbsorb(hit))
            ShowBlock();
        else
            LoseHealth(hit);
        return false;
    }

    protected override void triggerDestroy(bool isDirectDamage, bool isCritical)
    {
        if (!isDirectDamage)
            OnPlayerDeathEvent?.Raise(_playerId);
        if (!isDirectDamage && DisappearDelayAfterDeath >= 0)
            CallLater(nameof(Disappear), DisappearDelayAfterDeath);
        else
            Disappear();
    }

    float Stat(CharacterStatisticEnum stat) => _characterStatistics?.GetStats(stat) ?? 0;

    void LoseHealth(HitData hit)
    {
        DisplayDamage(hit.damage, isCrit: false, hit.status);
        _timeSinceLastHealthHit = _timeSinceLastHealthRicovery = 0;
        Health = MathF.Max(Health - hit.damage, 0);
        if (Health == 0)
        {
            onDeath(isDirectDamage: false, isCritical: true);
            return;
        }
        SoundManager.PlayAt(HitAudioClip, Transform.Position);
        (_invincibility ??= new(this, BeginInvincibility, () => SetInvincible(false))).Run();
    }

    Wait BeginInvincibility()
    {
        SetInvincible(true);
        return Wait.Seconds(Stat(CharacterStatisticEnum.Invincibility));
    }

    void SetInvincible(bool invincible)
    {
        isInvincible = invincible;
        if (_spriteRenderer != null)
            _spriteRenderer.Material.SetNumber(MaterialProperty.Hit, invincible ? 1 : 0);
    }

    void ShowBlock()
    {
        SoundManager.PlayAt(ArmorAudioClip, Transform.Position);
        triggerBlock((ArmorAudioClip?.Length ?? 0) * BlockIconShareOfSound);
    }

    // A block shows its icon for a while; a second block starts the while afresh.
    void triggerBlock(float timer)
    {
        _block ??= new(this, BeginBlock, () => ShowStatusIcon(null));
        _block.Stop();
        _blockSeconds = timer;
        _block.Run();
    }

    Wait BeginBlock()
    {
        ShowStatusIcon(ArmorSprite);
        return Wait.Seconds(_blockSeconds);
    }

    void FollowSkill(Skill skill, bool isRunning)
    {
        if (skill.HidePlayerBody)
        {
            foreach (var part in _playerbodys)
                part.Show(!isRunning);
        }
        // Switching a dead body's health off and on again would revive it.
        if (skill.NoOwnerDamage && skill.PlayerOwner == SceneObject && !_isDead)
            Enabled = !isRunning;
    }
}
