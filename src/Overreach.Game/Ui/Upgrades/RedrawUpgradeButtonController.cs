/*
 * Keeps the redraw button in line with the first player's gold. OnCreated finds the upgrade list
 * under its parent, takes the starting price from that list's UpgradeManager and hooks Pay to the
 * click. Pay charges, asks for the next price and has HandleButtonState show it; it draws no cards
 * itself.
 */
namespace Overreach.Game.Ui.Upgrades;

/// <summary>Charges the first player for each new draw of upgrades, at a price that rises every time.</summary>
public sealed class RedrawUpgradeButtonController : Component
{
    static readonly Color TooDear = new(1, 0, 0, 0.5f);

    [Authored]
    Label? _priceText;

    int _currPrice;
    PlayerGold? _goldController;
    UpgradeListController? _upgradeList;
    Button? _button;

    public void HandleButtonState()
    {
        _priceText?.SetNumber(_currPrice);
        bool affordable = _goldController != null && _goldController.CanUse(_currPrice);
        _button?.Interactable = affordable;
        if (affordable)
            return;
        _priceText?.Color = TooDear;
        // A button that can no longer be pressed must not keep the selection, so it moves to the
        // first card.
        if (UiEventSystem.Current?.Selected == SceneObject)
            _upgradeList?.SetFirstUpgradeSelected();
    }

    public void Pay()
    {
        if (_goldController == null || _upgradeList == null)
            return;
        _goldController.UseGold(_currPrice);
        _currPrice = _upgradeList.UpgradeManager.GetNextCost(_currPrice);
        HandleButtonState();
    }

    protected override void OnCreated()
    {
        _upgradeList = Transform.Parent?.SceneObject.GetInChildren<UpgradeListController>(includeInactive: true);
        _button = Get<Button>();
        // Off from the start, so it stays off when the list or the player is missing.
        _button?.Interactable = false;
        if (_upgradeList == null || GameManager.GameState?.GetPlayer(0) is not { } player)
            return;
        _currPrice = _upgradeList.UpgradeManager.GetRedrawInitialCost();
        _goldController = player.Get<PlayerGold>();
        _button?.OnClick.Add(Pay);
        HandleButtonState();
    }
}
