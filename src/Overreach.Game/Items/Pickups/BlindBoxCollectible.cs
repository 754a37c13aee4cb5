namespace Overreach.Game.Items.Pickups;

/// <summary>A box of items to choose one from, along with the tier of the enemy it came from, which prices them.</summary>
public sealed class BlindBoxCollectible : IconCollectible
{
    readonly List<DataAsset> _items = [];
    Material? _untinted;

    [Authored]
    BlindBoxSO? _blindBox;

    public BlindBoxSO? BlindBox
    {
        get => _blindBox;
        set => Hold(out _blindBox, value);
    }

    public IReadOnlyList<DataAsset> Items => _items;

    public int EnemyStratum { get; set; }
    public int EnemyLevel { get; set; }
    public float EnemyWeightGold { get; set; }
    public float EnemyWeightPower { get; set; }
    public float EnemyWeightFame { get; set; }

    protected override string RootTag => Tags.CollectiblesGrasp;

    protected override Sprite? Icon => _blindBox?.icon;

    public void AddItem(DataAsset? item)
    {
        if (item != null)
            _items.Add(item);
    }

    public void ClearForAddItems() => _items.Clear();

    public override void Renew()
    {
        base.Renew();
        ClearForAddItems();
        (EnemyStratum, EnemyLevel, EnemyWeightGold, EnemyWeightPower, EnemyWeightFame) = (0, 0, 0, 0, 0);
        Picture?.SharedMaterial = _untinted;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _untinted = Picture?.SharedMaterial;
    }

    protected override void OnDisabled()
    {
        // A box that waits inside a chest or a gatherer keeps its contents.
        if (IsSpent)
            ClearForAddItems();
        base.OnDisabled();
    }
}
