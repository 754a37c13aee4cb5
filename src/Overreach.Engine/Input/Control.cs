namespace Overreach.Engine.Input;

/// <summary>One key, button, stick or position of a kind of device. A button's value is in its X.</summary>
internal sealed class Control(int index, DeviceKind device, string name, bool isButton)
{
    /// <summary>Where every <see cref="Input.Device"/> keeps this control's value.</summary>
    public int Index { get; } = index;
    public DeviceKind Device { get; } = device;
    public string Name { get; } = name;
    public bool IsButton { get; } = isButton;
    public string Path => $"<{Device}>/{Name}";

    /// <summary>Up, down, left and right of a stick or cross, each a button of its own.</summary>
    public Control[] Directions { get; set; } = [];

    /// <summary>The stick or cross that this is one direction of.</summary>
    public Control? Whole { get; set; }
}
