namespace Overreach.Game.Session.Input;

/// <summary>Sits on a player's body and knows the action document for each player it could become.</summary>
public sealed class MultiplayerInputManager : Component
{
    [Authored]
    ActionDocument[] _playerActions = [];

    public ActionDocument? GetPlayerAction(int playerId) => _playerActions.ElementAtOrDefault(playerId);
}
