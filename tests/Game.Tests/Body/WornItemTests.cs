/*
 * Dresses a real body in a helmet, a piece of armour or a glove and checks what the item does
 * until it is spent or replaced. The tests equip through Collector and read the result from Worn,
 * which looks up the player's SpecialInventoryManager on each use, so Enter must come first. Hits
 * go through StrikeOn, whose part decides which item pays.
 */
namespace Overreach.Game.Tests.Body;

public sealed class WornItemTests : BodyTest
{
    static HelmetSO Helmet => Asset<HelmetSO>("ScriptableObjects/Helmets/Helmet_0_0");
    static ClothSO Cloth => Asset<ClothSO>("ScriptableObjects/Clothes/Cloth_1_0");
    static SpecialInventoryManager Worn => Player.Get<SpecialInventoryManager>()!;

    [Fact]
    public void HelmetAndArmourTakeTheHitsAimedAtThemAndDropOffWhenSpent()
    {
        Enter();
        Collector.CollectHelmet(Helmet, false);
        Collector.CollectCloth(Cloth, false);
        const WeaponStatisticEnum damage = WeaponStatisticEnum.DamagePercentage;
        float bonus = Authored(Helmet.weaponStats, damage) + Authored(Cloth.weaponStats, damage);
        Assert.True(bonus > 0);
        // The two authored percentages are added before they become one factor, so 10 and 5 would
        // give 1.15 and not 1.1 times 1.05.
        Assert.Equal(1 + bonus / 100, Worn.GetWeaponStatInfluence(damage), 0.001f);

        StrikeOn(5, Worn.Helmet);
        StrikeOn(2, part: null);
        // The helmet pays for both blows, 5 + 2 = 7, while the armour pays just for the one with
        // no part, 2.
        Assert.Equal((Helmet.shield - 7, Cloth.shield - 2), (Worn.Helmet!.Shield, Worn.Cloth!.Shield));

        // The blow is half a point short of what the helmet has left, yet the helmet must still
        // drop, between 0.7 and 0.8 seconds later.
        StrikeOn(Worn.Helmet.Shield - 0.5f, Worn.Helmet);
        Host.Run(0.7f);
        Assert.NotNull(Worn.Helmet.helmet);
        Host.Run(0.1f);
        Assert.Null(Worn.Helmet.helmet);
        Assert.Equal(Health.MaxHealth, Health.Health);
    }

    [Fact]
    public void AHelmetPutOnWhileTheSpentOneIsFallingStaysOnEvenIfItIsTheSame()
    {
        Enter();
        Collector.CollectHelmet(Helmet, false);
        StrikeOn(Helmet.shield, Worn.Helmet);

        Collector.CollectHelmet(Helmet, false);
        // One second outlasts the fall of the spent helmet, so a late removal that took the new
        // one with it would show here.
        Host.Run(1);

        Assert.Equal(Helmet.shield, Worn.Helmet!.Shield);
        Assert.Contains(Player.GetAllInChildren<SpriteRenderer>(), look => look.Sprite == Helmet.sprite);
    }

    [Fact]
    public void AGlovePutOnOverItselfIsStillWornAndStrikes()
    {
        Enter(rules: "weaponMultipleInstance: false");
        Grow(CharmPart.ArmRight, 3);
        Grow(CharmPart.ArmRight, 0);

        var enemy = PlaceEnemy(3, 3);

        RunUntil(() => enemy.IsDead || !enemy.SceneObject.ActiveSelf, 3);
    }

    static float Authored(BaseStatistics<WeaponStatisticEnum> block, WeaponStatisticEnum stat) =>
        block.BaseStats.Where(entry => entry.Key == stat).Sum(entry => entry.Value);

    static void StrikeOn(float damage, Component? part) => Strike(Health, damage, part: part?.Get<Collider>());
}
