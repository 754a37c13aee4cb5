using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>Ties a moment of an action to a message for the input's own object, to bound calls, or to both.</summary>
public sealed class ActionResponse
{
    /// <summary>A path like "Gameplay/Movement". Players whose document lacks it are passed over.</summary>
    public string Action = "";
    public ActionMoment When;

    /// <summary>Reaches components that are added in code, which a bound call cannot name.</summary>
    public string? Message;
    public Response<InputValue> Call = new();

    /// <summary>Gives the action that it answered, if its moment came.</summary>
    internal InputAction? Answer(ActionSet actions, SceneObject owner)
    {
        if (actions.Find(Action) is not { } action || !action.Change.Is(When))
            return null;
        if (Message is not null)
            owner.SendMessage(Message, action.Change.Value);
        Call.Invoke(action.Change.Value);
        return action;
    }
}
