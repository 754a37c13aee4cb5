namespace Overreach.Game.Ui.BlindBoxes;

/// <summary>One player's choice from a blind box: a row of cards, and below it the weapons already worn.</summary>
public sealed class BlindBoxMenuController : PlayerScreen
{
    const string CloseButton = "Close";

    [Authored]
    GameEvent? _unpauseEvent;

    [Authored]
    CollectibleItemListController? _itemListController;

    [Authored]
    WeaponListController? _weaponListController;

    [Authored]
    int _playerId;

    /// <summary>The worn weapons and their heading, which make way for the cards while nothing is worn.</summary>
    [Authored]
    SceneObject? _wornSection;

    [Authored]
    Sound? _chooseSound,
        _refuseSound;

    Action? _onClosed;
    bool _weaponFocus;

    public int PlayerID => _playerId;
    public SceneObject? Player { get; private set; }
    public PlayerCollect? playerCollect { get; private set; }

    bool HasChoice => _itemListController is { HasChoice: true };

    public void NextItem()
    {
        if (_weaponFocus)
            _weaponListController?.Next();
        else
            _itemListController?.Next();
    }

    public void PrevItem()
    {
        if (_weaponFocus)
            _weaponListController?.Prev();
        else
            _itemListController?.Prev();
    }

    public CollectibleItemInfoController? GetWeapon() => _itemListController?.GetWeapon();

    public void OnMoveRight()
    {
        NextItem();
        NoteInteraction();
    }

    public void OnMoveLeft()
    {
        PrevItem();
        NoteInteraction();
    }

    public void OnUpward()
    {
        if (!_weaponFocus)
            return;
        _weaponFocus = false;
        _weaponListController?.ResetFocus();
        OnMoveRight();
    }

    public void OnDownward()
    {
        if (_weaponFocus || _weaponListController == null || _weaponListController.Empty())
            return;
        _weaponFocus = true;
        _itemListController?.ResetFocus();
        OnMoveRight();
    }

    public void OnConfirmEnd()
    {
        if (_weaponFocus)
            return;
        NoteInteraction();
        if (!HasChoice)
            unpause();
        else if (_itemListController?.Focused is { CanBeChosen: false })
            SoundManager.Play(_refuseSound);
        else
            _itemListController?.OnSelectItem();
    }

    /// <summary>Leaves empty-handed, which is allowed only when the player can pay for nothing in the box.</summary>
    public void OnPause()
    {
        if (!HasChoice)
            unpause();
    }

    public void OnSelectItem(Action onClosed)
    {
        _onClosed = onClosed;
        SoundManager.Play(_chooseSound);
        unpause();
    }

    /// <summary>Play resumes before the item is handed over, since the equipment window may pause it again.</summary>
    public void unpause()
    {
        var onClosed = _onClosed;
        _onClosed = null;
        _unpauseEvent?.Raise();
        SceneObject.SetActive(false);
        onClosed?.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Player == null)
            Player = GameManager.GameState?.GetPlayer(_playerId);
        if (Player == null)
            return;
        playerCollect ??= Player.Get<PlayerCollect>();
        if (playerCollect?.BlindBoxCollectibleItems is not { Count: > 0 })
        {
            unpause();
            return;
        }

        TakeInputOf(Player);
        _itemListController?.Initialize(playerCollect, this);
        _weaponFocus = false;
        _wornSection?.SetActive(WornWeapons.Of(_playerId).Any());
        Transform.SetChildActive(CloseButton, !HasChoice);
    }

    /// <summary>Tells the body's AI that a person is choosing.</summary>
    void NoteInteraction()
    {
        if (Player != null)
            Player.SendMessage(nameof(AIBrainEquip.OnBlindboxUIInteract), _playerId);
    }
}
