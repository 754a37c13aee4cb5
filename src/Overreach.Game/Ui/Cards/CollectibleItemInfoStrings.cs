/*
 * Holds the localised labels for card texts as an asset and gives each out through a getter. The
 * getters end in Text, which reads the label at the time of the call and turns a missing one into
 * an empty string, so callers can append the result without a null check. Limbs and statistics are
 * looked up by position, so the order of those arrays must follow the enums.
 */
namespace Overreach.Game.Ui.Cards;

/// <summary>The labels that the texts on item cards are built from, each in the language of the moment.</summary>
public sealed class CollectibleItemInfoStrings : DataAsset
{
    /// <summary>
    /// A label left unset here shows up as an empty caption, not as an error.
    /// </summary>
    [Authored]
    LocalizedString? _boneLevelString,
        _boneGoldConsumptionString,
        _bonePowerConsumptionString,
        _boneFameConsumptionString,
        _boneGoldLackString,
        _bonePowerLackString,
        _boneFameLackString,
        _childMaxArmAmountString,
        _childMaxLegAmountString,
        _weaponNameString,
        _bodyPartString,
        _boneCountString,
        _shieldString,
        _wingUpwardSpeedString,
        _countString,
        _moveSpeedString;

    /// <summary>The limbs in the order of <see cref="CharmPart"/>, from the right arm on.</summary>
    [Authored]
    LocalizedString[] _weaponBodyPartStrings = [];

    /// <summary>Weapons and bones number their statistics alike, so one list serves both.</summary>
    [Authored]
    LocalizedString[] _weaponStatisticStrings = [];

    public string GetBoneLevelString() => Text(_boneLevelString);

    public string GetBoneGoldConsumptionString() => Text(_boneGoldConsumptionString);

    public string GetBonePowerConsumptionString() => Text(_bonePowerConsumptionString);

    public string GetBoneFameConsumptionString() => Text(_boneFameConsumptionString);

    public string GetBoneGoldLackString() => Text(_boneGoldLackString);

    public string GetBonePowerLackString() => Text(_bonePowerLackString);

    public string GetBoneFameLackString() => Text(_boneFameLackString);

    public string GetChildMaxArmAmountString() => Text(_childMaxArmAmountString);

    public string GetChildMaxLegAmountString() => Text(_childMaxLegAmountString);

    public string GetWeaponNameString() => Text(_weaponNameString);

    public string GetBodyPartString() => Text(_bodyPartString);

    public string GetBoneCountString() => Text(_boneCountString);

    public string GetShieldString() => Text(_shieldString);

    public string GetWingUpwardSpeedString() => Text(_wingUpwardSpeedString);

    public string GetCountString() => Text(_countString);

    public string GetMoveSpeedString() => Text(_moveSpeedString);

    /// <summary>
    /// The id counts from the right arm, not from the start of CharmPart: LimbLines subtracts
    /// ArmRight first, so the right arm is 0 and the part two places after it is 2. An id outside
    /// the array gives an empty string.
    /// </summary>
    public string GetWeaponBodyPartString(int id) => Text(_weaponBodyPartStrings.At(id));

    /// <summary>
    /// The enum's number is the index, so a member inserted in the middle shifts the labels of
    /// those after it until the array is changed to match.
    /// </summary>
    public string GetWeaponStatisticString(WeaponStatisticEnum wse) => Text(_weaponStatisticStrings.At((int)wse));

    /// <summary>
    /// Reads the same array as the weapons do, so an entry changed for bones changes for weapons as
    /// well.
    /// </summary>
    public string GetBoneStatisticString(BoneStatisticEnum bse) => Text(_weaponStatisticStrings.At((int)bse));

    static string Text(LocalizedString? label) => label?.Text ?? "";
}
