using Overreach.Engine.Scenes;
using Overreach.Engine.Storage;

namespace Overreach.Engine.Localization;

/// <summary>The languages that the game speaks.</summary>
public enum Language
{
    English,
    Chinese,
}

/// <summary>Which language is spoken. It follows the system's until the player picks one, which is then remembered.</summary>
public static class Languages
{
    const string SavedKey = "Language";

    static Language _selected;

    /// <summary>Raised after another language was selected.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<Language> Available => Enum.GetValues<Language>();

    public static bool IsReady { get; private set; }

    /// <summary>For a routine to wait on before it shows any text.</summary>
    public static Wait Initialisation => Wait.Until(static () => IsReady);

    public static Language Selected
    {
        get => _selected;
        set
        {
            SaveStore.SetString(SavedKey, value == Language.Chinese ? "zh" : "en");
            if (_selected == value)
                return;
            _selected = value;
            Subscribers.Tell(Changed);
        }
    }

    internal static void Start(string? systemLanguage)
    {
        _selected = FromCode(SaveStore.GetString(SavedKey)) ?? FromCode(systemLanguage) ?? Language.English;
        IsReady = true;
    }

    // A region or script may follow: "zh_CN", "zh-Hans".
    static Language? FromCode(string? code) =>
        code?.Split('_', '-')[0].ToLowerInvariant() switch
        {
            "en" => Language.English,
            "zh" => Language.Chinese,
            _ => null,
        };
}
