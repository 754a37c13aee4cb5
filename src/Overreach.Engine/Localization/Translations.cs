using Overreach.Engine.Drawing.Text;

namespace Overreach.Engine.Localization;

/// <summary>One entry of a table, in every language. A picture or sound that needs no translating gives only the first.</summary>
public sealed class Translations<T> : IContentCheck
    where T : class
{
    public T? En;
    public T? Zh;

    public T? In(Language language) => language == Language.Chinese ? Zh ?? En : En;

    public IEnumerable<string> Check()
    {
        if (En is null)
            yield return "the English is missing, expected en:";
        if (Zh is null && typeof(T) == typeof(string))
            yield return "the Chinese is missing, expected zh:";
        if (Fonts.FaultIn($"{En as string}{Zh as string}") is { } fault)
            yield return fault;
    }
}
