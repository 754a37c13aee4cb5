namespace Overreach.Game.Ui.Bindings;

/// <summary>The words of the key-binding screen.</summary>
static class KeyNames
{
    public static string Waiting => Strings.Get("KeyBind.Waiting");

    public static string Player(int playerId) => new LocalizedString("KeyBind.Player").Format(playerId + 1);

    /// <summary>What players call an action, a direction or a device.</summary>
    public static string Of(string name) =>
        name is "up" or "down" or "left" or "right" or "Pause" or "Confirm" or "Keyboard" or "Gamepad"
            ? Strings.Get($"KeyBind.{name}")
            : name;
}
