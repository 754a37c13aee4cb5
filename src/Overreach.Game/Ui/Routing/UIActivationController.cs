namespace Overreach.Game.Ui.Routing;

/// <summary>Shows or hides all of its object's children at once.</summary>
public sealed class UIActivationController : Component
{
    public void EnableAllChildren() => SetChildrenActive(true);

    public void DisableAllChildren() => SetChildrenActive(false);

    void SetChildrenActive(bool active)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SetActive(active);
    }
}
