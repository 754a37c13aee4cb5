namespace Overreach.Game.Ui.Routing;

/// <summary>Keeps the keys and pads from the menu behind a notice for as long as the notice shows.</summary>
public sealed class InputCurtain : Component
{
    /// <summary>The object under which the menu's event systems sit.</summary>
    [Authored]
    SceneObject _players = null!;

    protected override void OnEnabled() => _players.SetActive(false);

    protected override void OnDisabled()
    {
        if (_players != null)
            _players.SetActive(true);
    }
}
