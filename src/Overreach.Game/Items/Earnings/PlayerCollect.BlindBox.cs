/*
 * Turns a blind box into offers, then turns the card taken into a gain. OpenBlindBox stores the
 * offered items and the enemy's tier before it announces the box. OnCollectibleGot later routes
 * the card's item by type, and amounts are worked out from that stored tier, so opening another
 * box in between changes what a card pays.
 */
namespace Overreach.Game.Items.Earnings;

// The last blind box picked up, and what taking one of its cards gives.
public sealed partial class PlayerCollect
{
    /// <summary>Its weapons are already this body's own twins.</summary>
    public List<DataAsset> BlindBoxCollectibleItems { get; } = [];

    // The tier of the enemy that dropped the box, which prices and sizes what is in it.
    public int EnemyStratum { get; set; }
    public int EnemyLevel { get; set; }
    public float EnemyWeightGold { get; set; }
    public float EnemyWeightPower { get; set; }
    public float EnemyWeightFame { get; set; }

    public void OnCollectibleGot(CollectibleItemInfoController card)
    {
        // An item of a type not listed here gives nothing.
        switch (card.Item)
        {
            case HealthSO health:
                CollectHP(health);
                break;
            case XPSO xp:
                CollectXP(xp);
                break;
            case GoldSO gold:
                CollectGold(gold);
                break;
            case PowerSO power:
                CollectPower(power);
                break;
            case FameSO fame:
                CollectFame(fame);
                break;
            case WeaponSO weapon:
                ChooseWeaponOrBone(weapon);
                break;
            case BoneSO bone:
                // Sent before the choice is raised, so the purses on this body hear of the card
                // first. Of the cases here, only bones send it.
                SceneObject.SendMessage(nameof(Purse.OnCollectibleConsumption), card);
                ChooseWeaponOrBone(bone);
                break;
        }
    }

    public void CollectHP(HealthSO health) => Credit(PlayerHealEvent, health.GetRealHp(EnemyStratum, EnemyLevel));

    public void CollectXP(XPSO xp) => Credit(PlayerAddXpEvent, xp.GetRealXp(EnemyStratum, EnemyLevel));

    public void CollectGold(GoldSO gold) =>
        Credit(PlayerGetGoldEvent, gold.GetRealGold(EnemyStratum, EnemyLevel, EnemyWeightGold));

    public void CollectPower(PowerSO power) =>
        Credit(PlayerGetPowerEvent, power.GetRealPower(EnemyStratum, EnemyLevel, EnemyWeightPower));

    public void CollectFame(FameSO fame) =>
        Credit(PlayerGetFameEvent, fame.GetRealFame(EnemyStratum, EnemyLevel, EnemyWeightFame));

    /// <summary>
    /// Nothing is put on here; the event hands the item and this body to its listeners.
    /// </summary>
    public void ChooseWeaponOrBone(DataAsset item) => PlayerChooseWeaponOrBoneEvent?.Raise(item, this);

    /// <summary>
    /// The amount is rounded to a whole number, so 12.7 is raised as 13. A body without the event
    /// gains nothing.
    /// </summary>
    void Credit(GameEventPlayerFloat? gained, float amount) => gained?.Raise(PlayerId, Maths.RoundToInt(amount));

    void OpenBlindBox(BlindBoxCollectible box, WeaponSpawnedController bag)
    {
        BlindBoxCollectibleItems.Clear();
        foreach (var item in box.Items)
        {
            // A weapon without a twin in the bag is left out, so fewer items may be offered than
            // the box holds.
            if ((item is WeaponSO weapon ? OwnTwinOf(weapon, bag) : item) is { } offered)
                BlindBoxCollectibleItems.Add(offered);
        }
        EnemyStratum = box.EnemyStratum;
        EnemyLevel = box.EnemyLevel;
        EnemyWeightGold = box.EnemyWeightGold;
        EnemyWeightPower = box.EnemyWeightPower;
        EnemyWeightFame = box.EnemyWeightFame;
        // Raised last, so that listeners find the new items and tier already in place.
        PlayerGetBlindBoxEvent?.Raise(box.BlindBox!, this);
    }

    /// <summary>
    /// Player 0 keeps the weapon itself, player 1 gets its namesake from Weapons_P1, and a negative
    /// id gets a boss weapon whose name starts the same. A twin that has left its bag is not found,
    /// which gives null.
    /// </summary>
    WeaponSO? OwnTwinOf(WeaponSO weapon, WeaponSpawnedController bag) =>
        PlayerId switch
        {
            > 0 => bag.GetWeaponForPlayer2(weapon),
            < 0 => bag.GetWeaponForBoss(weapon),
            _ => weapon,
        };
}
