namespace Overreach.Game.Ui.Cards;

/// <summary>A card that describes an item. In a blind-box menu it also knows its price, and can be chosen.</summary>
public sealed partial class CollectibleItemInfoController : Component, IPointerHover
{
    public const string TemplatePath = "Prefabs/UI/CollectibleItemInfo";

    const string ReplaceMarker = "Replace";
    const string LackMarker = "Lack";
    const string HoverMarker = "Hovered";
    const int NoLack = -1;

    static readonly Color Unaffordable = new(0.5f, 0.5f, 0.5f);

    public CollectibleItemInfoStrings itemStrings = null!;

    BlindBoxMenuController? _blindBoxMenu;
    WeaponController? _weaponController;
    int _goldLack = NoLack,
        _powerLack = NoLack,
        _fameLack = NoLack;

    public DataAsset? Item { get; private set; }
    public int GoldConsumption { get; private set; }
    public int PowerConsumption { get; private set; }
    public int FameConsumption { get; private set; }

    public bool CanBeChosen => _blindBoxMenu != null && Get<Button>() is not { Interactable: false };

    /// <param name="item">What to show.</param>
    /// <param name="blindBoxMenu">The menu that the card lies in, if any.</param>
    /// <param name="collectScript">Whose last box sizes and prices the item.</param>
    /// <param name="weaponController">The holder, when the item is a weapon that is being worn.</param>
    public void Init(
        DataAsset? item,
        BlindBoxMenuController? blindBoxMenu,
        PlayerCollect? collectScript,
        WeaponController? weaponController
    )
    {
        (Item, _blindBoxMenu, _weaponController) = (item, blindBoxMenu, weaponController);
        if (weaponController != null)
            Get<Button>()?.Interactable = false;
        OnFocus(false);
        MarkWornWeaponHovered(false);
        Transform.SetChildActive(ReplaceMarker, false);
        Transform.SetChildActive(LackMarker, false);

        var tier = EnemyTier.Of(collectScript);
        if (item is ValueDefinition value)
            Fill(DescribeValue(value, tier));
        else if (item is WeaponSO weapon)
            Fill(DescribeWeapon(weapon));
        else if (item is BoneSO bone)
        {
            Price(bone, tier);
            CheckPurseOf(collectScript);
            Fill(DescribeBone(bone), tier.Stratum, tier.Level);
        }
        // The equipment screen describes loot with these cards, and a helmet there would otherwise say nothing.
        else if (item is WornItem)
            Fill(itemStrings.Describe(item, NewText()));
        tier.Tint(this.Icon());
    }

    public void InitCompare(
        DataAsset? item,
        DataAsset? itemOther,
        BlindBoxMenuController? blindBoxMenu,
        PlayerCollect? collectScript
    )
    {
        (Item, _blindBoxMenu) = (item, blindBoxMenu);
        var tier = EnemyTier.Of(collectScript);
        if (item is WeaponSO weapon && itemOther is WeaponSO otherWeapon)
            Fill(weapon.PrintWeaponStatsCompare(otherWeapon, NewText(), itemStrings, true));
        else if (item is BoneSO bone && itemOther is BoneSO otherBone)
        {
            Price(bone, tier);
            Fill(CompareBones(bone, otherBone), tier.Stratum);
            CheckPurseOf(collectScript);
        }
        tier.Tint(this.Icon());
    }

    /// <summary>Greys the card out. A purse that falls short says what it holds, and -1 for the other currencies.</summary>
    public void DisableItem(int playerGold, int playerPower, int playerFame)
    {
        Get<Button>()?.Interactable = false;
        Get<Image>()?.Color = Unaffordable;
        Transform.SetChildActive(LackMarker, true);
        if (playerGold > 0)
            _goldLack = GoldConsumption - playerGold;
        if (playerPower > 0)
            _powerLack = PowerConsumption - playerPower;
        if (playerFame > 0)
            _fameLack = FameConsumption - playerFame;
    }

    public void OnFocus(bool focus) => this.ShowFocus(focus);

    /// <summary>
    /// Marks a worn weapon of a box's menu while the pointer rests on it. The mark is a light edge, not the focus
    /// ring: the ring stays with the choice of the keys or the pad, on one card alone, so the two never look alike.
    /// </summary>
    public void MarkWornWeaponHovered(bool hovered) =>
        Transform.SetChildActive(HoverMarker, hovered && _blindBoxMenu != null && _weaponController != null);

    /// <summary>
    /// Heard as the pointer comes onto a card or leaves it. Only a worn weapon of a box's menu answers, with its light
    /// edge: the focus ring is not the pointer's to move.
    /// </summary>
    public void OnFocusWeapon(bool focus) => MarkWornWeaponHovered(focus);

    public void OnPointerEnter(PointerInfo pointer) => OnFocusWeapon(true);

    public void OnPointerExit(PointerInfo pointer) => OnFocusWeapon(false);

    public void OnClick()
    {
        if (CanBeChosen)
            _blindBoxMenu?.OnSelectItem(OnBlindBoxMenuClosed);
    }

    public void OnBlindBoxMenuClosed()
    {
        if (_blindBoxMenu != null)
            GameManager
                .GameState?.GetPlayer(_blindBoxMenu.PlayerID)
                ?.SendMessage(nameof(PlayerCollect.OnCollectibleGot), this);
    }

    void Price(BoneSO bone, EnemyTier tier)
    {
        _goldLack = _powerLack = _fameLack = NoLack;
        (GoldConsumption, PowerConsumption, FameConsumption) = bone.GetPrice(tier.Stratum, tier.Level);
    }

    void CheckPurseOf(PlayerCollect? collector)
    {
        if (_blindBoxMenu != null && collector != null)
            collector.SceneObject.SendMessage(nameof(PlayerGold.OnCheckItemAvailable), this);
    }
}
