/*
 * Takes eggs from being laid, through payment and hatching, to children that are armed, fight, are
 * carried and die. An egg or child lives in a numbered slot of the controller's static instance.
 * Hatch launches a game, lays an egg in slot 0 and returns its child; other tests launch and lay
 * eggs themselves.
 */
using Overreach.Game.Tests.Ui;
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Game.Tests.Enemies;

public class EggTests : EnemyTest
{
    static EggSpawnedController Nests => EggSpawnedController.Instance!;
    static int Coins => Player.Get<PlayerGold>()!.Value;

    [Fact]
    public void AnEggIsPaidInInstalmentsByTouchOrTapAndHatches()
    {
        LaunchWith(Hardware.Keyboard);
        Collector.CollectEgg(Egg("Speckled"), 0);
        var egg = Nests.Eggs[0]!;
        Give("GetGold", 25);

        WalkUntil(egg.Transform.Position.X, () => Coins == 0);
        // The egg has swallowed all 25 and still asks for 15, so it costs 40. Of the next 20 the
        // click takes 15, which leaves 5.
        Assert.Equal("15", TextOf("UI/Gold/Text"));
        Assert.False(Nests.HasChildren());

        Give("GetGold", 20);
        Host.Devices.Click(Camera.Main!.WorldToScreen(egg.Get<Collider>()!.Bounds.Center));
        Host.Step(3);
        Assert.Equal(5, Coins);
        Assert.True(Nests.HasChild(0) && !egg.SceneObject.ActiveSelf && Nests.IsEggUsedByPlayer(Egg("Speckled")));
    }

    [Fact]
    public void AnEggLaidIntoATakenSlotReplacesTheOldOne()
    {
        LaunchWith(Hardware.Keyboard);
        Collector.CollectEgg(Egg("Speckled"), 1);

        Collector.CollectEgg(Egg("Starry"), 1);
        // One step lets the old egg go before the open ones are counted.
        Host.Step();

        Assert.Same(Egg("Starry"), Assert.Single(Opened<Egg>()).egg);
    }

    [Fact]
    public void AChildIsEquippedThroughItsWindowFightsDrawsEnemiesAndFreesItsSlotInDeath()
    {
        var child = Hatch("Speckled");
        Nests.ShowChildEquipementUI(0, Weapon("Crossbow"));
        Host.Run(0.5f);
        Drag(Loot, Tip(RightArm));
        // The weapon must land on the child's arm and leave the player's own arm bare.
        Assert.NotNull(child.Get<Loadout>()!.GetWeaponSlot(RightArm));
        Assert.Null(Worn.GetWeaponSlot(RightArm));
        Click(Shown("First/Close"));
        AssertBackInPlay();

        var enemy = Send("Miser", child.Transform.Position.X - Place.X + 1);
        RunUntil(() => enemy.IsDead);
        Assert.Same(child, enemy.PlayerWhoKillMe);

        var health = child.Get<PlayerHealth>()!;
        // Eight enemies in a row, at offsets from -5 to -12, so that some turn on the child.
        for (int i = 0; i < 8; i++)
            Send("Monument", -5 - i, 4);
        RunUntil(() => health.Health < health.MaxHealth, 20);

        // A strike would be lost while the child is invincible, so the test waits for that to
        // pass.
        RunUntil(() => !health.isInvincible);
        Strike(health, health.MaxHealth);
        RunUntil(() => !Nests.HasChildren());
        // Only the player's own death may end the level, not a child's.
        Assert.False(Level.LevelEnd);
    }

    [Theory]
    [InlineData("Speckled", new[] { RightArm, LeftArm })]
    [InlineData("Striped", new[] { RightArm, LeftArm, RightShoulder, LeftShoulder })]
    [InlineData("Starry", new[] { RightArm, LeftArm, RightShoulder, LeftShoulder, RightWaist, LeftWaist })]
    public void AChildCanBePickedUpOnceAllItsArmsAreFull(string egg, int[] limbs)
    {
        var child = Hatch(egg);
        var handle = child.Get<GraspPoint>()!;
        Dress(RightArm, "Default", 5);

        foreach (int limb in limbs)
        {
            // Checked before each limb is dressed, so the handle must stay off until the last one
            // is full.
            Assert.False(handle.Enabled);
            Dress(limb, "Default", Loadout.BonesPerArm, body: child.Get<PlayerCollect>());
        }

        RunUntil(() => handle.IsOnOffer, 1);
        Tap(Key.W);
        RunUntil(() => handle.IsHeld, 5);
    }

    [Fact]
    public void UnderAWingedPlayerEggsHaveWingsAndChildrenFly()
    {
        LaunchWith(Hardware.Keyboard);
        // Worn before the egg is laid, so that both the egg and its child find a winged player.
        Collector.CollectWings(Asset<WingsSO>("ScriptableObjects/Wings/Wings_0_0"), true);
        Collector.CollectEgg(Egg("Speckled"), 0);
        Assert.True(IsShown("Speckled/Wings"));

        Nests.Eggs[0]!.SpawnCharacter();
        Host.Run(3);

        Assert.True(Nests.Children[0]!.Get<PlayerMovementController>()!.Flying);
    }

    SceneObject Hatch(string egg)
    {
        LaunchWith(Hardware.Pointer);
        Collector.CollectEgg(Egg(egg), 0);
        // Hatches the egg directly, without any payment.
        Nests.Eggs[0]!.SpawnCharacter();
        Host.Run(1);
        return Nests.Children[0]!;
    }
}
