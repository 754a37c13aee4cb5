namespace Overreach.Engine.Input;

/// <summary>Lets an on-screen stick or button stand in for one of the first player's controls, from the next frame on.</summary>
public static class VirtualControls
{
    public static void Set(ControlPath path, float value) => Set(path, new Vector2(value, 0));

    public static void Set(ControlPath path, Vector2 value) =>
        Devices.Post(DeviceEvent.OnScreen(path.Matches[0], value));
}
