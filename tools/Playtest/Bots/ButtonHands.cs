/*
 * Turns a bot's intentions into one held direction and taps of confirm or pause. Directions go
 * through Hold, which remembers the last one and calls Steer only when it changes; KeyHands and
 * PadHands turn that into key presses or stick positions. Walk and GatherCombo leave their
 * direction held until another call replaces it, while Nudge always ends with nothing held.
 */
namespace Overreach.Playtest.Bots;

/// <summary>Four directions, confirm and pause: a keyboard or a pad.</summary>
abstract class ButtonHands : Hands
{
    /// <summary>
    /// What the device was last told to hold. Only Hold writes it, so a Steer called from elsewhere
    /// would leave it wrong.
    /// </summary>
    Vector2 _held;

    public override void Walk(int direction) => Hold(new(direction, 0));

    public override void Reach(Vector2 worldPoint) => Nudge(Vector2.UnitY);

    public override void ReachForChest(Vector2 worldPoint) => Confirm();

    public override void GatherCombo() => Hold(-Vector2.UnitY);

    // The combo may have been gathered with a swipe, and then there is no key to let go of yet.
    public override void LaunchCombo()
    {
        GatherCombo();
        Hold(Vector2.Zero);
    }

    public override void Choose(Component wanted, Component? focused)
    {
        if (focused?.SceneObject == wanted.SceneObject)
        {
            Confirm();
            return;
        }
        // With no focus to measure from, a push to the right is the opening move.
        var way = focused == null ? Vector2.UnitX : wanted.Transform.Position - focused.Transform.Position;
        // The longer axis wins and a tie goes sideways: a widget at (3, -5) from the focus gives a
        // push down, one at (2, 2) a push right.
        Nudge(MathF.Abs(way.X) >= MathF.Abs(way.Y) ? new(MathF.Sign(way.X), 0) : new(0, MathF.Sign(way.Y)));
    }

    public override void Acknowledge() => Confirm();

    public override void Close(Component screen) => Pause();

    /// <summary>Pushes a direction and lets go.</summary>
    public void Nudge(Vector2 direction)
    {
        // Without this release, a direction already held would make the next Hold do nothing, and
        // no fresh push would be sent.
        Hold(Vector2.Zero);
        Hold(direction);
        Hold(Vector2.Zero);
    }

    public abstract void Confirm();

    public abstract void Pause();

    protected abstract void Steer(Vector2 from, Vector2 to);

    void Hold(Vector2 direction)
    {
        if (direction != _held)
            Steer(_held, direction);
        _held = direction;
    }
}

/// <summary>One player's half of the keyboard.</summary>
sealed class KeyHands(SimulatedDevices devices, int player) : ButtonHands
{
    public override void Confirm() => devices.Tap(player == 0 ? Key.Space : Key.Enter);

    public override void Pause() => devices.Tap(player == 0 ? Key.Escape : Key.Backspace);

    protected override void Steer(Vector2 from, Vector2 to)
    {
        // The old key goes up before the new one goes down, so two directions are never held
        // together. Zero has no key, which makes starting a press alone and stopping a release
        // alone.
        if (KeyFor(from) is { } old)
            devices.Release(old);
        if (KeyFor(to) is { } next)
            devices.Press(next);
    }

    Key? KeyFor(Vector2 direction) =>
        direction switch
        {
            { X: < 0 } => player == 0 ? Key.A : Key.LeftArrow,
            { X: > 0 } => player == 0 ? Key.D : Key.RightArrow,
            { Y: > 0 } => player == 0 ? Key.W : Key.UpArrow,
            { Y: < 0 } => player == 0 ? Key.S : Key.DownArrow,
            _ => null,
        };
}

/// <summary>A pad of the bot's own.</summary>
sealed class PadHands(SimulatedPad pad) : ButtonHands
{
    public override void Confirm() => pad.Tap(PadButton.ButtonSouth);

    public override void Pause() => pad.Tap(PadButton.ButtonEast);

    public override void Leave() => pad.Unplug();

    /// <summary>
    /// A stick has one position, so the new one replaces the old without a release.
    /// </summary>
    protected override void Steer(Vector2 from, Vector2 to) => pad.Push(PadStick.Left, to);
}
