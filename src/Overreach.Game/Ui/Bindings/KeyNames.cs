namespace Overreach.Game.Ui.Bindings;

/// <summary>The words of the key-binding screen.</summary>
static class KeyNames
{
    public static string Waiting => Strings.Get("KeyBind.Waiting");

    public static string Player(int playerId) => new LocalizedString("KeyBind.Player").Format(playerId + 1);

    /// <summary>What players call an action, a direction or a device.</summary>
    public static string Of(string name) => Strings.Has($"KeyBind.{name}") ? Strings.Get($"KeyBind.{name}") : name;

    /// <summary>The control in force. Letters and the like go by what is printed on them in every language.</summary>
    public static string Of(Binding? binding) =>
        string.Join('/', binding?.EffectivePath?.ReadableName.Split('/').Select(Of) ?? []);
}
