namespace Overreach.Game.Body.Equipment;

/// <summary>
/// Grows and shortens a body's limbs bone by bone. A limb is a stack: the newest bone goes in at the root and pushes
/// the rest outward.
/// </summary>
public sealed partial class BoneInventoryManager : Component
{
    static readonly Vector2 FirstSegmentPlace = new(0, 0.01f);

    int _playerId;

    /// <summary>Each limb's bones by <see cref="CharmPart"/>, in the order they were put on.</summary>
    public Dictionary<int, List<BoneController>> Inventory { get; } = [];
    public List<BoneStatsUpgrade> Upgrades { get; } = [];
    public BaseStatistics<BoneStatisticEnum>? BoneStats { get; private set; }

    public void Init(int playerId, BaseStatistics<BoneStatisticEnum>? boneStatistics)
    {
        _playerId = playerId;
        if (boneStatistics is not null)
            (BoneStats, _isDead) = (boneStatistics, false);
    }

    /// <summary>Fills a slot, swaps the bone in it, or with no bone empties it.</summary>
    public void EquipBone(PlayerCollect? player, BoneSO? bone, int partId, int boneId)
    {
        if (this.IsOfAnotherBodyThan(player) || boneId < 0)
            return;
        if (getTmBoneTemplate(partId, out var root) is not { } tip || root is null)
            return;
        var worn = Inventory.GetValueOrDefault(partId)?.Find(segment => segment.boneId == boneId);
        if (worn is not null)
            Inventory[partId].Remove(worn);

        if (bone != null)
            Wear(worn ?? Insert(root, tip, bone, partId), bone, partId, boneId);
        else if (worn != null)
            TakeOut(root, worn, partId);
    }

    /// <summary>The segments that show in a limb, its root included.</summary>
    public int getBoneCount(int partId) =>
        Segments.RootOf(Transform, partId) is { SceneObject.ActiveSelf: true } root
            ? Segments.Measure(root).Count + 1
            : 0;

    /// <summary>The tip of a limb, whose look its new segments take.</summary>
    public Transform? getTmBoneTemplate(int partId, out Transform? partRoot) =>
        (partRoot = Segments.RootOf(Transform, partId)) is { } root ? Segments.TipOf(root) : null;

    public void OnSelectUpgrade(Upgrade<UpgradeSO> upgrade)
    {
        if (upgrade.UpgradeSO is not BoneStatsUpgradeSO definition)
            return;
        Upgrades.Add(new(upgrade.UpgradeQuality, definition));
        HandleStatUpgrade(Upgrades[^1], Inventory);
    }

    public void HandleStatUpgrade(BoneStatsUpgrade upgrade, Dictionary<int, List<BoneController>> bones)
    {
        var rule = upgrade.UpgradeSO;
        var only = (rule as SpecificBoneStatsUpgradeSO)?.ForBone;
        foreach (var segment in bones.Values.SelectMany(limb => limb))
        {
            if (only == null || only == segment.bone)
                segment.bone?.UpgradeStats(rule.StatsToUpgrade, upgrade.GetValue(), rule.AdditionType, rule.MaxValue);
        }
        if (only == null)
            BoneStats?.UpgradeStats(rule.StatsToUpgrade, upgrade.GetValue(), rule.AdditionType, rule.MaxValue);
    }

    /// <summary>A segment is drawn like the tip but just behind it, and has none of the tip's behaviour.</summary>
    static BoneController NewSegment(Transform root, SceneObject tip)
    {
        var segment = new SceneObject("Bone", root) { Layer = tip.Layer };
        var look = segment.Add(new SpriteRenderer { FlipY = true });
        if (tip.Get<SpriteRenderer>() is { } tipLook)
            (look.Color, look.SortingOrder) = (tipLook.Color, tipLook.SortingOrder - 1);
        look.Material = Material.OwnedBy(look, root.SceneObject.Get<LimbLook>()?.BoneMaterial);
        return segment.Add<BoneController>();
    }

    static void HangFirst(Transform segment, Transform parent, Vector2 place)
    {
        var (scale, rotation) = (segment.LocalScale, segment.Rotation);
        segment.SetParent(parent, keepWorldPose: false);
        (segment.SiblingIndex, segment.LocalPosition, segment.LocalScale, segment.Rotation) = (
            0,
            place,
            scale,
            rotation
        );
    }

    /// <summary>Hands the limb's solver the segments that the limb has now.</summary>
    static void SetupIK(Transform partRoot)
    {
        if (partRoot.SceneObject.Get<LimbSolver>()?.Bones is not { } chain)
            return;
        chain.Clear();
        for (var segment = partRoot; segment != null; segment = Segments.After(segment))
            chain.Add(segment);
    }

    BoneController Insert(Transform root, Transform tip, BoneSO bone, int partId)
    {
        var rest = Segments.After(root);
        var segment = NewSegment(root, tip.SceneObject);
        segment.Transform.SiblingIndex = 0;
        if (rest != null)
        {
            // The limb grows along the way it points, so it does not jump.
            segment.Transform.LocalRotation = rest.LocalRotation;
            HangFirst(rest, segment.Transform, new(0, bone.length));
        }
        AdjustBone(partId, bone.length);
        BodyFeedbacks.Of(this)?.Grow?.PlayAt(root.Position);
        SetupIK(root);
        return segment;
    }

    void Wear(BoneController segment, BoneSO bone, int partId, int boneId)
    {
        bone.Init(segment.SceneObject, null);
        segment.SetBone(bone);
        segment.boneId = boneId;
        Inventory.TryAdd(partId, []);
        Inventory[partId].Add(segment);
    }

    void TakeOut(Transform root, BoneController worn, int partId)
    {
        var segment = worn.Transform;
        if (_isDead)
            BodyFeedbacks.Of(this)?.Crumble?.PlayAt(segment.TransformPoint(Vector2.UnitY));
        AdjustBone(partId, -worn.bone?.length ?? 0);
        worn.SetBone(null);

        if (Segments.After(segment) is { } rest)
            HangFirst(rest, segment.Parent!, segment.Parent == root ? FirstSegmentPlace : segment.LocalPosition);
        segment.SetParent(null);
        segment.SceneObject.Destroy();
        SetupIK(root);
        SettleIfLegless();
    }
}
