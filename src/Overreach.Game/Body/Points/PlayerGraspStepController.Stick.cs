namespace Overreach.Game.Body.Points;

// Browsing points with a held stick: the focus moves on by itself, and letting go confirms it.
public sealed partial class PlayerGraspStepController
{
    public float nextInterval = 0.5f;

    float _time;
    float _prevY;

    public void UpdateGrasping(float y) => Browse(y, direction: +1, ChooseGrasp);

    public void UpdateStepping(float y) => Browse(y, direction: -1, ChooseStep);

    /// <summary>Where each player has a pad, a pad counts only for its own.</summary>
    public bool CheckValidInputDevice(InputValue context) =>
        GameManager.GameState?.CurrentLevelLM != true
        || Devices.PadCount < 2
        || (context.Pad ?? _playerId) == _playerId;

    void Browse(float y, int direction, Action focusNext)
    {
        var (isPushed, wasPushed) = (y * direction > 0, _prevY * direction > 0);
        _prevY = y;
        _time += Time.Delta;
        if (isPushed && (!wasPushed || _time >= nextInterval))
            focusNext();
        else if (wasPushed && !isPushed)
            ChooseConfirm();
    }
}
