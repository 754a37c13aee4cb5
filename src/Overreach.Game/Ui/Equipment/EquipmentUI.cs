namespace Overreach.Game.Ui.Equipment;

/// <summary>The window in which a player, or a hatched child, puts on a weapon or bone that was just picked.</summary>
public sealed partial class EquipmentUI : PlayerScreen
{
    const string CloseButton = "Close";
    const string CloseHint = "Bg/Hints/Close";

    /// <summary>0 to 3 for players, -100 and -101 for the children.</summary>
    public int PlayerID;

    [Authored]
    GameEvent? _pauseEvent,
        _unpauseEvent;

    EquipScreen? _equiped;
    CharmsArrayUI? _loot;
    PlayerCollect? _playerCollect;

    public EquipScreen equipScreen
    {
        get
        {
            _equiped ??=
                this.Child<EquipScreen>("Bg/Equipped")
                ?? throw new InvalidOperationException($"{this} has no body slots");
            _equiped.PlayerID = PlayerID;
            return _equiped;
        }
    }

    public CharmsArrayUI? loot => _loot ??= this.Child<CharmsArrayUI>("Bg/Loots");

    /// <summary>Enemies and chest wait for a player's first weapon, so that one may not be left behind.</summary>
    bool AwaitsFirstWeapon =>
        PlayerID >= 0
        && !equipScreen.FirstEquip
        && loot?.Waiting?.obj is WeaponSO weapon
        && equipScreen.AnySlotTakes(weapon);

    public void Show(WeaponSO weapon, PlayerCollect? playerCollect)
    {
        if (playerCollect == null)
            return;
        OpenFor(weapon, playerCollect);
        loot?.Show(weapon, playerCollect);
        Guide(weapon, playerCollect);
    }

    public void Show(BoneSO bone, PlayerCollect? playerCollect)
    {
        if (playerCollect == null)
            return;
        OpenFor(bone, playerCollect);
        loot?.Show(bone, playerCollect);
        Guide(bone, playerCollect);
    }

    public void Open(IEnumerable<CollectibleItem> collectibles)
    {
        SceneObject.SetActive(true);
        loot?.Show(collectibles);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Whether this item, or the definition that it is a copy of, waits in the loot slot.</summary>
    public bool IsLoot(DataAsset item) =>
        loot?.Waiting?.obj is DataAsset waiting
        && (waiting == item || (item is WeaponSO && waiting is WeaponSO && waiting.AssetName == item.AssetName));

    public void HideLoot()
    {
        loot?.Waiting?.SetObject(null);
        loot?.Item = null;
    }

    public void OnMoveRight() => Interact(equipScreen.NextBone);

    public void OnMoveLeft() => Interact(equipScreen.PrevBone);

    public void OnUpward() => Interact(equipScreen.PrevArm);

    public void OnDownward() => Interact(equipScreen.NextArm);

    public void OnConfirm() => Interact(equipScreen.EquipSlotStart);

    public void OnConfirmEnd() => equipScreen.EquipSlot();

    public void OnPause()
    {
        if (!AwaitsFirstWeapon)
            Hide();
    }

    protected override void OnCreated()
    {
        Tutorial?.SceneObject.SetActive(true);
        HidePages();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (GameManager.GameState is not { CurrentLevelLM: true })
            _pauseEvent?.Raise();
    }

    protected override void OnDisabled()
    {
        HidePages();
        if (EnemyManager.Instance != null && EnemyManager.Instance.IsActiveAndEnabled)
            EnemyManager.Instance.UnPauseAllEnemies(0);
        base.OnDisabled();
        _unpauseEvent?.Raise();
    }

    void OpenFor(DataAsset item, PlayerCollect collector)
    {
        _playerCollect = collector;
        // A child has no input of its own. Left in play, its parent's pause key would resume the game under this window.
        var parent = collector.PlayerId < 0 ? GameManager.GameState?.GetPlayer(0) : null;
        TakeInputOf(parent ?? collector.SceneObject);
        this.Write("Title/Title", collector.SceneObject.Name);
        SceneObject.SetActive(true);
        equipScreen.Show(item, collector);
    }

    // "Close" is held back to make a point, but never when there is no way of putting the item on.
    void Guide(DataAsset item, PlayerCollect collector)
    {
        ShowChildButtons(collector.PlayerId);
        bool teaching = collector.PlayerId >= 0 && ShowLessonOn(item, collector.SceneObject);
        ShowClose(!AwaitsFirstWeapon && !(teaching && equipScreen.AnySlotTakes(item)));
    }

    void ShowClose(bool show)
    {
        Transform.SetChildActive(CloseButton, show);
        Transform.SetChildActive(CloseHint, show);
    }

    /// <summary>Acts, and tells the body's AI that a person is at the controls.</summary>
    void Interact(Action act)
    {
        act();
        if (_playerCollect != null)
            _playerCollect.SceneObject.SendMessage(nameof(AIBrainEquip.OnEquipmentUIInteract), PlayerID);
    }
}
