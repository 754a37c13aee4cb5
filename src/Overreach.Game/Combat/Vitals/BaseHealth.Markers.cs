namespace Overreach.Game.Combat.Vitals;

// What floats over a body: the status icon, and the markers that offer it to hands and feet.
public abstract partial class BaseHealth
{
    const string StatusAnchorName = "status_anchor";
    const float StatusIconScale = 0.5f;
    const float StatusIconGap = 0.75f;
    const int StatusIconOrder = 20;

    protected SpriteRenderer? _anchorRenderer;

    Transform? _graspHandAnchor;

    /// <summary>Shows the marker for the number of hands that it takes to grasp this body.</summary>
    public void ShowGraspHandFlag(bool show, int handCount) => ShowMarker(show, handCount - 1);

    public void ShowStepFeetFlag(bool show) => ShowMarker(show, (_graspHandAnchor?.ChildCount ?? 0) - 1);

    /// <summary>A template opts out of the icon by having a child of the icon's name.</summary>
    protected virtual void buildStatusAnchor()
    {
        if (Transform.Find(StatusAnchorName) != null)
            return;
        float halfHeight = GetInChildren<SpriteRenderer>()?.LocalBounds.Extents.Y ?? 0;
        _anchorRenderer = MakeStatusIcon(halfHeight + StatusIconGap);
        _anchorRenderer.SortingOrder = StatusIconOrder;
        _anchorRenderer.Enabled = false;
    }

    protected SpriteRenderer MakeStatusIcon(float height)
    {
        var anchor = new SceneObject(StatusAnchorName, Transform);
        anchor.Transform.Position = Transform.Position + new Vector2(0, height);
        anchor.Transform.LocalScale = new(StatusIconScale);
        return anchor.Add<SpriteRenderer>();
    }

    protected void ShowStatusIcon(Sprite? sprite)
    {
        if (_anchorRenderer == null)
            return;
        _anchorRenderer.Sprite = sprite;
        _anchorRenderer.Enabled = sprite != null;
    }

    void ShowMarker(bool show, int index)
    {
        if (_graspHandAnchor == null)
            return;
        _graspHandAnchor.SceneObject.SetActive(show);
        for (int i = 0; i < _graspHandAnchor.ChildCount; i++)
            _graspHandAnchor.GetChild(i).SceneObject.SetActive(show && i == index);
    }

    void HideMarkers()
    {
        ShowStatusIcon(null);
        _graspHandAnchor?.SceneObject.SetActive(false);
    }
}
