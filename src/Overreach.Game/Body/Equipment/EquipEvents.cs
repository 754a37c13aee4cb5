namespace Overreach.Game.Body.Equipment;

/// <summary>Every body hears every equip event, and has to tell its own from the rest.</summary>
static class EquipEvents
{
    /// <summary>An event that names no body is meant for whoever gets it.</summary>
    public static bool IsOfAnotherBodyThan(this Component receiver, PlayerCollect? player) =>
        player != null && player.SceneObject != receiver.SceneObject;
}
