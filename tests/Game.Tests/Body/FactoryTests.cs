/*
 * Checks how a character asset is turned into a body, and how the loadout picks the next free
 * slot. The first test varies the id and the flags and reads the tag, the listeners, the input and
 * the damage lists that come of them. The second fills the arms bit by bit and asks for the best
 * slot after each change.
 */
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Game.Tests.Body;

public sealed class FactoryTests : BodyTest
{
    [Theory]
    [InlineData("isAI: true, isBoss: true", 1, Tags.Player, 19, true, "players")]
    [InlineData("isAI: true, isBoss: true", -1, Tags.Boss, 8, false, "bosses")]
    [InlineData("isAI: true, isBoss: true, isAIEquipable: true", -2, Tags.BossEquipable, 8, false, "bosses")]
    [InlineData("isAI: true", -1, Tags.Player, 8, false, "nobody")]
    [InlineData("isChild: true", -100, Tags.Player, 5, false, "players")]
    [InlineData("isAI: false", -1, Tags.Player, 19, true, "nobody")]
    public void TheIdAndTheFlagsDecideWhatKindOfBodyIsBuilt(
        string flags,
        int id,
        string tag,
        int listeners,
        bool keepsInput,
        string side
    )
    {
        // The fixture is based on the ordinary character and overrides only the flags of the row.
        LaunchArena(files: ("Fixtures/Someone", $"{{ base: {Rattle}, {flags} }}"));

        var someone = Asset<PlayableCharacterSO>("Fixtures/Someone");
        var body = someone.Init(new(4, 0), id, false, initialActivate: false);
        Host.Step();

        // The body is built inactive, so the search has to include inactive objects; the last one
        // found is the one looked up in the damage lists.
        var head = body.GetAllInChildren<PlayerBody>(includeInactive: true)[^1].Collider!;
        Assert.False(body.ActiveSelf);
        Assert.Equal(tag, body.Tag);
        // Listeners that the prefab already carries are subtracted, which leaves those added by
        // Init.
        Assert.Equal(listeners, ListenersOn(body) - ListenersOn(someone.Prefab!));
        Assert.Equal(keepsInput, body.Get<PlayerInput>() != null);
        Assert.Equal(side == "players", Level.PlayerDamageColliders.Contains(head));
        Assert.Equal(side == "bosses", Level.BossDamageColliders.Contains(head));
        Assert.Equal(side == "bosses", Limb(CharmPart.WaistsLeft, body).IsAIBoss);
    }

    [Fact]
    public void TheLoadoutOffersSlotsOnlyOnGlovedLimbsAndTheRoomiestFirst()
    {
        Enter();
        var loadout = Player.Get<Loadout>()!;
        int PartOf(CharmPart part) => loadout.GetPartIdFromCharmPart((int)part);
        Assert.Equal((-1, -1), loadout.GetBestBoneSlot());

        Grow(CharmPart.ArmRight, 2);
        Grow(CharmPart.ArmLeft, 1);
        // Slots fill from the highest down, so one bone in six slots leaves 4 as the next. The
        // right arm holds two bones and has less room.
        Assert.Equal((PartOf(CharmPart.ArmLeft), 4), loadout.GetBestBoneSlot());
        Assert.Equal(-1, loadout.GetBestArmGlovePartID(-1));
        Assert.Equal(PartOf(CharmPart.ShoulderRight), loadout.GetBestGloveSlot(randomWhileFull: false));
        Assert.False(loadout.CheckArmFull());

        // Both gloved arms now reach six bones, so the empty boot alone has room, and its first
        // slot of eight is 7.
        Grow(CharmPart.ArmRight, 4);
        Grow(CharmPart.ArmLeft, 5);
        Grow(CharmPart.FeetLeft, 0);
        Assert.True(loadout.CheckArmFull() && loadout.CheckSingleBootWeaponFull());
        Assert.Equal((PartOf(CharmPart.FeetLeft), 7), loadout.GetBestBoneSlot());
    }

    /// <summary>
    /// Matching the start of the type name also counts generic listeners, whatever their type
    /// argument.
    /// </summary>
    static int ListenersOn(SceneObject body) =>
        body.Components.ToArray().Count(part => part.GetType().Name.StartsWith("GameEventListener"));
}
