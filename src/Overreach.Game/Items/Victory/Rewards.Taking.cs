namespace Overreach.Game.Items.Victory;

// Being taken by a player, and leaving the stage.
public sealed partial class Rewards
{
    const string TakenEffect = "puff_1";
    const float TakenEffectScale = 2;
    const string CrumbledEffect = "destructible_gibs";
    const float CrumbledEffectScale = 0.25f;

    /// <summary>The victory empties the register of arms just before the chest throws the most.</summary>
    readonly List<PlayerArm> _armsAfterVictory = [];
    bool _getByPlayer;

    bool CanPay =>
        !(Gold.IsZero() && Power.IsZero() && Fame.IsZero())
        && (PlayerGetGoldEvent ?? PlayerGetPowerEvent ?? PlayerGetFameEvent) != null;

    /// <summary>A landed reward reports no more contacts, so it looks for a hand over it.</summary>
    public void CheckInPlayerHand()
    {
        if (HasLevelEnded)
        {
            OfferTo(ArmsAfterVictory());
            return;
        }
        foreach (var arms in PlayerArm.sArmsNow.Values)
            OfferTo(arms);
    }

    public void OnGraspedByPlayer(SceneObject? goPlayer)
    {
        if (goPlayer == null || _getByPlayer || !CanPay)
            return;
        int id = Sides.PlayerIdOf(goPlayer);
        if (id >= 0)
        {
            Pay(id, Gold, PlayerGetGoldEvent);
            Pay(id, Power, PlayerGetPowerEvent);
            Pay(id, Fame, PlayerGetFameEvent);
        }
        _getByPlayer = true;
        DestroySelf();
    }

    public void DestroySelf()
    {
        if (PoolingSystem.Instance == null)
            return;
        var (effect, scale) = _getByPlayer ? (TakenEffect, TakenEffectScale) : (CrumbledEffect, CrumbledEffectScale);
        PoolingSystem.Instance.InstantiateAPS(
            effect,
            Transform.Position,
            Transform.Rotation,
            Transform.LocalScale * scale
        );
        PoolingSystem.DestroyAPS(SceneObject);
    }

    static void Pay(int playerId, Vector2 worth, GameEventPlayerFloat? gained)
    {
        if (!worth.IsZero())
            gained?.Raise(playerId, Rng.Play.Range((int)worth.X, (int)worth.Y));
    }

    List<PlayerArm> ArmsAfterVictory()
    {
        if (_armsAfterVictory.Count == 0 && GameManager.GameState is { } state)
        {
            foreach (var player in state.Players)
                _armsAfterVictory.AddRange(player.GetAllInChildren<PlayerArm>());
        }
        return _armsAfterVictory;
    }

    void OfferTo(List<PlayerArm> arms)
    {
        // Being taken switches the reward off, which empties the list that may be walked here.
        for (int i = 0; i < arms.Count && !_getByPlayer && _collider2D != null; i++)
        {
            var arm = arms[i];
            var grip = arm.Weapon != null ? arm.Weapon.GraspTriggerCollider : null;
            if (grip != null && grip.Bounds.Overlaps(_collider2D.Bounds))
                OnGraspedByPlayer(arm.Transform.Root.SceneObject);
        }
    }
}
