namespace Overreach.Playtest.Bots;

/// <summary>What a bot plays with.</summary>
public enum BotDevice
{
    Keyboard,
    Gamepad,
    Pointer,
}

/// <summary>A bot's only way of acting on the game: one simulated device, used as a person would.</summary>
abstract class Hands
{
    public static Hands On(BotDevice kind, SimulatedDevices devices, int player) =>
        kind switch
        {
            BotDevice.Gamepad => new PadHands(devices.PlugPad()),
            BotDevice.Pointer when player == 0 => new PointerHands(devices),
            _ => new KeyHands(devices, player),
        };

    /// <summary>Keeps walking left (-1) or right (1), or stands (0).</summary>
    public abstract void Walk(int direction);

    /// <summary>Goes for a grasp point or a step.</summary>
    public abstract void Reach(Vector2 worldPoint);

    public abstract void ReachForChest(Vector2 worldPoint);

    public abstract void GatherCombo();

    public abstract void LaunchCombo();

    /// <summary>One move toward pressing a widget, given where the focus is now.</summary>
    public abstract void Choose(Component wanted, Component? focused);

    /// <summary>Answers whatever page or notice is showing.</summary>
    public abstract void Acknowledge();

    /// <summary>Leaves a screen.</summary>
    public abstract void Close(Component screen);

    /// <summary>Lets go of the device for good.</summary>
    public virtual void Leave() => Walk(0);
}
