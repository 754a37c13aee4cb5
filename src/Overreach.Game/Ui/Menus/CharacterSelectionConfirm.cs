namespace Overreach.Game.Ui.Menus;

/// <summary>A button that closes character selection, for one player or for two.</summary>
public sealed class CharacterSelectionConfirm : Component
{
    const int SecondPlayer = 1;

    [Authored]
    KeyBindListController? _playerKeyBindController;

    /// <summary>Of the player whose column the button ends.</summary>
    [Authored]
    UiEventSystem? _eventSystem;

    [Authored]
    SceneObject? _confirmButtonNeighbor;

    [Authored]
    bool _isLocalMultiplayer;

    public void OnConfirm()
    {
        if (!_isLocalMultiplayer)
            GameData.GetInstance().RemoveCharacter(SecondPlayer);
        Get<OpenInterfaceElement>()?.OnOpenInterface();
    }

    public void OnConfirmCharacterSelection() => OnConfirm();

    public void OnMoveLeft(UiEventSystem eventSystem) => GoToNeighbor(eventSystem);

    public void OnMoveRight(UiEventSystem eventSystem) => GoToNeighbor(eventSystem);

    public void OnUpward(UiEventSystem eventSystem)
    {
        // A player who came over from the other button goes back up to their own keys.
        var neighbor = _confirmButtonNeighbor?.Get<CharacterSelectionConfirm>();
        var home = eventSystem != _eventSystem && neighbor?._eventSystem == eventSystem ? neighbor : this;
        home._playerKeyBindController?.FocusKeyBind(KeyBindActionController.LastRow);
    }

    protected override void OnCreated()
    {
        if (_isLocalMultiplayer && !SaveStore.HasInt(SavedKeys.LocalMultiplayer))
            SceneObject.SetActive(false);
    }

    void GoToNeighbor(UiEventSystem player)
    {
        if (_confirmButtonNeighbor is { ActiveInHierarchy: true })
            MenuFocus.Enter(player, _confirmButtonNeighbor);
    }
}
