namespace Overreach.Engine.Input;

/// <summary>The keys themselves, for rigs and tools. What a player may rebind goes through actions.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => Devices.Desk.IsHeld(Controls.Of(key));
}
