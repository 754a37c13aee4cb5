using System.Globalization;
using Overreach.Engine.Audio;
using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Localization;

/// <summary>A text by its key, looked up in the selected language each time it is read.</summary>
public sealed record LocalizedString(string Key)
{
    public string Text => Strings.Get(Key);

    public static LocalizedString Parse(string key) => new(Strings.Known<string>(key));

    /// <summary>The text with {0}, {1} and so on filled in. Any other braces stay as they are.</summary>
    public string Format(params ReadOnlySpan<object?> arguments)
    {
        string text = Text;
        for (int i = 0; i < arguments.Length; i++)
            text = text.Replace($"{{{i}}}", Convert.ToString(arguments[i], CultureInfo.InvariantCulture));
        return text;
    }
}

/// <summary>A sound by its key, in the selected language.</summary>
public sealed record LocalizedSound(string Key)
{
    public Sound? Sound => Strings.Get<Sound>(Key, Languages.Selected);

    public static LocalizedSound Parse(string key) => new(Strings.Known<Sound>(key));
}

/// <summary>A picture by its key.</summary>
public sealed record LocalizedSprite(string Key)
{
    public Sprite? Sprite => In(Languages.Selected);

    public static LocalizedSprite Parse(string key) => new(Strings.Known<Sprite>(key));

    public Sprite? In(Language language) => Strings.Get<Sprite>(Key, language);
}
