namespace Overreach.Game.Body.Points;

/// <summary>Picking points with a finger or the mouse, which always act for the first player.</summary>
static class Picking
{
    const string ClickLogLine = " ==================== OnClick ======================";

    // A finger is less exact than a mouse.
    const float TapWidening = 1.75f;

    public static PlayerMovementController? Player =>
        GameManager.GameState?.GetPlayer(0)?.Get<PlayerMovementController>();

    public static bool IsPlayHeld =>
        GameManager.GameState?.State == GameStateEnum.PAUSE || GameManager.Instance?.IsInEquiping == true;

    public static InputAction Click => InputManager.GetInstance().Gameplay.Click;

    public static bool TapHits(Collider? collider, Vector2 world) =>
        !IsPlayHeld
        && !UiPointer.IsOverUi
        && collider != null
        && Bounds.Around(collider.Bounds.Center, collider.Bounds.Size * TapWidening).Contains(world);

    /// <summary>A click that hits is used up: as a tap as well, it would take its own choice back.</summary>
    public static bool ClickHits(Collider? collider, InputValue click)
    {
        if (!click.Began || collider == null || Camera.Main == null)
            return false;
        Log.Debug(ClickLogLine);
        if (!collider.Bounds.Contains(Camera.Main.ScreenToWorld(click.Vector)))
            return false;
        Pointer.ClaimPress();
        return true;
    }
}
