namespace Overreach.Game.Ui.Hud;

/// <summary>Keeps its object for phones and tablets only.</summary>
public sealed class MobileUIVisibilityController : Component
{
    protected override void OnEnabled() =>
        SceneObject.SetActive(OperatingSystem.IsAndroid() || OperatingSystem.IsIOS());
}
