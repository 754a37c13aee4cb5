/*
 * Lets a monkey play for two minutes and judges the game by what it reports. One theory wants
 * Stuck to stay null on three set-ups. The other breaks one thing in the running game through the
 * Onlooker callback and wants the matching complaint.
 */
using Overreach.Playtest.Monkeys;

namespace Overreach.Play.Tests.Journeys;

public sealed class MonkeyTests : JourneyTest
{
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(5, 1, true)]
    public void TheMonkeyBreaksNothing(int stage, int players, bool limitless)
    {
        var monkey = new Monkey(new(stage, Seed: 1, players, limitless), Options);
        monkey.Run(minutes: 2);
        Assert.Null(monkey.Stuck);
    }

    [Theory]
    [InlineData("clock", "paused with nothing showing")]
    [InlineData("input", "no input with nothing showing")]
    [InlineData("legs", "a body does not walk")]
    [InlineData("inventory", "InventoryMenuController) is open")]
    public void ItNoticesSabotage(string of, string complaint)
    {
        string heard = "";
        var monkey = new Monkey(new(Stage: 1), Options with { OnLog = (_, message) => heard += message })
        {
            Onlooker = () =>
            {
                // Without a first player there is nothing to break yet, so this call passes and a
                // later one does the work.
                if (GameManager.GameState?.GetPlayer(0) is not { } body)
                    return;
                if (of == "clock")
                    Time.Scale = 0;
                else if (of == "inventory")
                    GameManager.Instance!.ShowInventoryUI(body, StagePassed: false);
                else if (of == "input")
                    body.Get<PlayerInput>()!.DeactivateInput();
                else
                    body.Get<PlayerMovementController>()!.Enabled = false;
            },
        };

        monkey.Run(minutes: 2);

        // The complaint may come through the log or through Stuck, so both are searched as one
        // text; a null Stuck adds nothing.
        Assert.Contains(complaint, heard + monkey.Stuck);
    }
}
