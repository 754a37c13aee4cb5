namespace Overreach.Game.Body.Limbs;

/// <summary>
/// The brain of one limb, arm or leg. It never turns a bone itself: it decides what to reach for and moves an invisible
/// target there, which the limb's solver follows.
/// </summary>
public sealed partial class PlayerArm : Component
{
    /// <summary>How much of a grown body's speed and strength a child has while it runs about by itself.</summary>
    public const float childInfluence = 0.75f;

    const int ArmsPerBody = 6;
    const float LongestPausedFrame = 0.01f;
    const float ShortestLimb = 0.01f;

    // Hand ids count the glove limbs first and then the legs, in the order the game lists their places.
    static readonly CharmPart[] CharmPartByHandId = [.. GameManager.gloves, .. GameManager.boots];

    static PlayerArmSO? _settings;

    /// <summary>0 and 1 are the arms, 2 and 3 the shoulders, 4 and 5 the waists, 6 and 7 the legs. Even is right.</summary>
    public int HandId;
    public Vector2 Dir = -Vector2.UnitX;
    public float MatchIdDistThreshold = 1;

    Transform? _tmCenter;
    Transform? _tmHeadTop;
    Transform? _tmAimPoints;
    SpecialInventoryManager? _specialItems;
    Skill? _skill;
    bool _comboing;
    float _timeStepPrevFrame;
    float _boneInfluenceSpeed;

    public int PlayerOwnerID { get; set; }
    public bool IsAIBoss { get; set; }
    public bool IsAIBossEquipable { get; set; }
    public bool IsFriendly { get; set; }
    public bool IsChild { get; set; }
    public bool IsLeg => HandId >= ArmsPerBody;

    /// <summary>The root of the body that this limb grows from.</summary>
    public Transform? TmPlayer { get; private set; }
    public WeaponController? Weapon { get; private set; }
    public Gunkit.CharacterHandleWeapon? GunHandler { get; set; }
    public PlayerMovementController? playerMovement { get; set; }

    public float searchTargetInterval { get; private set; }
    public float searchTargetSpeed { get; private set; }
    public float moveToTargetSpeed { get; private set; }
    public float moveToTargetDuration { get; private set; }
    public float _armSearchSpeed => searchTargetSpeed * BoneSpeedFactor;
    public float _armMoveSpeed => moveToTargetSpeed * BoneSpeedFactor;

    /// <summary>The tip's holder, while it wears a glove or boot.</summary>
    public WeaponController? WornTip => Weapon != null && Weapon.weapon != null ? Weapon : null;

    /// <summary>How much of its reach the limb can bring to bear, from 0 to 1.</summary>
    public float Grip => WornTip?.weapon?.strengthMultiplier ?? 0;

    /// <summary>The limb's length without its tip.</summary>
    public float BonesLength => Weapon?.Bones is [var first, ..] bones ? first.length * bones.Count : 0;

    /// <summary>From the limb's root toward its tip, as long as the share of its bones that is stretched out.</summary>
    public Vector2 Stretch =>
        Weapon != null && Weapon.Transform.Position - Transform.Position is var reach
            ? reach.Normalized() * Math.Min(reach.Length() / Math.Max(BonesLength, ShortestLimb), 1)
            : Vector2.Zero;

    static PlayerArmSO Settings => _settings ??= Resources.Load<PlayerArmSO>(PlayerArmSO.Path) ?? new();

    float BoneSpeedFactor => 1 + _boneInfluenceSpeed / 100;
    float BodyInfluence => IsChild && TmPlayer?.Parent == null ? childInfluence : 1;
    bool HoldsGun => GunHandler != null && GunHandler.CurrentWeapon != null;

    public int GetCharmPartId() =>
        HandId >= 0 && HandId < CharmPartByHandId.Length ? (int)CharmPartByHandId[HandId] : -1;

    /// <summary>The limb's reach.</summary>
    public float GetTotalLength() => WornTip is { } tip ? tip.Transform.LocalScale.Y + BonesLength : 0;

    /// <summary>The factor that the body and what it wears put on a statistic of this limb's weapon.</summary>
    public float GetSpecialItemInfluence(WeaponStatisticEnum stat)
    {
        _specialItems ??= TmPlayer?.SceneObject.Get<SpecialInventoryManager>();
        return BodyInfluence * (_specialItems?.GetWeaponStatInfluence(stat) ?? 1);
    }

    public void AddBoneInfluence(BoneSO bone) => ChangeBoneSpeed(bone, +1);

    public void RemoveBoneInfluence(BoneSO bone) => ChangeBoneSpeed(bone, -1);

    protected override void OnCreated()
    {
        Dir = Dir.Normalized();
        searchTargetInterval = Settings.searchTargetIntervalMax;
        searchTargetSpeed = Settings.searchTargetBaseSpeed;
        moveToTargetSpeed = Settings.moveToTargetBaseSpeed;
        moveToTargetDuration = Settings.moveToTargetDurationMax;

        TmPlayer = Transform.Parent;
        _tmCenter = TmPlayer?.Find("Center");
        _tmHeadTop = TmPlayer?.Find("HeadTop");
        _tmAimPoints = TmPlayer?.Find("Targets");
        _solver = Get<LimbSolver>();
        FindShake();
    }

    protected override void OnFrame()
    {
        if (Time.Delta > LongestPausedFrame)
            _timeStepPrevFrame = Time.Delta;
        if (TmPlayer == null || WornTip is not { } tip)
            return;

        if (!IsLeg && GameManager.Instance?.LevelEnd == true)
            Idle();
        else if (HandWhoGraspMe != null)
            PlaceTarget(HandWhoGraspMe.Position);
        else if (_skill != null)
            FollowSkill(_skill);
        else if (IsLeg)
            ReachWithFoot(tip);
        else
            ReachWithHand(tip);
        TrackThrowVelocity();
    }

    protected override void OnDestroyed()
    {
        sTargets.Clear();
        LeaveArmList();
        _ownTarget?.Destroy();
    }

    void ReachWithHand(WeaponController tip)
    {
        if (_comboing)
        {
            ChaseTarget(TmPlayer);
            GatherSearchTime();
        }
        else if (NextPointToReach(tip) is { } point)
            ChaseTarget(point);
        else if (IsMyTurn)
            Search();
        else
            GatherSearchTime();
    }

    void ChangeBoneSpeed(BoneSO bone, int sign)
    {
        if (!IsLeg)
            _boneInfluenceSpeed = Math.Max(
                _boneInfluenceSpeed + sign * bone.boneStats.GetStats(BoneStatisticEnum.SpeedPercentage),
                0
            );
    }
}
