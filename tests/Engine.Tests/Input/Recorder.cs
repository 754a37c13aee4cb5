using Overreach.Engine.Input;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Tests.Input;

/// <summary>Writes down, by its object's name, each message of play or of a screen that reaches it.</summary>
sealed class Recorder : Component
{
    public List<string> Heard = [];

    void OnMovement(InputValue value) =>
        Heard.Add($"{SceneObject.Name} move {value.Vector + Vector2.Zero}{(value.Cancelled ? " cancelled" : "")}");

    void Moved(InputValue value) => Heard.Add($"{SceneObject.Name} moved {value.Vector + Vector2.Zero}");

    void OnConfirm() => Heard.Add($"{SceneObject.Name} confirm");

    void Chosen() => Heard.Add($"{SceneObject.Name} chosen");
}
