/*
 * Offers the languages in a dropdown and applies the one picked. Enabling it starts
 * LoadLocalization while the shared static list is missing, and otherwise populates at once. A
 * pick sets Languages.Selected and rebuilds the options, so an index has meaning only against the
 * latest _currLocalList.
 */
namespace Overreach.Game.Ui.Menus;

/// <summary>Offers the languages as flags, with the one in use last and on show.</summary>
public sealed class LanguageSelectorDropDownController : Component
{
    const string FlagKey = "Flag";

    /// <summary>Filled once, by whichever dropdown comes first.</summary>
    static readonly Dictionary<Language, Sprite?> _localSpriteDictionnary = [];
    static IReadOnlyList<Language>? _locale;

    Dropdown? _dropdown;
    List<Language> _currLocalList = [];

    public IEnumerator<Wait> LoadLocalization()
    {
        yield return Languages.Initialisation;
        _locale = Languages.Available;
        // A language already in the dictionary keeps its first sprite, so a second load adds no
        // duplicates.
        foreach (var language in _locale)
            _localSpriteDictionnary.TryAdd(language, new LocalizedSprite(FlagKey).In(language));
        PopulateDropdown();
    }

    public void PopulateDropdown()
    {
        // With A, B and C available and B selected, the order is A, C, B, and index 2 is shown.
        _currLocalList = [.. _locale?.Where(language => language != Languages.Selected) ?? [], Languages.Selected];
        _dropdown?.SetOptions(
            _currLocalList.Select(language => new DropdownOption(_localSpriteDictionnary.GetValueOrDefault(language))),
            shown: _currLocalList.Count - 1
        );
    }

    public void LocaleSelected(int index)
    {
        Languages.Selected = _currLocalList[index];
        PopulateDropdown();
    }

    protected override void OnCreated() => _dropdown = Get<Dropdown>();

    protected override void OnEnabled()
    {
        _dropdown?.OnValueChanged.Add(LocaleSelected);
        if (_locale != null)
            PopulateDropdown();
        else
            StartRoutine(LoadLocalization());
    }

    protected override void OnDisabled() => _dropdown?.OnValueChanged.Remove(LocaleSelected);
}
