using Overreach.Game.Ui.DragAndDrop;
using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Monkeys;

/// <summary>One fit of random keys, pad buttons, clicks and drags, several in one frame at times.</summary>
sealed class Masher(SimulatedDevices devices, Generator dice) : IDisposable
{
    /// <summary>Most fits keep off the pause menu's ways out, or no level would last long enough to get interesting.</summary>
    const float LeavingChance = 0.03f;
    const float EncoreChance = 0.25f;

    // Chances in a frame. Slow fits leave screens open for long enough to meet what falls due by itself.
    const float RarestActions = 0.015f;
    const float DensestActions = 0.7f;

    static readonly Key[] Directions =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.UpArrow,
        Key.LeftArrow,
        Key.DownArrow,
        Key.RightArrow,
    ];
    static readonly Key[] PauseKeys = [Key.Escape, Key.Backspace];
    static readonly Key[] Keys = [.. Directions, Key.Space, Key.Space, Key.Enter];
    static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();

    readonly SimulatedPad[] _pads = [devices.PlugPad(), devices.PlugPad()];
    readonly float _actionChance = RarestActions * MathF.Pow(DensestActions / RarestActions, dice.Value);

    /// <summary>A bit for each move. Fits that leave some out get further with the others.</summary>
    readonly int _habits = dice.Range(0, int.MaxValue) | dice.Range(0, int.MaxValue);
    readonly bool _mayLeave = dice.Value < LeavingChance;

    Vector2 Anywhere => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    /// <summary>To be called before every frame.</summary>
    public void Act()
    {
        for (float chance = _actionChance; dice.Value < chance; chance = EncoreChance)
        {
            var moves = PauseOverlay.IsOpen && !_mayLeave ? MovesThatStay() : AllMoves();
            int move = dice.Range(0, moves.Length);
            if ((_habits >> move & 1) == 1)
                moves[move]();
        }
    }

    /// <summary>Lets go of everything.</summary>
    public void Dispose()
    {
        Array.ForEach(_pads, pad => pad.Unplug());
        devices.LoseFocus();
    }

    Action[] MovesThatStay() =>
        [
            () => devices.Tap(dice.Pick(PauseKeys)),
            () => devices.Press(dice.Pick(Directions)),
            () => devices.Release(dice.Pick(Keys)),
            () => ClickOneOf(SceneObject.FindAll<Selectable>().FindAll(StaysInLevel)),
        ];

    Action[] AllMoves() =>
        [
            () => devices.Press(dice.Pick(Keys)),
            () => devices.Release(dice.Pick(Keys)),
            () => devices.Release(dice.Pick(Keys)),
            () => devices.Tap(dice.Pick(Keys)),
            () => devices.Tap(dice.Pick(Keys)),
            () => devices.Tap(dice.Pick(PauseKeys)),
            () => devices.Click(Anywhere),
            () => devices.Drag(SomethingToDrag(), SomethingToDrag()),
            () => devices.MoveMouse(SomethingToDrag()),
            () => devices.Press(MouseButton.Left),
            () => devices.Release(MouseButton.Left),
            () => devices.TurnWheel(dice.Range(-3f, 3f)),
            () => devices.Touch(dice.Pick(Enum.GetValues<PointerPhase>()), SomethingToDrag(), dice.Range(0, 2)),
            () => dice.Pick(_pads).Tap(dice.Pick(PadButtons)),
            () => dice.Pick(_pads).Push(PadStick.Left, dice.InsideUnitCircle),
            () => ClickOneOf(SceneObject.FindAll<Selectable>()),
        ];

    static bool StaysInLevel(Selectable control) =>
        control.SceneObject.Name is not ("Retry" or "ToMainMenu") && Sight.CanClick(control);

    /// <summary>An item's slot when some are showing, since a blind drag hardly ever meets one.</summary>
    Vector2 SomethingToDrag() =>
        Sight.Showing<Slot>() is { Count: > 0 } slots && dice.Value < 0.8f
            ? Sight.ScreenPointOf(dice.Pick(slots))
            : Anywhere;

    void ClickOneOf(List<Selectable> controls)
    {
        if (Camera.Main != null && controls.Count > 0)
            devices.Click(Sight.ScreenPointOf(dice.Pick(controls)));
    }
}
