namespace Overreach.Engine.Input;

/// <summary>
/// What feeds an action: a control path, or a composite of parts. Parts named up, down, left and right add up to a
/// vector; a part named modifier lets the part named binding through only while it is pressed.
/// </summary>
public sealed class Binding
{
    const string Modifier = "modifier";
    const string Modified = "binding";

    static readonly string[] DirectionNames = ["up", "down", "left", "right"];

    public string Name = "";

    /// <summary>Empty for a composite.</summary>
    public ControlPath? Path;
    public string[] Schemes = [];
    public Binding[] Parts = [];

    public bool IsComposite => Parts.Length > 0;

    /// <summary>The path in force, which is the player's own choice once it has been rebound.</summary>
    public ControlPath? EffectivePath => Override ?? Path;

    internal ControlPath? Override { get; set; }

    internal bool IsWellFormed =>
        IsComposite
            ? Path is null
                && Parts.All(part =>
                    part.Path is not null && (part.Name is Modifier or Modified || DirectionNames.Contains(part.Name))
                )
            : Path is not null;

    /// <summary>What the bound controls give this reader, which does not hear presses that another owns.</summary>
    internal Vector2 Read(int player, object? reader)
    {
        var value = Vector2.Zero;
        if (EffectivePath is { } path)
        {
            foreach (var control in path.Matches)
                value = Devices.Stronger(value, Devices.Read(control, player, reader));
            return value;
        }

        if (Pressing.IsPressed(ReadPart(Modifier, player, reader).X))
            return ReadPart(Modified, player, reader);
        for (var i = 0; i < DirectionNames.Length; i++)
            value += ((Direction)i).Unit() * ReadPart(DirectionNames[i], player, reader).X;
        return value;
    }

    /// <summary>Whether some place owns a bound control.</summary>
    internal bool IsOwned(int player)
    {
        foreach (var control in EffectivePath?.Matches ?? [])
        {
            if (Devices.IsOwned(control, player))
                return true;
        }
        foreach (var part in Parts)
        {
            if (part.IsOwned(player))
                return true;
        }
        return false;
    }

    Vector2 ReadPart(string name, int player, object? reader)
    {
        var value = Vector2.Zero;
        foreach (var part in Parts)
        {
            if (part.Name == name)
                value = Devices.Stronger(value, part.Read(player, reader));
        }
        return value;
    }
}
