namespace Overreach.Game.Enemies.Bosses;

/// <summary>What a boss or an egg asks for, in one of the three currencies.</summary>
readonly record struct Toll(Toll.Coin Currency, int Amount)
{
    public enum Coin
    {
        Gold,
        Power,
        Fame,
    }

    /// <summary>The first amount above 0, if any is.</summary>
    public static Toll? FirstOf(int gold, int power, int fame) =>
        gold > 0 ? new(Coin.Gold, gold)
        : power > 0 ? new(Coin.Power, power)
        : fame > 0 ? new(Coin.Fame, fame)
        : null;

    public Purse? PurseOf(SceneObject body) =>
        Currency switch
        {
            Coin.Gold => body.Get<PlayerGold>(),
            Coin.Power => body.Get<PlayerPower>(),
            _ => body.Get<PlayerFame>(),
        };
}
