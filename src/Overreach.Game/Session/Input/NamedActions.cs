namespace Overreach.Game.Session.Input;

/// <summary>One map's actions by name. Asking for an action that the document lacks is an error.</summary>
public abstract class NamedActions(ActionSet actions, string map)
{
    protected ActionSet Set => actions;

    public IEnumerable<InputAction> All =>
        actions.Document.FindMap(map)!.Actions.Select(action => actions[$"{map}/{action.Name}"]);

    /// <summary>
    /// Has a call hear every action of the map where its owner stands, once however often it is added.
    /// </summary>
    public void Listen(Component owner, Action<InputValue> call)
    {
        foreach (var action in All)
            action.Listen(owner, call);
    }

    public void Unlisten(Component owner, Action<InputValue> call)
    {
        foreach (var action in All)
            action.Unlisten(owner, call);
    }
}

/// <summary>The "Gameplay" map.</summary>
public sealed class GameplayActions(ActionSet actions) : NamedActions(actions, "Gameplay")
{
    public InputAction Movement { get; } = actions["Gameplay/Movement"];
    public InputAction Pause { get; } = actions["Gameplay/Pause"];
    public InputAction Confirm { get; } = actions["Gameplay/Confirm"];

    /// <summary>The mouse's screen point while its left button is held. In the shared maps and the first player's.</summary>
    public InputAction Click => Set["Gameplay/Click"];

    /// <summary>For the third and fourth player, whose movement has no up and down.</summary>
    public InputAction Grasp => Set["Gameplay/Grasp"];

    /// <inheritdoc cref="Grasp"/>
    public InputAction Step => Set["Gameplay/Step"];
}

/// <summary>The "UI" map.</summary>
public sealed class UIActions(ActionSet actions) : NamedActions(actions, "UI")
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
    public InputAction Press => Set["UI/Press"];

    /// <inheritdoc cref="Press"/>
    public InputAction Release => Set["UI/Release"];
}
