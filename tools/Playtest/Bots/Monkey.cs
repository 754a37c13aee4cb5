/*
 * Tests the game with random input, in turns with bots that play properly. Run feeds one frame's
 * input, steps the host, then lets the watch look at the result, until the time is up or the watch
 * reports no change. Mash and the bots work the same simulated devices, and EndTurn resets these
 * at regular intervals. The random choices made here all draw from one seeded generator.
 */
namespace Overreach.Playtest.Bots;

/// <summary>
/// Presses, pushes, clicks and drags at random. Now and then a bot takes a turn, so that the mashing meets grown bodies
/// and late screens as well.
/// </summary>
public sealed class Monkey(HeadlessHost host, int seed, int players = 1)
{
    const float TurnSeconds = 15;
    /// <summary>
    /// Per frame of mashing, so about one move in seven frames.
    /// </summary>
    const float ActionChance = 0.15f;

    static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.Space,
        Key.Escape,
        Key.UpArrow,
        Key.LeftArrow,
        Key.DownArrow,
        Key.RightArrow,
        Key.Enter,
        Key.Backspace,
    ];

    readonly Generator _dice = new(seed);
    readonly StuckWatch _watch = new();
    readonly Bot[] _bots = [.. Enumerable.Range(0, players).Select(id => new Bot(new KeyHands(host.Devices, id), id))];
    /// <summary>
    /// Null until the first EndTurn plugs one in; the pad moves do nothing before that.
    /// </summary>
    SimulatedPad? _pad;

    /// <summary>
    /// Each read draws a new point, so a drag gets two different ends.
    /// </summary>
    Vector2 Anywhere => new(_dice.Range(0f, Screen.Width), _dice.Range(0f, Screen.Height));

    /// <summary>Answers whether it got stuck.</summary>
    public bool Run(float minutes)
    {
        while (Time.RealNow < minutes * 60 && !_watch.IsStuck)
        {
            // At 20 seconds 20 / 15 truncates to 1, which is odd, so the bots play; at 35 it gives
            // 2 and the mashing is back. Without a level the mashing goes on through the bots'
            // turn too.
            bool botsTurn = (int)(Time.RealNow / TurnSeconds) % 2 == 1 && GameManager.Instance != null;
            if (botsTurn)
                Array.ForEach(_bots, bot => bot.Act());
            else if (_dice.Value < ActionChance)
                Mash();
            host.Step();
            _watch.Look();
            if (Time.FrameCount % Maths.RoundToInt(TurnSeconds / HeadlessHost.FrameSeconds) == 0)
                EndTurn();
        }
        return _watch.IsStuck;
    }

    void Mash()
    {
        var devices = host.Devices;
        Action[] moves =
        [
            () => devices.Press(_dice.Pick(Keys)),
            () => devices.Release(_dice.Pick(Keys)),
            () => devices.Release(_dice.Pick(Keys)),
            () => devices.Tap(_dice.Pick(Keys)),
            () => devices.Click(Anywhere),
            () => devices.Drag(Anywhere, Anywhere),
            () => devices.MoveMouse(Anywhere),
            () => devices.Press(MouseButton.Left),
            () => devices.Release(MouseButton.Left),
            () => _pad?.Tap(_dice.Pick(Enum.GetValues<PadButton>())),
            () => _pad?.Push(PadStick.Left, _dice.InsideUnitCircle),
            ClickAButton,
        ];
        _dice.Pick(moves)();
    }

    void ClickAButton()
    {
        // ScreenPointOf needs the main camera for widgets outside screen space.
        if (Camera.Main != null && SceneObject.FindAll<Selectable>() is { Count: > 0 } buttons)
            host.Devices.Click(Sight.ScreenPointOf(_dice.Pick(buttons)));
    }

    void EndTurn()
    {
        host.Devices.LoseFocus();
        _pad?.Unplug();
        _pad = host.Devices.PlugPad();
        foreach (var each in SceneDirector.AllObjects())
        {
            // One bad coordinate spoils the squared length, so a single test covers them all. A
            // finite 1e20 is reported too, as its square overflows a float.
            if (each.ActiveInHierarchy && !float.IsFinite(each.Transform.Position.LengthSquared()))
                Log.Error($"The position of {each} is not a number");
        }
    }
}
