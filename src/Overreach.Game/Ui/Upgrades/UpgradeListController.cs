/*
 * Replaces its children with cards for a fresh draw from the UpgradeManager that belongs to
 * _upgradeType. Creation and Redraw both go through Draw, which cleans the row, then adds a card
 * per offer and records it in _upgrades, so that list and children stay in step.
 */
namespace Overreach.Game.Ui.Upgrades;

/// <summary>The row of upgrades on offer.</summary>
public sealed class UpgradeListController : Component
{
    const string TemplatePath = "Prefabs/UI/UpgradeInfo";

    readonly List<UpgradeInfoController> _upgrades = [];

    /// <summary>Folders of upgrades, joined by ";".</summary>
    [Authored]
    string _upgradeType = "";

    [Authored]
    FloatVariable? _numberSelectableUpgrade;

    public UpgradeManager UpgradeManager => UpgradeManager.GetInstance(_upgradeType);
    public IReadOnlyList<UpgradeInfoController> Cards => _upgrades;

    public void Draw(int amount)
    {
        Clean();
        foreach (var offer in UpgradeManager.Draw(amount))
        {
            var card = Transform.AddCard<UpgradeInfoController>(TemplatePath);
            card.Init(offer, UpgradeManager);
            _upgrades.Add(card);
        }
    }

    /// <summary>
    /// The cast cuts off the fraction, so 3.9 draws 3; without the variable the amount is 0.
    /// </summary>
    public void Redraw() => Draw((int)(_numberSelectableUpgrade?.value ?? 0));

    public void Clean()
    {
        // Discards whatever the row holds, so only cards belong under it.
        Transform.DiscardChildren();
        _upgrades.Clear();
    }

    public void SetFirstUpgradeSelected()
    {
        if (_upgrades is [var first, ..])
            UiEventSystem.Current?.Select(first.SceneObject);
    }

    protected override void OnCreated() => Redraw();

    protected override void OnEnabled() => SetFirstUpgradeSelected();
}
