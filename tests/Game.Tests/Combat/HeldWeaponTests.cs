/*
 * Puts guns and swords into the hand of a grown arm and follows them from grasp to empty magazine,
 * or to an early end. EnterWithArm comes first, because Hand reads the gun handler of the right
 * arm. A weapon arrives by pickup or by Equip, and the tests then watch Hand.CurrentWeapon, its
 * ammunition and FreeLights, the count of lights that a gun borrows from and must give back. The
 * charge test stands apart and builds a small scene of its own with no body.
 */
using Overreach.Game.Combat.Gunkit;
using Overreach.Game.Tests.Combat.Skills;

namespace Overreach.Game.Tests.Combat;

public sealed class HeldWeaponTests : SkillTest
{
    static CharacterHandleWeapon Hand => Limb(CharmPart.ArmRight).GunHandler!;

    static GunSO Gun(string name) => Asset<GunSO>($"ScriptableObjects/Guns/{name}");

    [Theory]
    [InlineData("Guns/MagazineGun", 11), InlineData("Guns/BurstGun", 9), InlineData("Guns/RayGun", 14)]
    [InlineData("Melees/Sword", 6)]
    public void AWeaponIsGraspedKillsBeyondTheGloveRunsDryAndGoesBack(string name, float distance)
    {
        EnterWithArm();
        // The free lights are counted before any gun is held, so each later count can be compared
        // with the same start.
        var (gun, lights) = (Gun(name), FreeLights);
        var bag = gun.IsMeleeType ? GunSpawnedController.Melees : GunSpawnedController.Guns;

        // The second run uses the gun that the first one gave back, so anything left over from the
        // first life would show.
        for (int run = 0; run < 2; run++)
        {
            GunSpawnedController.Instance!.RemoveGunFromPool(gun, -1);
            Asset<GunCollectibleSO>("ScriptableObjects/Collectibles/Gun")
                .SpawnPickup(Center + new Vector2(3.5f, 1), gun);
            RunUntil(() => Hand.CurrentWeapon != null, 3);
            // The reference is kept because the hand is empty by the time the ammunition is
            // checked.
            var held = Hand.CurrentWeapon!;
            var enemy = EnemyBeside(distance, 2);
            RunUntil(() => enemy.IsDead, 4);
            Assert.Equal(lights - 1, FreeLights);

            RunUntil(() => Hand.CurrentWeapon == null, 16);
            Host.Run(1.5f);

            Assert.Equal((0, lights), (held.CurrentAmmoLoaded, FreeLights));
            Assert.Null(Gunkit.Weapon.activeWeapon);
            // Single fails when the gun did not return to its bag and also when it was put back
            // twice.
            Assert.Single(bag, gun);
            Assert.Empty(SceneObject.FindWithTag(Tags.Projectiles)!.GetAllInChildren<Projectile>());
            Assert.Equal(Health.MaxHealth, Health.Health);
        }
    }

    [Theory]
    [InlineData("Guns/MagazineGun"), InlineData("Guns/BurstGun"), InlineData("Guns/RayGun"), InlineData("Melees/Sword")]
    public void AWeaponHurtsABoss(string name)
    {
        EnterWithArm();
        var boss = PlaceBoss(7);
        Gun(name).Equip(Hand);
        Host.Run(0.9f);
        // The boss is still whole 0.9 seconds after the gun is taken, so the damage that follows
        // is tied to the weapon's first strike and not to its arrival.
        Assert.Equal(boss.MaxHealth, boss.Health);

        RunUntil(() => boss.Health < boss.MaxHealth, 3);
    }

    [Fact]
    public void ABurstIsThreeQuickShotsAndARest()
    {
        EnterWithArm();
        Gun("Guns/BurstGun").Equip(Hand);
        var gun = Hand.CurrentWeapon!;
        RunUntil(() => gun.CurrentAmmoLoaded < gun.MagazineSize);

        // The wait above ends on the first shot. A quarter of a second later three are gone, and
        // 0.45 seconds after that still three, so the rest lasts beyond 0.7 seconds from the
        // first.
        Host.Run(0.25f);
        Assert.Equal(gun.MagazineSize - 3, gun.CurrentAmmoLoaded);
        Host.Run(0.45f);
        Assert.Equal(gun.MagazineSize - 3, gun.CurrentAmmoLoaded);
    }

