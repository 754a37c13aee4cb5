using Overreach.Playtest.Bots;
using Overreach.Playtest.Monkeys;

namespace Overreach.Play.Tests.Journeys;

/// <summary>
/// The inventory at the start of a stage, as a player may leave it in a muddle with keys, pad and mouse, before the bots
/// of the way back take over: each must get back to play, as a player would, whatever device it has.
/// </summary>
public sealed class InventoryWayBackTests : JourneyTest
{
    /// <summary>Dressing takes a few seconds; going round in circles takes the minute after which the monkey calls it stuck.</summary>
    const float Bound = 20;

    public static TheoryData<BotDevice> EveryDevice => [BotDevice.Keyboard, BotDevice.Gamepad, BotDevice.Pointer];

    const int Cloth = 0;
    const int Helmet = 1;

    /// <summary>Keys after the opening page is put away, then the tab on which a mouse press is dragged off.</summary>
    static readonly Dictionary<string, (Key[] Keys, int? DraggedOff)> Muddles = new()
    {
        ["a press dragged off another tab, from the helmets' first row"] = ([Key.D, Key.S], Cloth),
        ["a press dragged off another tab, from the clothes' second row"] = ([Key.S, Key.S], Helmet),
        ["a press dragged off the tab that is on"] = ([Key.S, Key.S], Cloth),
        ["the clothes' second row, by keys alone"] = ([Key.S, Key.S], null),
        ["the clothes' last spot, by keys alone"] = ([Key.S, Key.S, Key.S, Key.S, Key.D, Key.D, Key.D, Key.D], null),
    };

    public static TheoryData<string, BotDevice> Cases =>
        [.. Muddles.Keys.SelectMany(muddle => Enum.GetValues<BotDevice>().Select(device => (muddle, device)))];

    static PlayerParts.Player Worn => GameManager.GameState!.GetPlayer(0)!.Get<PlayerParts.Player>()!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void FromAMuddleTheTabIsChosenAgainAndTheBodyDressedOnTheWayBack(string muddle, BotDevice device)
    {
        using var host = OpenInventory();
        var (keys, draggedOff) = Muddles[muddle];
        foreach (var key in keys)
            Tap(host, key);
        if (draggedOff is { } tab)
        {
            var from = Sight.ScreenPointOf(Inventory!.SceneObject.GetAllInChildren<Toggle>()[tab]);
            host.Devices.Drag(from, from + new Vector2(0, 300));
            host.Step(3);
        }

        Assert.True(FindsTheWayBack(host, device), $"Still {WayBack.Obstacle} after {Bound} s");
        Assert.NotNull(Worn.armour);
        Assert.NotNull(Worn.helmet);
    }

    [Theory, MemberData(nameof(EveryDevice))]
    public void AnInventoryWhoseCellsDoNotAnswerIsClosedAndPlayGoesOn(BotDevice device)
    {
        using var host = OpenInventory();

        Assert.True(FindsTheWayBack(host, device, MuteCells), $"Still {WayBack.Obstacle} after {Bound} s");
        Assert.Null(Worn.armour);
    }

    /// <summary>Closing after a muddle is no way back when the inventory comes straight back: that is a dead end still.</summary>
    [Theory, MemberData(nameof(EveryDevice))]
    public void AnInventoryThatWillNotStayClosedIsCalledStuck(BotDevice device)
    {
        using var host = new StageSetUp(2).Launch(Options);
        var run = new StageRun(host, device)
        {
            Onlooker = () =>
            {
                MuteCells();
                if (GameManager.GameState?.GetPlayer(0) is { } body)
                    GameManager.Instance!.ShowInventoryUI(body, StagePassed: false);
            },
        };

        Assert.Equal(Outcome.Stuck, run.Play().Outcome);
    }

    static void MuteCells() =>
        SceneObject.FindAll<InventoryItemInfoController>().ForEach(cell => cell.Get<Button>()!.Interactable = false);

    HeadlessHost OpenInventory()
    {
        var host = new StageSetUp(2).Launch(Options);
        Assert.True(host.RunUntil(() => Inventory is { SceneObject.ActiveInHierarchy: true }, 30));
        host.Step(5);
        Tap(host, Key.Space);
        Assert.True(Worn.armour is null && Worn.helmet is null, "The body came dressed.");
        return host;
    }

    static bool FindsTheWayBack(HeadlessHost host, BotDevice device, Action? sabotage = null)
    {
        var hands = Hands.On(device, host.Devices, 0);
        var way = new WayBack(hands, new Bot(hands, 0), 0);
        for (float began = Time.RealNow; !way.IsFound && Time.RealNow - began < Bound; host.Step())
        {
            sabotage?.Invoke();
            way.Act();
        }
        return way.IsFound;
    }

    static void Tap(HeadlessHost host, Key key)
    {
        host.Devices.Tap(key);
        host.Step(3);
    }

    static InventoryMenuController? Inventory =>
        SceneObject.FindAll<InventoryMenuController>().Find(menu => menu.PlayerID == 0);
}
