/*
 * Builds guns from component text and follows them through firing, running empty, reloading and
 * leaving the hand. Each test starts with Hold, which launches a scene of its own and returns the
 * weapon in the hand; Hand then finds the holder in that scene.
 */
using Overreach.Game.Combat.Gunkit;

namespace Overreach.Game.Tests.Combat;

/// <summary>The parts of a held weapon's cycle that no gun of the catalogue uses.</summary>
public sealed class WeaponCycleTests : GameTest
{
    const string Reloader = "magazineBased: true, magazineSize: 2, timeBetweenUses: 0.2, reloadTime: 1";

    static CharacterHandleWeapon Hand => SceneObject.Find("Hand")!.Get<CharacterHandleWeapon>()!;

    [Fact]
    public void AGunThatReloadsPausesAndFiresOnWithAFullMagazine()
    {
        var gun = Hold($"Gunkit.Weapon: {{ {Reloader}, autoReload: true }}");
        RunUntil(() => gun.WeaponState == Gunkit.Weapon.WeaponStates.WeaponReload, 2);

        // Stops at 0.9 of a reload of 1, when the magazine must still be empty. It then fills
        // within 0.2, and two shots 0.2 apart empty it within 0.4.
        Host.Run(0.9f);
        Assert.Equal(0, gun.CurrentAmmoLoaded);
        RunUntil(() => gun.CurrentAmmoLoaded == 2, 0.2f);
        RunUntil(() => gun.CurrentAmmoLoaded == 0, 0.4f);
        Assert.Same(gun, Hand.CurrentWeapon);
    }

    [Fact]
    public void AReloadThatWasCutShortCanBeBegunAgain()
    {
        var gun = Hold($"Gunkit.Weapon: {{ {Reloader}, autoReload: true }}");
        RunUntil(() => gun.WeaponState == Gunkit.Weapon.WeaponStates.WeaponReload, 2);

        Hand.ForceStop();
        Host.Step(2);
        Hand.Reload();

        // The limit of 1.2 leaves room for one whole reload of 1, begun afresh.
        RunUntil(() => gun.CurrentAmmoLoaded == 2, 1.2f);
    }

    [Fact]
    public void AnEmptyGunThatMayNotReloadLeavesTheHand()
    {
        Hold($"Gunkit.Weapon: {{ {Reloader}, autoReload: true, preventReloadIfAmmoEmpty: true }}");

        RunUntil(() => Hand.CurrentWeapon == null, 3);
    }

    [Fact]
    public void ASafetyCatchHoldsBackEveryShotUntilItIsOff()
    {
        var gun = Hold($"Gunkit.Weapon: {{ {Reloader} }}");
        var safety = gun.SceneObject.Add(new SafetyCatch());
        // The catch is added after the gun was set up, so the gun is initialised again to take it
        // into account.
        gun.Initialization();

        // Ten times the 0.2 between shots, so an unguarded gun would have emptied its magazine of
        // 2.
        Host.Run(2);
        Assert.Equal(2, gun.CurrentAmmoLoaded);
        safety.IsOn = false;
        RunUntil(() => gun.CurrentAmmoLoaded == 1, 0.3f);
    }

    [Fact]
    public void AComboTakesItsWeaponsInTurnAndIsPutAwayWhole()
    {
        var jab = Hold(
            """
            ComboWeapon: {},
                Gunkit.Weapon: { weaponName: Jab, triggerMode: SemiAuto },
                Gunkit.Weapon second: { weaponName: Hook, triggerMode: SemiAuto }
            """.ReplaceLineEndings(" ")
        );
        var combo = jab.Get<ComboWeapon>()!;

        RunUntil(() => Hand.CurrentWeapon!.WeaponName == "Hook", 3);
        RunUntil(() => Hand.CurrentWeapon == jab, 3);
        // Waits until the combo is midway, so that the hand is switched off with a combo still
        // running.
        RunUntil(() => combo.ComboInProgress, 2);
        Hand.SceneObject.SetActive(false);
        Host.Step();

        Assert.True(jab.SceneObject == null);
    }

    Weapon Hold(string components)
    {
        // With two dollar signs only double braces insert a value; single ones belong to the scene
        // text.
        LaunchScene(
            $$"""
            Pattern: { active: false, components: { {{components}} } }
            Hand: { components: { CharacterHandleWeapon: { initialWeapon: $Pattern } } }
            """
        );
        Host.Step();
        return Hand.CurrentWeapon!;
    }

    sealed class SafetyCatch : WeaponPreventShooting
    {
        public bool IsOn { get; set; } = true;

        public override bool ShootingAllowed() => !IsOn;
    }
}
