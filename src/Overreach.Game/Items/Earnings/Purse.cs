namespace Overreach.Game.Items.Earnings;

/// <summary>What a player holds of one currency in this level. Each purse answers for its own part of a price.</summary>
public abstract class Purse : Component
{
    /// <summary>Stands for the other currencies when a card is told what the player lacks.</summary>
    protected const int NotMine = -1;

    public int Value { get; private set; }

    public bool CanUse(int amount) => Value >= amount;

    /// <summary>Spends the amount if it is covered, and answers whether it was.</summary>
    public bool Use(int amount)
    {
        if (!CanUse(amount))
            return false;
        Value -= amount;
        return true;
    }

    public void OnCheckItemAvailable(CollectibleItemInfoController card)
    {
        if (!CanUse(PriceOf(card)))
            Refuse(card);
    }

    public void OnCollectibleConsumption(CollectibleItemInfoController card) => Use(PriceOf(card));

    protected abstract int PriceOf(CollectibleItemInfoController card);

    protected abstract void Refuse(CollectibleItemInfoController card);

    protected void Credit(int playerId, float value)
    {
        if (playerId == Sides.PlayerIdOf(SceneObject))
            Value += (int)value;
    }
}
