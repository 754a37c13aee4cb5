/*
 * Checks when the upgrade menu opens, how it halts play, what a redraw costs and how a choice ends
 * it. The tests launch a level, raise experience through ReachLevel, and then read the menu
 * through IsOpen and Row. Row looks for cards on show, so it is of use only while the menu is
 * open. Upgrades that were chosen are read back from UpgradeTests.Taken.
 */
using Overreach.Game.Tests.Items;

namespace Overreach.Game.Tests.Ui;

public sealed class UpgradeMenuTests : MenuTest
{
    static bool IsOpen => SceneDirector.IsLoaded(UpgradeMenuController.SceneName);
    static UpgradeListController Row => Shown("Window/Cards").Get<UpgradeListController>()!;

    [Theory, MemberData(nameof(AllHardware))]
    public void TheFifthLevelHaltsTheGameForAChoiceThatCanBeRedrawnAtARisingPrice(Hardware hardware)
    {
        LaunchArena(rules: "levelID: 2");
        Use(hardware);
        Event<GameEventPlayerFloat>("GetGold").Raise(0, 20);
        ReachLevel(4);
        Assert.False(IsOpen);
        ReachLevel(5);
        Assert.Equal((true, 0, 3), (IsOpen, Time.Scale, Row.Cards.Count));
        Assert.True(HasFocus(Row.Cards[0].SceneObject));

        // Starting from 20 gold, the first redraw takes 5 and leaves 15 with the next at 10; the
        // second takes 10 and leaves 5 with the next at 15. That is more than is left, so the
        // button must then be off.
        foreach (var (gold, nextPrice) in new[] { (15, "10"), (5, "15") })
        {
            // The list is filled before the redraw. Left as a lazy query, it would read the new
            // offers and compare them with themselves.
            var offers = Row.Cards.Select(card => card.Offer).ToList();
            Choose("Redraw");
            Assert.Equal((gold, nextPrice), (Player.Get<PlayerGold>()!.Value, TextOf("Price")));
            Assert.DoesNotContain(Row.Cards[0].Offer, offers);
        }
        Assert.False(Shown("Redraw").Get<Button>()!.Interactable);
        Assert.True(HasFocus(Row.Cards[0].SceneObject));

        var (chosen, place) = (Row.Cards[2], Player.Transform.Position.X);
        var offer = chosen.Offer!.UpgradeSO;
        Choose(chosen.SceneObject, Key.D);
        Host.Run(1);

        Assert.Equal((false, 1), (IsOpen, Time.Scale));
        Assert.Same(offer, Assert.Single(UpgradeTests.Taken));
        // D is also the key that walks right, so the press used in choosing must not move the
        // body. Only the fresh press below may.
        Assert.Equal(place, Player.Transform.Position.X, 0.01f);
        Host.Devices.Press(Key.D);
        RunUntil(() => Player.Transform.Position.X > place + 1, 2);
    }

    [Theory, InlineData(1, 1, false), InlineData(2, 1, true), InlineData(5, 1, true), InlineData(2, 2, false)]
    public void ItOpensInSinglePlayFromTheMarshOn(int stage, int players, bool opens)
    {
        LaunchStage(stage, characters: [.. new[] { Rattle, Marigold }.Take(players)]);
        ReachLevel(5);

        Assert.Equal(opens, IsOpen);
    }

    [Fact]
    public void ItWaitsForASkillAndMakesUpForEveryFifthLevelPassedMeanwhile()
    {
        LaunchArena(rules: "levelID: 2");
        // The skill has to be running before the levels are gained, or the menu would have no
        // reason to wait.
        Asset<SkillSO>("ScriptableObjects/Skills/Game/Beam").UseSkill(Player);
        ReachLevel(10);
        Assert.False(IsOpen);

        // Going to level 10 passes levels 5 and 10, so two menus are due, one after the other, and
        // each confirm takes one upgrade.
        for (int due = 0; due < 2; due++)
        {
            RunUntil(() => IsOpen, 6);
            Assert.Null(Skill.activeSkill);
            Host.Step(3);
            Confirm();
        }
        Host.Run(1);

        Assert.Equal((false, 1, 2), (IsOpen, Time.Scale, UpgradeTests.Taken.Count));
    }

    [Fact]
    public void WithNothingLeftToOfferItClosesByItself()
    {
        LaunchArena(rules: "levelID: 2");
        Asset<FloatVariable>("ScriptableObjects/Variables/UpgradeChoices").value = 0;
        ReachLevel(5);

        Assert.Equal((false, 1), (IsOpen, Time.Scale));
    }

    [Theory, InlineData(Language.English, "Thick Bones (Epic)"), InlineData(Language.Chinese, "硬骨头 (史诗)")]
    public void EveryOfferFitsItsCard(Language language, string aTitle)
    {
        LaunchArena(rules: "levelID: 2");
        Languages.Selected = language;
        ReachLevel(5);
        List<string> titles = [];

        // Puts each available upgrade on the first card in turn, since the menu itself deals only
        // a few of them.
        foreach (var offer in Row.UpgradeManager.GetAvailableUpgrades())
        {
            Row.Cards[0].Init(offer, Row.UpgradeManager);
            Host.Step();
            AssertNothingIsClipped();
            titles.Add(Row.Cards[0].GetInChildren<Label>()!.Text);
        }

        // Shows that the titles really were in the chosen language while they were measured.
        Assert.Contains(aTitle, titles);
    }

    void ReachLevel(int level)
    {
        // No frame runs inside the loop, so it ends only because Raise lifts the level at once. If
        // the level is already reached, nothing is raised. The half second afterwards gives the
        // menu time to open.
        while (State.GetPlayerLevel(0) < level)
            Event<GameEventPlayerFloat>("AddXp").Raise(0, 10);
        Host.Run(0.5f);
    }
}
