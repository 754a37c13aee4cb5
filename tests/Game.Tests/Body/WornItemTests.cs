using Overreach.Engine.Drawing;
using Overreach.Engine.Physics;
using Overreach.Game.Body.Equipment;
using Overreach.Game.Combat.Vitals;
using Overreach.Game.Session.Definitions;
using Overreach.Game.Session.Stats;

namespace Overreach.Game.Tests.Body;

public sealed class WornItemTests : BodyTest
{
    static HelmetSO Helmet => Asset<HelmetSO>("ScriptableObjects/Helmets/Helmet_0_0");
    static ClothSO Cloth => Asset<ClothSO>("ScriptableObjects/Clothes/Cloth_1_0");
    static SpecialInventoryManager Worn => Player.Get<SpecialInventoryManager>()!;
    static PlayerHealth Health => Player.Get<PlayerHealth>()!;

    [Fact]
    public void HelmetAndArmourTakeTheHitsAimedAtThemAndDropOffWhenSpent()
    {
        Enter();
        Collect.CollectHelmet(Helmet, false);
        Collect.CollectCloth(Cloth, false);
        const WeaponStatisticEnum damage = WeaponStatisticEnum.DamagePercentage;
        float bonus = Helmet.weaponStats.GetStats(damage) + Cloth.weaponStats.GetStats(damage);
        Assert.Equal(1 + bonus / 100, Worn.GetWeaponStatInfluence(damage), 0.001f);

        Strike(5, Worn.Helmet);
        Strike(2, part: null);
        Assert.Equal((Helmet.shield - 7, Cloth.shield - 2), (Worn.Helmet!.Shield, Worn.Cloth!.Shield));

        Strike(Worn.Helmet.Shield - 0.5f, Worn.Helmet);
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
        Collect.CollectHelmet(Helmet, false);
        Strike(Helmet.shield, Worn.Helmet);

        Collect.CollectHelmet(Helmet, false);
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

    static void Strike(float damage, Component? part) =>
        Health.TakeDamage(
            new()
            {
                damage = damage,
                instanceID = Player.InstanceId,
                source = Player,
                hitTargetCollider = part?.Get<Collider>(),
            }
        );
}
