namespace Overreach.Game.Ui.Routing;

/// <summary>The top-level screens of the main menu.</summary>
public enum InterfaceElement
{
    Menu,
    CharacterSelection,
    StageSelection,
}

/// <summary>Opens one of the top-level screens, as a button's click does.</summary>
public class OpenInterfaceElement : Component
{
    [Authored]
    InterfaceElement _interfaceElementToOpen;

    [Authored]
    GameEventInterfaceElement? _gameEventInterfaceElement;

    public void OnOpenInterface()
    {
        if (Enabled)
            _gameEventInterfaceElement?.Raise(_interfaceElementToOpen, false);
    }
}

/// <summary>Opens a scene's first screen.</summary>
public sealed class DefaultInterfaceElementOpener : OpenInterfaceElement
{
    protected override void OnStart() => OnOpenInterface();
}
