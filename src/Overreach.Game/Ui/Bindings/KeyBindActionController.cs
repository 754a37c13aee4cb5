/*
 * Builds a player's rows from the bindings of each action and moves the selection through them.
 * Init runs once for each action; PostInit must follow, because it gathers the finished rows into
 * the list that all movement relies on. Going up from the first row leads to character selection,
 * going down from the last to the confirm button. A click on a row, by pointer or through
 * OnConfirm, comes back through FocusRow before the rebinding begins.
 */
namespace Overreach.Game.Ui.Bindings;

/// <summary>One player's rows of keys, grouped by device. Going past either end leads back to character selection.</summary>
public sealed class KeyBindActionController : TranslatedComponent
{
    /// <summary>
    /// PostInit takes any number below 0 as the last row, for someone who comes in from below.
    /// </summary>
    public const int LastRow = -1;

    const string RowPath = "Prefabs/UI/KeyBindInfo";

    readonly List<(Label Label, string Name)> _titles = [];

    UiEventSystem? _eventSystem;
    CharacterListController? _characterList;
    SceneObject? _savedSelectedObject;
    List<KeyBindInfoController> _keybindList = [];
    int _keyBindId;
    int _playerId;

    /// <summary>Adds the rows of one action: each of its bindings goes into the next group.</summary>
    public void Init(
        ActionDefinition action,
        UiEventSystem? eventSystem,
        CharacterListController? characterList,
        int PlayerId
    )
    {
        (_eventSystem, _characterList, _playerId) = (eventSystem, characterList, PlayerId);
        var rowTemplate = ScreenParts.Template(RowPath);
        var groups = Transform.Find("SectionContainer") ?? Transform;
        // A binding's place in the action picks the group, so the container needs at least as many
        // children as the action has bindings.
        foreach (var (place, binding) in action.Bindings.Index())
        {
            var group = groups.GetChild(place);
            if (binding.IsComposite && group.SceneObject.Child<Label>("Title") is { } title)
                _titles.Add((title, binding.Name));
            // A composite gets a row for each part. Four directions on the first binding and a
            // plain second one make four rows in group 0 and one in group 1.
            foreach (var key in binding.IsComposite ? binding.Parts : [binding])
            {
                var row = rowTemplate.Copy(group).GetOrAdd<KeyBindInfoController>();
                row.Init(key, action, binding.IsComposite, eventSystem);
            }
        }
        WriteTexts();
    }

    public void PostInit(int keyID)
    {
        _keybindList = SceneObject.GetAllInChildren<KeyBindInfoController>();
        // The selection is noted before FocusKeyBind changes it, and OnDestroyed gives it back.
        // Each further call replaces what was noted.
        _savedSelectedObject = _eventSystem?.Selected;
        FocusKeyBind(keyID < 0 ? _keybindList.Count - 1 : keyID);
    }

    public void FocusKeyBind(int id)
    {
        // Without such a row, both the place and the selection stay as they are.
        if (_keybindList.At(id) is not { } row)
            return;
        _keyBindId = id;
        MenuFocus.Select(_eventSystem, row.Button.SceneObject);
    }

    public void OnUpward(UiEventSystem eventSystem)
    {
        // While a row waits for its new control, a direction must not move the selection away from
        // it. Nothing happens without a focused row either.
        if (FocusedRow() is not { IsWaiting: false })
            return;
        if (_keyBindId == 0)
            _characterList?.FocusCharacterSelection();
        else
            FocusKeyBind(_keyBindId - 1);
    }

    public void OnDownward(UiEventSystem eventSystem)
    {
        if (FocusedRow() is not { IsWaiting: false })
            return;
        if (_keyBindId == _keybindList.Count - 1)
            _characterList?.FocusConfirmButton();
        else
            FocusKeyBind(_keyBindId + 1);
    }

    public void OnConfirm(UiEventSystem eventSystem) => FocusedRow()?.OnClick();

    /// <summary>The rows are one list, however the groups are laid out.</summary>
    public void OnMoveLeft(UiEventSystem eventSystem) { }

    /// <inheritdoc cref="OnMoveLeft"/>
    public void OnMoveRight(UiEventSystem eventSystem) { }

    /// <summary>Brings the player's place to a row that the pointer has clicked.</summary>
    public void FocusRow(KeyBindInfoController row)
    {
        // The pointer can reach a section that its player's event system is not in yet. PostInit
        // has to come first, since IndexOf needs the list it fills. With no event system this
        // branch runs on every click.
        if (_eventSystem?.Root != SceneObject)
        {
            _eventSystem?.Root = SceneObject;
            PostInit(0);
        }
        FocusKeyBind(_keybindList.IndexOf(row));
    }

    protected override void WriteTexts()
    {
        SceneObject.Child<Label>("ActionName")?.Text = KeyNames.Player(_playerId);
        // The titles keep the untranslated names, so the words can be looked up afresh each time.
        foreach (var (label, name) in _titles)
            label.Text = KeyNames.Of(name);
    }

    protected override void OnDestroyed()
    {
        if (_savedSelectedObject != null)
            MenuFocus.Select(_eventSystem, _savedSelectedObject);
    }

    KeyBindInfoController? FocusedRow() => _keybindList.At(_keyBindId);
}
