/*
 * Checks how owned and worn items reach the save and come back. Owned items are stored as
 * comma-separated names under a key per category, and worn ones under "Equipped", where the
 * field's position tells the body part. Launching again ends the running level and starts a new
 * one, so the tests use a second launch to see what was kept.
 */
using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Tests.Items;

public class InventoryTests : LootTest
{
    static string[] Owned(PlayerInventory.EPlayerInventoryCategory category) =>
        [.. Inventory.GetItems(category).Select(item => item.AssetName)];

    [Fact]
    public void WhatWasWornIsStillOwnedAfterTheGameIsClosed()
    {
        LaunchArena();
        Host.Step();
        Collector.CollectWeapon(Weapon("Default"), (int)CharmPart.ArmRight, false);
        // Claw is worn twice but listed once, and the list keeps the order of first wearing.
        foreach (string glove in (string[])["Claw", "Boxer", "Claw"])
            Collector.CollectWeapon(Weapon(glove), (int)CharmPart.ArmLeft, false);
        Collector.CollectBone(PlainBone, (int)CharmPart.ArmLeft, 0, false);
        Collector.CollectHelmet(Asset<HelmetSO>($"{Assets}/Helmets/Helmet_1_2"), false);

        LaunchArena();
        Host.Step();

        Assert.Equal("Claw,Boxer", SaveStore.GetString("EPIC_GLOVES"));
        // Eleven fields: the helmet is field 0 and the left arm field 4. The Default glove on the
        // right arm appears neither here nor among the owned gloves.
        Assert.Equal("Helmet_1_2,,,,Claw,,,,,,", SaveStore.GetString("Equipped"));
        Assert.False(SaveStore.HasString("EPIC_BOOTS"));
        Assert.Equal(["Claw", "Boxer"], Owned(EPIC_GLOVES));
        Assert.Equal(["Plain"], Owned(EPIC_BONE));
        Assert.Equal("Helmet_1_2", Inventory.HelmetEquiped?.AssetName);
    }

    /// <summary>
    /// In the first row the second Claw is dropped while Boxer keeps field 8. In the second a short
    /// list is filled up to eleven fields. In the third Sword is not owned, and Claw, though owned,
    /// stands in field 6, which does not take a glove.
    /// </summary>
    [Theory]
    [InlineData(",,,Claw,Claw,,,,Boxer,,", ",,,Claw,,,,,Boxer,,")]
    [InlineData("Helmet_1_2,,,,,,,,Claw", "Helmet_1_2,,,,,,,,Claw,,")]
    [InlineData(",,,Sword,,,Claw,,,,", ",,,,,,,,,,")]
    public void EachPositionComesBackFromItsOwnPartAndOnlyWithWhatIsOwned(string saved, string restored)
    {
        SaveStore.SetString("EPIC_GLOVES", "Claw,Boxer");
        SaveStore.SetString("EPIC_HELMET", "Helmet_1_2");
        SaveStore.SetString("Equipped", saved);
        LaunchArena();
        Host.Step();

        LaunchArena();
        Host.Step();

        Assert.Equal(restored, SaveStore.GetString("Equipped"));
    }

    [Fact]
    public void WhatIsOutOfItsBagIsNotForgottenButUnknownNamesAre()
    {
        // The blank entry and the unknown Blunderbuss must vanish, while RayGun and Sword must
        // survive although their bags are emptied below.
        SaveStore.SetString("EPIC_WEAPON", "RayGun,,Blunderbuss,Sword");
        SaveStore.SetString("EPIC_SKILL", "Beam");
        string bosses = string.Join(
            ',',
            Resources.LoadAll<DataAsset>(CatalogueFolders.Bosses).Select(boss => boss.AssetName)
        );
        SaveStore.SetString("EPIC_BOSS", bosses);
        LaunchThroughStartUp("Stage_1");
        // The bags are emptied after the scene has loaded but before the players are awaited, so
        // the inventory is restored without finding its items there. LaunchArena would wait for
        // the players too early for this.
        GunSpawnedController.Guns.Clear();
        GunSpawnedController.Melees.Clear();
        SkillSpawnedController.Skills.Clear();
        AwaitPlayers();
        Host.Step();

        Launch();

        Assert.Equal("RayGun,Sword", SaveStore.GetString("EPIC_WEAPON"));
        Assert.Equal(bosses, SaveStore.GetString("EPIC_BOSS"));
        Assert.Equal("Beam", SaveStore.GetString("EPIC_SKILL"));
    }

    [Fact]
    public void TwoPlayersNeitherReadNorWriteTheSave()
    {
        SaveStore.SetString("EPIC_GLOVES", "Boxer");
        LaunchArena(characters: TwoPlayers);
        Host.Step();
        Collector.CollectWeapon(Weapon("Claw"), (int)CharmPart.ArmLeft, false);

        // The Boxer from the save is absent, which shows it was not read; the unchanged key after
        // the next launch shows it was not overwritten.
        Assert.Equal(["Claw"], Owned(EPIC_GLOVES));
        Assert.Empty(Level.GetPlayerInventory(1)!.GetItems(EPIC_GLOVES));
        Launch();
        Assert.Equal("Boxer", SaveStore.GetString("EPIC_GLOVES"));
        Assert.False(SaveStore.HasString("Equipped"));
    }
}
