namespace Overreach.Game.Ui.Worn;

/// <summary>Shows the armour, the helmet or the wings that a player wears.</summary>
public class InGameSpecialItemListController : WornList
{
    public bool isCloth = true;
    public bool isHelmet;
    public bool isWings;

    /// <summary>Only marks the list: eggs are shown by <see cref="InGameEggItemListController"/>.</summary>
    public bool isEgg;

    public virtual void Refresh(InventoryItemListController? inventoryItemList)
    {
        Clean();
        if (
            GameManager.GameState?.GetPlayer(PlayerID)?.Get<SpecialInventoryManager>() is { } worn
            && ItemOf(worn) is { } item
        )
            AddCard(item, Placeholders.At(0) ?? Transform);
    }

    protected void AddCard(DataAsset? item, Transform parent)
    {
        var card = parent.AddCard<SpecialItemInfoController>(SpecialItemInfoController.TemplatePath);
        card.Init(item);
        Cards.Add(card);
    }

    protected override void OnEnabled() => Refresh(null);

    DataAsset? ItemOf(SpecialInventoryManager worn) =>
        isCloth ? worn.Cloth?.cloth
        : isHelmet ? worn.Helmet?.helmet
        : isWings ? worn.Wings?.wings
        : null;
}

/// <summary>Shows the eggs that have been laid, each in the placeholder of its egg slot.</summary>
public sealed class InGameEggItemListController : InGameSpecialItemListController
{
    /// <summary>Says "worn" over the eggs; with none laid, it would stand over nothing.</summary>
    public SceneObject? heading;

    public override void Refresh(InventoryItemListController? inventoryItemList)
    {
        var nest = EggSpawnedController.Instance;
        heading?.SetActive(false);
        if (GameManager.GameState == null || nest == null)
            return;
        inventoryItemList?.ResetSelected();
        Clean();
        foreach (var (laid, placeholder) in nest.Eggs.Zip(Placeholders))
        {
            if (laid == null)
                continue;
            AddCard(laid.egg, placeholder);
            heading?.SetActive(true);
        }
    }

    protected override void ShowEmpty(Transform placeholder, int index, GameState state) =>
        ShowFrame(placeholder, false);
}
