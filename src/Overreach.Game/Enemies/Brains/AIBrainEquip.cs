namespace Overreach.Game.Enemies.Brains;

/// <summary>
/// Chooses from a blind box for a body without a human. A boss takes its pick at once; for a second player the screens
/// are walked slowly enough to be watched, and a touch of the controls takes them back.
/// </summary>
public sealed partial class AIBrainEquip : Component
{
    const float ReactionRealSeconds = 1;
    const float StepRealSeconds = 0.5f;

    bool _blindboxUIInteract;
    bool _equipmentUIInteract;

    public void OnPlayerCollectBlindBox(BlindBoxSO? blindBox, PlayerCollect player)
    {
        if (player.SceneObject != SceneObject)
            return;
        if (GameManager.IsPlayer(SceneObject) && player.PlayerId > 0)
            StartRoutine(AutoChooseBlindBoxItemForPlayer(blindBox, player));
        else if (GameManager.IsEquipableBoss(SceneObject))
            EquipForBoss(blindBox, player);
    }

    public void OnBlindboxUIInteract(int playerId) => _blindboxUIInteract |= playerId > 0;

    public void OnEquipmentUIInteract(int playerId) => _equipmentUIInteract |= playerId > 0;

    public void Equip(BlindBoxSO? blindBox, PlayerCollect player, bool isPlayer)
    {
        if (isPlayer)
            StartRoutine(EquipForPlayer(blindBox, player));
        else
            EquipForBoss(blindBox, player);
    }

    public void EquipForBoss(BlindBoxSO? blindBox, PlayerCollect player)
    {
        if (FirstUsable(player, isPlayer: false) is { } choice)
            Take(choice, player);
    }

    public IEnumerator<Wait> AutoChooseBlindBoxItemForPlayer(BlindBoxSO? blindBox, PlayerCollect player)
    {
        yield return Wait.RealSeconds(ReactionRealSeconds);
        // A player who confirmed the first card has chosen without moving the focus.
        if (!TakeFlag(ref _blindboxUIInteract) && GameManager.Instance?.IsBlindBoxOpen(player.PlayerId) == true)
            StartRoutine(EquipForPlayer(blindBox, player));
    }

    public IEnumerator<Wait> EquipForPlayer(BlindBoxSO? blindBox, PlayerCollect player)
    {
        if (GameManager.Instance is not { } game)
            yield break;
        if (FirstUsable(player, isPlayer: true) is not { } choice)
            LeaveBox(game, player);
        else
            yield return Wait.For(
                StartRoutine(choice.Item is HealthSO ? Heal(choice, player, game) : PutOn(choice, player, game))
            );
    }

    static bool TakeFlag(ref bool flag)
    {
        bool wasSet = flag;
        flag = false;
        return wasSet;
    }

    /// <summary>The box paused the game for both players, and nobody else is there to resume it.</summary>
    static void LeaveBox(GameManager game, PlayerCollect player)
    {
        game.ShowBlindBoxUI(player.PlayerId, false);
        if (!game.IsScreenOpen)
            game.OnUnpause();
    }

    IEnumerator<Wait> Heal(Choice choice, PlayerCollect player, GameManager game)
    {
        yield return Wait.RealSeconds(StepRealSeconds);
        if (choice.PlaceInBox > 0)
            game.BlindBoxUINextItem(player.PlayerId);
        yield return Wait.RealSeconds(StepRealSeconds);
        Take(choice, player);
        LeaveBox(game, player);
    }

    IEnumerator<Wait> PutOn(Choice choice, PlayerCollect player, GameManager game)
    {
        // The equipment window takes the box's place, and resumes the game when it closes.
        game.ShowBlindBoxUI(player.PlayerId, false);
        game.ShowEquipmentUI(choice.Item, player, true);
        yield return Wait.RealSeconds(ReactionRealSeconds);
        if (TakeFlag(ref _equipmentUIInteract))
            yield break;
        yield return Wait.RealSeconds(StepRealSeconds);
        Take(choice, player);
        yield return Wait.RealSeconds(StepRealSeconds);
        game.ShowEquipmentUI(choice.Item, player, false);
    }
}
