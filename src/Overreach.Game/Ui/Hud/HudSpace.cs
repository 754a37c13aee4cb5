namespace Overreach.Game.Ui.Hud;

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
