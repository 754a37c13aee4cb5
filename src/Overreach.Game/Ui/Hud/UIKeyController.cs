namespace Overreach.Game.Ui.Hud;

/// <summary>Shows an icon for each key that is carried, and an arrow to its lock.</summary>
public sealed class UIKeyController : Component
{
    readonly Dictionary<KeyCollectible, (SceneObject Arrow, SceneObject Icon)> _map = [];

    SceneObject? _keyUIPrefab;
    SceneObject? _arrowUIPrefab;

    public void AddKey(CollectibleItem item)
    {
        if (item is not KeyCollectible key || _map.ContainsKey(key) || _keyUIPrefab == null || _arrowUIPrefab == null)
            return;
        var icon = _keyUIPrefab.Copy(Transform);
        icon.Get<Image>()?.Color = key.Color;
        // Arrows roam the whole HUD, so they stay out of the row of icons and its panel.
        var arrow = _arrowUIPrefab.Copy(Transform.Parent?.Parent);
        arrow.Get<UIArrowIndicatorController>()?.setCollectible(key);
        _map.Add(key, (arrow, icon));
    }

    public void RemoveKey(CollectibleItem item)
    {
        if (item is not KeyCollectible key || !_map.Remove(key, out var shown))
            return;
        shown.Arrow.Destroy();
        shown.Icon.Destroy();
    }

    protected override void OnCreated()
    {
        _keyUIPrefab = Resources.Load<SceneObject>("Prefabs/UI/Key");
        _arrowUIPrefab = Resources.Load<SceneObject>("Prefabs/UI/Arrow");
    }
}
