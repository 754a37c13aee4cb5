using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

/// <summary>The loot slot of an equipment window, where the picked item waits to be put on.</summary>
public sealed class CharmsArrayUI : ObjectContainerArray
{
    /// <summary>Shows the name of the picked item.</summary>
    public Label? description;
    public CollectibleItemInfoController? ItemInfo;

    PlayerCollect? _playerCollect;

    /// <summary>The picked item, until it has been dropped on the body.</summary>
    public DataAsset? Item { get; set; }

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
        CreateSlots(collectibles.Select(ItemIn).OfType<DataAsset>());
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
        if (item.slot != null)
            CardPlacement.RightOf(item.slot, ItemInfo);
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
        Draggable.CancelDragFrom(this);
        ShowItemInfo(false, null);
        if (item != null)
            CreateSlot(item);
        description?.Text = CardParts.FaceOf(item)?.Name ?? "";
        SceneObject.SetActive(true);
    }
}
