/*
 * Checks what a combo pays when DropCollectible is told to drop for a player. Saved unlocks, drop
 * chances, arm state and combo count are set up first, and the drop is then called directly, so no
 * enemy has to be killed.
 */
namespace Overreach.Game.Tests.Items;

public class ComboDropTests : LootTest
{
    const string Dropper = $$"""
        Dropper:
          position: [15, 1]
          components:
            DropCollectible:
              weaponCollectible: {{Assets}}/Collectibles/Gun
              skillCollectible: {{Assets}}/Collectibles/Skill
        """;

    /// <summary>
    /// At 14 kills a prize comes even with a chance of 0; at 13 it needs the chance; 2 kills pay
    /// nothing even at chance 1, and neither do arms that are not full.
    /// </summary>
    [Theory]
    [InlineData(14, true, 0, "Beam", "Beam")]
    [InlineData(14, true, 0, "", "RayGun")]
    [InlineData(14, false, 1, "Beam", null)]
    [InlineData(13, true, 0, "Beam", null)]
    [InlineData(13, true, 1, "", "RayGun")]
    [InlineData(2, true, 1, "Beam", null)]
    public void ALongComboOfAGrownBodyPaysAnOwnedSkillOrElseAGunAndEnds(
        int kills,
        bool armsFull,
        float chance,
        string ownedSkills,
        string? prize
    )
    {
        SaveStore.SetString("EPIC_SKILL", ownedSkills);
        SaveStore.SetString("EPIC_WEAPON", "RayGun");
        LaunchArena(
            Dropper,
            $"gunDropPlayerLevel: 0\nskillDropPlayerLevel: 0\ngunDropChance: {chance}\nskillDropChance: {chance}"
        );
        Host.Step();
        State.SetPlayerArmFull(Player, armsFull);
        (State.PlayerComboStates[0], State.PlayerComboCounts[0]) = (ePlayerComboState.EPWS_LAUNCH, kills);

        SceneObject.Find("Dropper")!.Get<DropCollectible>()!.OnDropCollectible(Player);

        // SingleOrDefault throws on two pickups, so a skill and a gun together fail the test.
        Assert.Equal(
            prize,
            Lying<SkillCollectible>()
                .Select(pickup => pickup.Skill!.AssetName)
                .Concat(Lying<GunCollectible>().Select(pickup => pickup.Gun!.AssetName))
                .SingleOrDefault()
        );
        Assert.Equal(prize == null ? kills : 0, State.PlayerComboCounts[0]);
    }
}
