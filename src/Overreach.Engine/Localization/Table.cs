using Overreach.Engine.Audio;
using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Localization;

/// <summary>One file of translations. All files under Strings/ share one set of keys.</summary>
public abstract class Table : DataAsset, IContentCheck
{
    internal abstract IEnumerable<string> Keys { get; }

    public virtual IEnumerable<string> Check()
    {
        foreach (string key in Keys)
        {
            if (Strings.TableOf(key) is not { } owner)
                return [$"expected every table under {Strings.Folder}/"];
            if (owner != this)
                return [$"\"{key}\" is already defined in {owner}, expected each key once"];
        }
        return [];
    }
}

/// <summary>A table of one kind of thing.</summary>
public abstract class Table<T> : Table
    where T : class
{
    public Dictionary<string, Translations<T>> Entries = [];

    internal override IEnumerable<string> Keys => Entries.Keys;

    public override IEnumerable<string> Check() =>
        Keys.Where(key => Entries[key] is null)
            .Select(key => $"\"{key}\" is empty, expected en: and zh:")
            .Concat(base.Check());
}

/// <summary>Texts.</summary>
public sealed class StringTable : Table<string>;

/// <summary>Sounds that may differ by language.</summary>
public sealed class SoundTable : Table<Sound>;

/// <summary>Pictures that may differ by language.</summary>
public sealed class PictureTable : Table<Sprite>;
