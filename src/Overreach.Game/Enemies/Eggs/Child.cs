/*
 * Keeps a hatched body's grasp point off until its arms are full. OnStart disables the point, and
 * EquipBone enables it once a bone on this body completes the set that ArmCount calls for.
 */
namespace Overreach.Game.Enemies.Eggs;

/// <summary>A hatched body. Once all its arms are full of bones, the players' hands can pick it up.</summary>
public sealed class Child : Component
{
    const int ArmsOnly = 2;
    const int WithShoulders = 4;
    const int WithWaists = 6;

    PlayerParts.Player? _playerPart;
    GraspPoint? _graspPoint;

    public int ArmCount { get; set; }

    /// <summary>
    /// With 4 arms, both the arm and the shoulder check must pass. A count other than 2, 4 or 6,
    /// such as 0 before Init, is never full.
    /// </summary>
    bool IsFull =>
        _playerPart is { } parts
        && ArmCount switch
        {
            ArmsOnly => parts.CheckArmFull(),
            WithShoulders => parts.CheckArmFull() && parts.CheckShoulderFull(),
            WithWaists => parts.checkAllArmsFull(),
            _ => false,
        };

    public void Init(int armCount) => ArmCount = armCount;

    public void EquipBone(PlayerCollect? player, BoneSO? bone, int partId, int boneId)
    {
        if (player?.SceneObject == SceneObject && bone != null && IsFull)
            BecomeGrasped();
    }

    public void BecomeGrasped() => _graspPoint?.Enabled = true;

    protected override void OnStart()
    {
        _playerPart = Get<PlayerParts.Player>();
        _graspPoint = Get<GraspPoint>();
        _graspPoint?.Enabled = false;
    }
}
