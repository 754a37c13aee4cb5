/*
 * Fits the shared Purse to gold, power and fame. Each subclass picks which price on a card counts
 * for it, and where its own balance goes when the card is refused.
 */
namespace Overreach.Game.Items.Earnings;

/// <summary>A player's gold.</summary>
public sealed class PlayerGold : Purse
{
    public bool UseGold(int amount) => Use(amount);

    public void OnGoldCollect(int playerId, float value) => Credit(playerId, value);

    protected override int PriceOf(CollectibleItemInfoController card) => card.GoldConsumption;

    /// <summary>
    /// The arguments run gold, power, fame, with NotMine in the places of the other two: a power
    /// balance of 30 is passed as NotMine, 30, NotMine.
    /// </summary>
    protected override void Refuse(CollectibleItemInfoController card) => card.DisableItem(Value, NotMine, NotMine);
}

/// <summary>A player's power.</summary>
public sealed class PlayerPower : Purse
{
    public bool UsePower(int amount) => Use(amount);

    public void OnPowerCollect(int playerId, float value)
    {
        // Bosses and children have a negative id, so power raised for them stops here.
        if (playerId >= 0)
            Credit(playerId, value);
    }

    protected override int PriceOf(CollectibleItemInfoController card) => card.PowerConsumption;

    protected override void Refuse(CollectibleItemInfoController card) => card.DisableItem(NotMine, Value, NotMine);
}

/// <summary>A player's fame.</summary>
public sealed class PlayerFame : Purse
{
    public bool UseFame(int amount) => Use(amount);

    public void OnFameCollect(int playerId, float value) => Credit(playerId, value);

    protected override int PriceOf(CollectibleItemInfoController card) => card.FameConsumption;

    protected override void Refuse(CollectibleItemInfoController card) => card.DisableItem(NotMine, NotMine, Value);
}
