namespace Overreach.Game.Ui.Hud;

/// <summary>Finds the parts of players' bodies, which come some time after the screens that show them.</summary>
public static class PlayerBodies
{
    public static SceneObject? Of(int playerId)
    {
        var body = GameManager.GameState?.GetPlayer(playerId);
        return body != null ? body : null;
    }

    public static T? Find<T>(int playerId)
        where T : Component => Of(playerId)?.Get<T>();

    /// <summary>Whether an object is a player's body or a part of it.</summary>
    public static bool BelongsTo(SceneObject? part, int playerId) =>
        part != null && GameManager.GameState?.GetPlayerID(part) == playerId;
}
