using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Tests.Input;

/// <summary>A test that works simulated devices against the game's action documents.</summary>
public abstract class InputTest : EngineTest
{
    protected const string Shared = "Input/PlayerInputs";
    protected const string First = "Input/PlayerInputs_P1";
    protected const string Second = "Input/PlayerInputs_P2";

    protected SimulatedDevices Hands => Host.Devices;

    protected static ActionSet Listen(string document)
    {
        var actions = new ActionSet(Resources.Load<ActionDocument>(document)!);
        actions.Enable();
        return actions;
    }

    /// <summary>Has a call hear an action for something in play.</summary>
    protected static void Hear(InputAction action, Action<InputValue> call) =>
        action.Listen(new SceneObject("Listener").Add<Anchor>(), call);

    protected static List<Vector2> ReportsOf(InputAction action)
    {
        List<Vector2> reports = [];
        Hear(action, value => reports.Add(value.Vector));
        return reports;
    }

    /// <summary>Something for a listener to act for.</summary>
    protected sealed class Anchor : Component;
}
