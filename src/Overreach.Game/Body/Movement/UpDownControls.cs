namespace Overreach.Game.Body.Movement;

/// <summary>
/// Gives meaning to the upright half of a player's movement input. Up sets down, grasps or steps; holding down gathers
/// a combo, and letting go launches it.
/// </summary>
public sealed class UpDownControls : Component
{
    // A push ends well below where it begins, so a trembling stick counts once.
    const float PushedFrom = 0.6f;
    const float ReleasedBelow = 0.35f;

    int _push;

    public void OnMovement(InputValue value)
    {
        // Cut off by a screen, the push was never let go: nothing launches, and the next push starts afresh. The body lets
        // the gather go by itself once its player is out of play.
        if (value.Cancelled)
        {
            _push = 0;
            return;
        }
        float y = value.Vector.Y;
        int push =
            y * _push >= ReleasedBelow ? _push
            : Math.Abs(y) >= PushedFrom ? Math.Sign(y)
            : 0;
        if (push == _push)
            return;
        if (_push < 0)
            SceneObject.SendMessage(nameof(PlayerMovementController.StartComboing));
        _push = push;
        // A boss's talk halts the game with no screen over it, so play still hears the keys: nothing starts meanwhile.
        if (push == 0 || GameManager.GameState?.State == GameStateEnum.PAUSE)
            return;
        SceneObject.SendMessage(
            push > 0 ? nameof(PlayerGraspStepController.OnUp) : nameof(PlayerMovementController.PrepareComboing)
        );
    }
}
