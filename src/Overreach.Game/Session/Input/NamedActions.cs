using Overreach.Engine.Input;

namespace Overreach.Game.Session.Input;

/// <summary>The "Gameplay" map by name. Asking for an action that the document lacks is an error.</summary>
public sealed class GameplayActions(ActionSet actions)
{
    public InputAction Movement { get; } = actions["Gameplay/Movement"];
    public InputAction Pause { get; } = actions["Gameplay/Pause"];
    public InputAction Confirm { get; } = actions["Gameplay/Confirm"];

    /// <summary>The mouse's screen point while its left button is held. In the shared maps and the first player's.</summary>
    public InputAction Click => actions["Gameplay/Click"];

    /// <summary>For the third and fourth player, whose movement has no up and down.</summary>
    public InputAction Grasp => actions["Gameplay/Grasp"];

    /// <inheritdoc cref="Grasp"/>
    public InputAction Step => actions["Gameplay/Step"];
}

/// <summary>The "UI" map by name.</summary>
public sealed class UIActions(ActionSet actions)
{
    public InputAction Navigate { get; } = actions["UI/Navigate"];
    public InputAction Submit { get; } = actions["UI/Submit"];
    public InputAction Cancel { get; } = actions["UI/Cancel"];
    public InputAction Point { get; } = actions["UI/Point"];
    public InputAction Click { get; } = actions["UI/Click"];
    public InputAction ScrollWheel { get; } = actions["UI/ScrollWheel"];
    public InputAction MiddleClick { get; } = actions["UI/MiddleClick"];
    public InputAction RightClick { get; } = actions["UI/RightClick"];
    public InputAction TrackedDevicePosition { get; } = actions["UI/TrackedDevicePosition"];
    public InputAction TrackedDeviceOrientation { get; } = actions["UI/TrackedDeviceOrientation"];

    /// <summary>In the shared maps only.</summary>
    public InputAction Press => actions["UI/Press"];

    /// <inheritdoc cref="Press"/>
    public InputAction Release => actions["UI/Release"];
}