    [Fact]
    public void TheSwordCutsAndTrailsOnlyWhileItSwings()
    {
        EnterWithArm();
        Gun("Melees/Sword").Equip(Hand);
        var sword = Hand.CurrentWeapon!.SceneObject;
        var blade = sword.Get<Collider>()!;
        // Trail images are counted by their in-use mark, since the objects may exist while they
        // show nothing.
        int Images() => sword.GetAllInChildren<TrailObject>().Count(image => image.mbInUse);

        RunUntil(() => blade.Enabled, 1.2f);
        // The blade's height is sampled for 0.4 seconds from the moment its collider turns on, and
        // must cover more than 2 units for the swing to count as a cut.
        var heights = Watch(0.4f, () => sword.Transform.Position.Y);
        Assert.True(heights.Max() - heights.Min() > 2);
        Assert.True(Images() > 3);

        // Both conditions must hold at once, so the last images have to fade within 0.35 seconds,
        // the end of the cut included.
        RunUntil(() => !blade.Enabled && Images() == 0, 0.35f);
    }

    [Theory]
    [InlineData("unloaded", 0.5f), InlineData("unloaded", 2), InlineData("bared", 2), InlineData("dead", 2)]
    public void AGunThatLeavesEarlyFiresNoMoreAndGivesBackItsLight(string how, float after)
    {
        EnterWithArm();
        var (gun, lights) = (Gun("Guns/MagazineGun"), FreeLights);
        gun.Equip(Hand);
        var held = Hand.CurrentWeapon!;
        Host.Run(after);
        // The ammunition is read just before the gun leaves. One second later it must be the same,
        // which shows that no shot followed.
        int ammo = held.CurrentAmmoLoaded;

        if (how == "unloaded")
            gun.UnLoad(Hand);
        else if (how == "bared")
            Collector.CollectWeapon(null, (int)CharmPart.ArmRight, false);
        else
            Health.Kill(null);
        Host.Run(1);

        Assert.Null(Hand.CurrentWeapon);
        Assert.Equal((ammo, lights), (held.CurrentAmmoLoaded, FreeLights));
    }

    [Fact]
    public void AGunTurnedOnAgainBorrowsNoSecondLight()
    {
        EnterWithArm();
        int lights = FreeLights;
        Gun("Guns/RayGun").Equip(Hand);
        Host.Run(1.2f);

        // The gun is stopped but stays in the hand with its light, so starting it again must find
        // that light and leave the count one below the start.
        Hand.ForceStop();
        Host.Step(2);
        Hand.CurrentWeapon!.WeaponInputStart();

        Assert.Equal(lights - 1, FreeLights);
    }

    /// <summary>
    /// Held for 0.5 seconds no step is complete, for 1.5 the first is, and for 2.5 both are. In the
    /// last case only Strong fires, so a later step replaces the earlier one and does not add to
    /// it.
    /// </summary>
    [Theory, InlineData(0.5f, 0, 0), InlineData(1.5f, 1, 0), InlineData(2.5f, 0, 1)]
    public void AChargeFiresTheLastStepThatItCompleted(float held, int weak, int strong)
    {
        LaunchScene(
            """
            Charger:
              components:
                ChargeWeapon: { initializeOnStart: true, weapons: [{ targetWeapon: ./Weak }, { targetWeapon: ./Strong }] }
              children:
                Weak: { components: { Gunkit.Weapon: { magazineBased: true } } }
                Strong: { components: { Gunkit.Weapon: { magazineBased: true } } }
            """
        );
        Host.Step();
        var charger = SceneObject.Find("Charger")!.Get<Weapon>()!;
        // Shots are counted as the ammunition missing from the magazine, which is why both weapons
        // are magazine based. An object without a weapon gives -1, so it cannot pass for one that
        // did not fire.
        int Fired(string name) =>
            SceneObject.Find(name)!.Get<Weapon>() is { } gun ? gun.MagazineSize - gun.CurrentAmmoLoaded : -1;

        charger.WeaponInputStart();
        Host.Run(held);
        charger.WeaponInputStop();
        Host.Run(3);

        Assert.Equal((weak, strong), (Fired("Weak"), Fired("Strong")));
    }

    void EnterWithArm()
    {
        EnterWithBoss();
        Grow(CharmPart.ArmRight, 3);
        Host.Run(0.5f);
    }
}
