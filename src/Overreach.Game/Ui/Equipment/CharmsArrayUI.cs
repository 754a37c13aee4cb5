using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

/// <summary>The loot slot of an equipment window, where the picked item waits to be put on.</summary>
public sealed class CharmsArrayUI : ObjectContainerArray
{
    /// <summary>Shows the name of the picked item.</summary>
    public Label? description;
    public CollectibleItemInfoController? ItemInfo;

    /// <summary>Above the name: new while the item waits, worn once it is on the body.</summary>
    public Label? caption;
    public LocalizedString? waitingCaption;
    public LocalizedString? wornCaption;

    /// <summary>The glow behind a waiting item.</summary>
    public SceneObject? rays;

    /// <summary>Stands for the item once it is on, and its slot gone.</summary>
    public Image? wornPicture;

    PlayerCollect? _playerCollect;

    /// <summary>Holds one picked item, rather than a row of them.</summary>
    bool _single;

    /// <summary>The picked item, until it has been dropped on the body.</summary>
    public DataAsset? Item
    {
        get;
        set
        {
            field = value;
            if (_single)
                ShowWaiting(value != null);
        }
    }

    /// <summary>The icon in the first slot, while that holds something.</summary>
    public Draggable? Waiting => GetSlot(0) is { IsFilled: true } slot ? slot.item : null;

    public void Show(WeaponSO weapon, PlayerCollect playerCollect)
    {
        Item = weapon;
        ShowSingle(weapon, playerCollect);
    }

    public void Show(BoneSO bone, PlayerCollect playerCollect)
    {
        Item = bone;
        ShowSingle(bone, playerCollect);
        if (Waiting is not CharmUI charm)
            return;
        (charm.stratum, charm.level, charm.weightGold, charm.weightPower, charm.weightFame) = EnemyTier.Of(
            playerCollect
        );
        charm.UpdateObject();
    }

    public void Show(IEnumerable<CollectibleItem> collectibles)
    {
        _single = false;
        CreateSlots(collectibles.Select(ItemIn).OfType<DataAsset>());
        ShowWaiting(true);
        SceneObject.SetActive(true);
    }

    public void Show(CollectibleItem collectible, PlayerCollect playerCollect) =>
        ShowSingle(ItemIn(collectible), playerCollect);

    public override void ShowItemInfo(bool show, Draggable? item)
    {
        if (!show)
            ItemInfo?.SceneObject.SetActive(false);
        if (!show || ItemInfo == null || item == null)
            return;
        if (!ItemInfo.SceneObject.ActiveSelf)
        {
            ItemInfo.Init(item.obj as DataAsset, null, _playerCollect, null);
            ItemInfo.SceneObject.SetActive(true);
        }
        // The picked item waits beside the body's rows, and its card would otherwise hide which limb each row is.
        if (item.slot != null)
            CardPlacement.RightOf(item.slot, ItemInfo, GetInParent<EquipmentUI>()?.equipScreen.NamesColumn());
    }

    public override void OnDragBegin()
    {
        base.OnDragBegin();
        if (Draggable.current is CharmUI { obj: WeaponSO or BoneSO } charm)
            description?.Text = charm.getToolTipMessage();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ShowItemInfo(false, null);
    }

    static DataAsset? ItemIn(CollectibleItem pickup) =>
        pickup switch
        {
            WeaponCollectible weapon => weapon.Weapon,
            BoneCollectible bone => bone.Bone,
            _ => null,
        };

    void ShowSingle(DataAsset? item, PlayerCollect playerCollect)
    {
        _playerCollect = playerCollect;
        _single = true;
        Draggable.CancelDragFrom(this);
        ShowItemInfo(false, null);
        if (item != null)
            CreateSlot(item);
        var face = CardParts.FaceOf(item);
        description?.Text = face?.Name ?? "";
        wornPicture?.Sprite = face?.Icon;
        ShowWaiting(item != null);
        SceneObject.SetActive(true);
    }

    // Once the item is on, its slot stands empty: rather than a bare frame under a stale "new", the name stays and
    // says that it is worn.
    void ShowWaiting(bool waits)
    {
        GetSlot(0)?.SceneObject.SetActive(waits);
        rays?.SetActive(waits);
        wornPicture?.SceneObject.SetActive(!waits && wornPicture.Sprite != null);
        if (caption != null && (waits ? waitingCaption : wornCaption) is { } words)
            caption.Key = words;
    }
}
