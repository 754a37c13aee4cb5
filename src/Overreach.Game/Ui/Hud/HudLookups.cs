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

/// <summary>Lets widgets meet things in the world, whether their canvas is on the screen or in the world itself.</summary>
static class HudSpace
{
    public static Vector2 FromWorld(Transform widget, Vector2 worldPoint) =>
        Canvas.Above(widget) is { InScreenSpace: true } && Camera.Main is { } camera
            ? camera.WorldToScreen(worldPoint)
            : worldPoint;

    /// <summary>How long one world unit is where the widget is.</summary>
    public static float WorldUnit(Transform widget) =>
        Vector2.Distance(FromWorld(widget, Vector2.Zero), FromWorld(widget, Vector2.UnitX));
}
