namespace Overreach.Game.Ui.Menus;

/// <summary>One player's row of characters. Whichever is focused is that player's choice for the run.</summary>
public sealed class CharacterListController : Component
{
    const string CardPath = "Prefabs/UI/CharacterInfo";
    const string CharactersFolder = "ScriptableObjects/PlayableCharacters/Game/Players";
    const int SecondPlayer = 1;

    readonly List<SceneObject> _characterInfo = [];

    public int PlayerId = -1;
    public UiEventSystem? eventSystem;

    /// <summary>The large portrait.</summary>
    [Authored]
    SceneObject? _character;

    [Authored]
    KeyBindListController? _playerKeyBindController;

    [Authored]
    SceneObject? _confirmButton;

    [Authored]
    SceneObject? _lockPanel;

    List<PlayableCharacterSO> _playableCharacters = [];
    int _characterID;
    bool _canOperate = true;
    bool _justOpened;

    /// <summary>The player is here, and not down among the keys or on a confirm button.</summary>
    bool FocusPlayerSelection => eventSystem?.Root == null || MenuFocus.Reaches(eventSystem, SceneObject);

    public void OnMoveLeft(UiEventSystem eventSystem) => FocusCharacter(_characterID - 1);

    public void OnMoveRight(UiEventSystem eventSystem) => FocusCharacter(_characterID + 1);

    /// <summary>Nothing lies above the characters.</summary>
    public void OnUpward(UiEventSystem eventSystem) { }

    public void OnDownward(UiEventSystem eventSystem)
    {
        if (_canOperate && FocusPlayerSelection)
            _playerKeyBindController?.FocusKeyBind(0);
    }

    /// <summary>Confirming a character skips the keys, which few players come here to change.</summary>
    public void OnConfirm(UiEventSystem eventSystem)
    {
        if (_canOperate && _confirmButton != null)
            MenuFocus.Enter(eventSystem, _confirmButton);
    }

    public void FocusCharacter(int characterId)
    {
        if (!_canOperate || _playableCharacters.At(characterId) is not { } character)
            return;
        _characterInfo[_characterID].Transform.SetChildActive("Focus", false);
        _characterID = characterId;
        MenuFocus.Select(eventSystem, _characterInfo[characterId]);
        _characterInfo[characterId].Transform.SetChildActive("Focus", true);
        GameData.GetInstance().SetCharacter(PlayerId, character);

        _character?.Child<Image>("Head/Icon")?.Sprite = character.Sprite;
        _character?.Child<Label>("Head/Name")?.Text = character.Name;
        _confirmButton?.SetActive(true);
    }

    public void FocusCharacterSelection()
    {
        if (!FocusPlayerSelection)
            ComeBackTo(0);
    }

    public void FocusConfirmButton()
    {
        if (!FocusPlayerSelection && _confirmButton != null && eventSystem != null)
            MenuFocus.Enter(eventSystem, _confirmButton);
    }

    public void OnCardClicked(SceneObject card) => ComeBackTo(_characterInfo.IndexOf(card));

    protected override void OnCreated()
    {
        var cardTemplate = ScreenParts.Template(CardPath);
        _playableCharacters = Resources.LoadAll<PlayableCharacterSO>(CharactersFolder);
        foreach (var character in _playableCharacters)
        {
            var card = cardTemplate.Copy(Transform);
            card.GetOrAdd<CharacterInfoController>().Init(character, this, PlayerId);
            card.Transform.SetChildActive("Focus", false);
            _characterInfo.Add(card);
        }
        _confirmButton?.SetActive(false);

        _canOperate = PlayerId != SecondPlayer || SaveStore.HasInt(SavedKeys.LocalMultiplayer);
        _lockPanel?.SetActive(!_canOperate);
        if (!_canOperate)
            eventSystem?.Root = null;
    }

    protected override void OnEnabled() => _justOpened = true;

    // The choice is stored at every opening, since confirming alone has dropped the second player's. It waits until
    // the screen has given the players their roots.
    protected override void OnAfterFrame()
    {
        if (_justOpened)
            FocusCharacter(_characterID);
        _justOpened = false;
    }

    void ComeBackTo(int characterId)
    {
        if (!_canOperate)
            return;
        eventSystem?.Root = SceneObject;
        FocusCharacter(characterId);
    }
}
