namespace Overreach.Game.Body.Movement;

// Gathering a combo draws the hands in and holds their fire; launching it lets them go and starts counting kills.
public sealed partial class PlayerMovementController
{
    /// <summary>The player's combo state before the gather, to go back to if it is let go unlaunched.</summary>
    ePlayerComboState? _beforeGather;

    bool IsGathering => _beforeGather != null;

    PlayerInput? OwnInput => field ??= Get<PlayerInput>();

    /// <summary>Draws the hands in and holds their fire.</summary>
    public void PrepareComboing()
    {
        if (StateIfComboAllowed() is not { } state)
            return;
        var before = state.PlayerComboStates[_playerId];
        if (before != ePlayerComboState.EPWS_PREPARE)
            _beforeGather = before;
        state.PlayerComboStates[_playerId] = ePlayerComboState.EPWS_PREPARE;
        SceneObject.Broadcast(nameof(PlayerArm.Comboing), true);
    }

    public void StartComboing()
    {
        if (
            StateIfComboAllowed() is not { } state
            || state.PlayerComboStates[_playerId] != ePlayerComboState.EPWS_PREPARE
        )
            return;
        _beforeGather = null;
        state.PlayerCanCombos[_playerId] = false;
        state.PlayerComboCounts[_playerId] = 0;
        state.PlayerComboTimes[_playerId] = -1;
        state.PlayerComboStates[_playerId] = ePlayerComboState.EPWS_LAUNCH;
        SceneObject.Broadcast(nameof(PlayerArm.Comboing), false);
    }

    /// <summary>
    /// Ends a gather without launching it, as when a screen comes up over it: the hands fight again, and the combo stays
    /// ready for the next gather.
    /// </summary>
    public void LetGoOfCombo()
    {
        if (_beforeGather is not { } before)
            return;
        _beforeGather = null;
        if (
            GameManager.GameState is { } state
            && state.PlayerComboStates.At(_playerId) == ePlayerComboState.EPWS_PREPARE
        )
            state.PlayerComboStates[_playerId] = before;
        SceneObject.Broadcast(nameof(PlayerArm.Comboing), false);
    }

    GameState? StateIfComboAllowed() =>
        GameManager.GameState is { } state
        && state.PlayerCanCombos.At(_playerId)
        && state.GetPlayerLevel(_playerId) >= state.ComboingPlayerLevel
            ? state
            : null;
}
