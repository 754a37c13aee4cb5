namespace Overreach.Game.Body.PlayerParts;

/// <summary>
/// The record of what a body wears; the inventory managers do the mounting. Each limb is a row of bone slots with the
/// glove or boot in the last one. A "part id" numbers the rows of this record and is not a <see cref="CharmPart"/>.
/// </summary>
public sealed partial class Player : Component
{
    public const int BonesPerArm = 6;
    public const int BonesPerLeg = 8;

    const int None = -1;
    const int ShoulderRight = 0;
    const int ArmRight = 1;
    const int WaistRight = 2;
    const int WaistLeft = 3;
    const int ArmLeft = 4;
    const int ShoulderLeft = 5;
    const int FootRight = 6;
    const int FootLeft = 7;
    const int HelmetSlot = 8;
    const int ArmourSlot = 9;
    const int WingsSlot = 10;

    static readonly CharmPart[] CharmPartByPartId =
    [
        CharmPart.ShoulderRight,
        CharmPart.ArmRight,
        CharmPart.WaistsRight,
        CharmPart.WaistsLeft,
        CharmPart.ArmLeft,
        CharmPart.ShoulderLeft,
        CharmPart.FeetRight,
        CharmPart.FeetLeft,
        CharmPart.Helmet,
        CharmPart.Armour,
        CharmPart.Wings,
    ];

    public int level;
    public HelmetSO? helmet;
    public ClothSO? armour;
    public WingsSO? wings;
    public DataAsset?[] shoulders_Left = new DataAsset?[BonesPerArm + 1];
    public DataAsset?[] shoulders_Right = new DataAsset?[BonesPerArm + 1];
    public DataAsset?[] arms_Left = new DataAsset?[BonesPerArm + 1];
    public DataAsset?[] arms_Right = new DataAsset?[BonesPerArm + 1];
    public DataAsset?[] waists_Left = new DataAsset?[BonesPerArm + 1];
    public DataAsset?[] waists_Right = new DataAsset?[BonesPerArm + 1];
    public DataAsset?[] feet_Left = new DataAsset?[BonesPerLeg + 1];
    public DataAsset?[] feet_Right = new DataAsset?[BonesPerLeg + 1];

    public List<WeaponSO> weapons { get; private set; } = [];
    public List<BoneSO> bones { get; } = [];

    public List<WeaponSO> GetWeapons() => weapons;

    public List<BoneSO> GetBones() => bones;

    /// <summary>Fills or empties a slot; a negative bone id means the limb's tip. Answers the <see cref="CharmPart"/>, or -1.</summary>
    public int SetObject(DataAsset? so, int partId, int boneId)
    {
        if (Limb(partId) is { } limb)
            limb[boneId < 0 ? limb.Length - 1 : boneId] = so;
        else if (partId == HelmetSlot)
            helmet = so as HelmetSO;
        else if (partId == ArmourSlot)
            armour = so as ClothSO;
        else if (partId == WingsSlot)
            wings = so as WingsSO;
        return GetCharmPartIdFromPartId(partId);
    }

    public int GetCharmPartIdFromPartId(int partId) =>
        partId is >= ShoulderRight and <= WingsSlot ? (int)CharmPartByPartId[partId] : None;

    public int GetPartIdFromCharmPart(int charmPart) => Array.IndexOf(CharmPartByPartId, (CharmPart)charmPart);

    protected override void OnStart()
    {
        if (WeaponSpawnedController.Instance != null)
            weapons = WeaponSpawnedController.Weapons;
    }

    DataAsset?[]? Limb(int partId) =>
        partId switch
        {
            ShoulderRight => shoulders_Right,
            ArmRight => arms_Right,
            WaistRight => waists_Right,
            WaistLeft => waists_Left,
            ArmLeft => arms_Left,
            ShoulderLeft => shoulders_Left,
            FootRight => feet_Right,
            FootLeft => feet_Left,
            _ => null,
        };
}
