namespace Overreach.Game.Ui.Menus;

/// <summary>Hides its object while a toggle is on.</summary>
public sealed class OptionHide : Component
{
    public void Hide(bool isOn) => SceneObject.SetActive(!isOn);
}
