/*
 * Fills a card from one offer and raises the select event with that offer when clicked. Init must
 * come first: it stores the Offer that OnClick sends, and joins the asset's title, the range from
 * RangeOf and the name of the quality.
 */
namespace Overreach.Game.Ui.Upgrades;

/// <summary>The card of one upgrade, in the colour of its quality.</summary>
public sealed class UpgradeInfoController : Component
{
    [Authored]
    GameEventUpgrade? _selectUpgradeEvent;

    /// <summary>Takes the two bounds. Without it, and without the names of the qualities, the title is in English.</summary>
    [Authored]
    LocalizedString? _weaponRange;

    /// <summary>
    /// Indexed by the numeric value of the quality, so the order matters; a missing entry falls
    /// back to the quality's own name.
    /// </summary>
    [Authored]
    LocalizedString[] _qualityNames = [];

    public Upgrade<UpgradeSO>? Offer { get; private set; }

    public void Init(Upgrade<UpgradeSO> upgrade, UpgradeManager upgradeManager)
    {
        Offer = upgrade;
        var (asset, quality) = (upgrade.UpgradeSO, upgrade.UpgradeQuality);
        string range = RangeOf(asset) is { } bounds ? $" {bounds} " : "";
        string qualityName = _qualityNames.At((int)quality)?.Text ?? quality.ToString();
        this.Write(CardParts.Title, $"{asset.Title}{range} ({qualityName})");
        this.Write(CardParts.Description, upgrade.GetDescription());
        this.Icon()?.Sprite = asset.Sprite;
        Get<Image>()?.Color = upgradeManager.GetUpgradeColor(quality);
    }

    public void OnClick()
    {
        if (Offer is not null)
            _selectUpgradeEvent?.Raise(Offer);
    }

    /// <summary>
    /// Bounds of 3 and 7 give "(Range :3-7)" for a weapon upgrade without _weaponRange, and "3 - 7"
    /// for a character upgrade. Equal bounds give null, and the title then carries no range.
    /// </summary>
    string? RangeOf(UpgradeSO asset) =>
        asset switch
        {
            WeaponStatsUpgradeSO { DropFrom: var from, DropUntil: var until } when from != until =>
                _weaponRange?.Format(from, until) ?? $"(Range :{from}-{until})",
            CharacterStatsUpgradeSO { DropFrom: var from, DropUntil: var until } when from != until =>
                $"{from} - {until}",
            _ => null,
        };
}
