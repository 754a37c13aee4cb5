namespace Overreach.Game.Items.Pickups;

/// <summary>A pickup that looks like the item it holds, and like its template while it holds none.</summary>
public abstract class IconCollectible : CollectibleItem
{
    Sprite? _emptyLook;

    protected SpriteRenderer? Picture { get; private set; }

    protected abstract Sprite? Icon { get; }

    protected void Hold<T>(out T? slot, T? item)
        where T : DataAsset
    {
        slot = item;
        ShowIcon();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Picture = GetInChildren<SpriteRenderer>();
        _emptyLook = Picture?.Sprite;
        ShowIcon();
    }

    void ShowIcon() => Picture?.Sprite = Icon ?? _emptyLook;
}
