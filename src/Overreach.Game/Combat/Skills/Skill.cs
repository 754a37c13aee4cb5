namespace Overreach.Game.Combat.Skills;

/// <summary>
/// A special attack that runs on a body for a while. The better the helmet and armour, the more of its levels run. It may
/// hold the enemies still, lift the body, hide it, spare it and take over its limbs.
/// </summary>
public partial class Skill : Component, IOutlivesLevels
{
    const string Model = "Model";
    const int HighestLevel = 2;

    /// <summary>Which group of the body's skill placeholders its effects fly to.</summary>
    public int PlaceholderId;

    /// <summary>With 0 or less it runs until something stops it.</summary>
    public float Duration = 5;
    public float ResumeEnemyDelay;
    public bool PauseEnemy = true;

    /// <summary>With 0 or less the enemies stand until the skill stops.</summary>
    public float PauseEnemyDuration = -1;
    public bool PauseWeaponAttack = true;
    public bool NoOwnerDamage = true;

    /// <summary>The hands seize the enemies they touch, which are then drawn to <see cref="PlayerHandTarget"/>.</summary>
    public bool EnablePlayerHand;
    public Transform? PlayerHandTarget;
    public bool HidePlayerBody;

    /// <summary>The child of the body that it hangs under, when that is not the model.</summary>
    public string ParentName = "";

    readonly List<SkillLevel> _levels = [];
    readonly HashSet<SceneObject> _seized = [];
    Vector2 _restScale = Vector2.One;

    /// <summary>The skill that runs now. Drops, talks and guides wait for it.</summary>
    public static Skill? activeSkill { get; set; }

    public SceneObject? PlayerOwner { get; private set; }

    public static int SortFeedbackByInitialDelay(Feedback a, Feedback b) => a.StartDelay.CompareTo(b.StartDelay);

    public void Use(SceneObject? player)
    {
        PlayerOwner = player;
        if (player == null)
            return;

        // A copy that was cut short by a change of scene must not be stopped by its last run's clock.
        CancelCalls();
        _seized.Clear();
        AttachTo(player.Transform);
        BuildLevels();
        var worn = player.Get<SpecialInventoryManager>();
        int levelMax = LevelOf(worn);
        foreach (var level in _levels)
            level.Start(levelMax);
        player.Broadcast(nameof(PlayerHealth.OnSkillStart), this);

        if (PauseEnemy)
            PauseEnemies();
        if (LiftForce > 0 && worn?.Wings?.wings == null)
            CallLater(nameof(Lift), LiftDelay);
        if (Duration > 0)
            CallLater(nameof(StopSkill), Duration);
        activeSkill = this;
    }

    public void StopSkill()
    {
        // The user went with its level, and whatever runs in this one is none of this skill's business.
        if (PlayerOwner is { IsDestroyed: true })
            return;

        CancelCalls(nameof(StopSkill));
        PlayerOwner?.Broadcast(nameof(PlayerHealth.OnSkillStop), this);
        CrushSeized();
        StopLevels();
        if (PauseEnemy && PauseEnemyDuration <= 0)
            UnPauseEnemy();
        Transform.SetParent(null);
        CallOffLift();
        activeSkill = null;
        Spawning.Return(SceneObject);
    }

    public void ForgetTheGone()
    {
        // A stop still due would find its user gone and do nothing; without the user it would stop for real.
        if (PlayerOwner is { IsDestroyed: true })
        {
            CancelCalls(nameof(StopSkill));
            PlayerOwner = null;
        }
        if (_playerRigidBody2d is { IsDestroyed: true })
            _playerRigidBody2d = null;
        _seized.RemoveWhere(enemy => enemy.IsDestroyed);
        foreach (var level in _levels)
            level.ForgetTheGone();
    }

    public void UnPauseEnemy()
    {
        if (EnemyManager.Instance != null)
            EnemyManager.Instance.UnPauseAllEnemies(ResumeEnemyDelay);
    }

    /// <summary>Whether a running level takes over this limb.</summary>
    public bool CheckPart(PlayerArm arm) => HandTargetOf(arm) != null;

    /// <summary>Holds a limb that was taken over where its level wants it.</summary>
    public void PlacePart(PlayerArm arm)
    {
        if (HandTargetOf(arm) is { } handTarget && arm.Target != null)
            arm.Target.Position = handTarget.Position;
    }

    public void PlayerHanding(SceneObject go)
    {
        if (!EnablePlayerHand || !GameManager.IsEnemy(go))
            return;
        _seized.Add(go);
        go.SendMessage(nameof(BaseHealth.OnGraspedByPlayer), PlayerOwner);
        go.SendMessage("OnAttract", PlayerHandTarget);
    }

    public void StartPlayerHanding()
    {
        if (EnablePlayerHand && PlayerOwner != null)
            PlayerOwner.Broadcast("OnSkillStartPlayerHanding", this);
    }

    public virtual void Lighting(bool lightOn)
    {
        foreach (var level in _levels)
            level.Lighting(lightOn);
    }

    protected override void OnCreated() => _restScale = Transform.LocalScale;

    // The pool may take the skill back in mid-run, and the stage's lights must not travel with it.
    protected override void OnDisabled() => StopLevels();

    static int LevelOf(SpecialInventoryManager? worn) =>
        worn?.Helmet?.helmet is { } helmet && worn.Cloth?.cloth is { } cloth
            ? Math.Clamp(Math.Min(helmet.level, cloth.level), 0, HighestLevel)
            : 0;

    void AttachTo(Transform body)
    {
        Transform.SetParent(body.Find(string.IsNullOrEmpty(ParentName) ? Model : ParentName) ?? body);
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (Vector2.Zero, 0, _restScale);
    }

    void BuildLevels()
    {
        if (_levels.Count > 0 || Transform.Find("Levels") is not { } levels)
            return;
        foreach (var level in levels.Children)
        {
            level.SceneObject.SetActive(false);
            _levels.Add(new SkillLevel(_levels.Count, level, this));
        }
    }

    void StopLevels()
    {
        foreach (var level in _levels)
            level.Stop();
    }

    // Nothing can hurt a seized enemy, so one that was still on its way would stay in the stage for good.
    void CrushSeized()
    {
        foreach (var enemy in _seized)
        {
            if (enemy != null && enemy.Get<BaseHealth>() is { Enabled: false })
                enemy.SendMessage(nameof(BaseHealth.Kill), Transform);
        }
    }

    void PauseEnemies()
    {
        if (EnemyManager.Instance != null)
            EnemyManager.Instance.PauseAllEnemies();
        if (PauseEnemyDuration > 0)
            CallLater(nameof(UnPauseEnemy), PauseEnemyDuration);
    }

    // Where two levels want the same limb, the higher has it.
    Transform? HandTargetOf(PlayerArm arm)
    {
        Transform? found = null;
        foreach (var level in _levels)
            found = level.HandTargetOf(arm.HandId) ?? found;
        return found;
    }
}
