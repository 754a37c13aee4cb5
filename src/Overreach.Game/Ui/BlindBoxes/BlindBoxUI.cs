/*
 * Shows pickups in a loot panel that hides itself when created and publishes itself as Instance at
 * that moment; Open then activates it and passes the pickups to the child list.
 */
namespace Overreach.Game.Ui.BlindBoxes;

/// <summary>A panel that lays out a list of pickups as loot.</summary>
public sealed class BlindBoxUI : Component
{
    CharmsArrayUI? _loot;

    public static BlindBoxUI? Instance { get; private set; }

    public EquipScreen? Equipped { get; private set; }

    public void Open(IEnumerable<CollectibleItem> collectibles)
    {
        SceneObject.SetActive(true);
        _loot?.Show(collectibles);
    }

    protected override void OnCreated()
    {
        Equipped = this.Child<EquipScreen>("Equipped");
        _loot = this.Child<CharmsArrayUI>("Loots");
        Instance = this;
        SceneObject.SetActive(false);
    }
}
