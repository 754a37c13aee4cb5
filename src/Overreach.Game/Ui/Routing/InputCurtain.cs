namespace Overreach.Game.Ui.Routing;

/// <summary>Keeps the keys and pads from the menu behind a notice for as long as the notice shows.</summary>
public sealed class InputCurtain : Component
{
    /// <summary>Its children carry the menu's event systems.</summary>
    [Authored]
    UIActivationController _players = null!;

    protected override void OnEnabled() => _players.DisableAllChildren();

    protected override void OnDisabled()
    {
        if (_players != null)
            _players.EnableAllChildren();
    }
}
