using System.Text.RegularExpressions;

namespace Overreach.Engine.Input;

/// <summary>
/// Names controls: "&lt;Keyboard&gt;/w", "&lt;Gamepad&gt;/leftStick/up", or by their use, "*/{Submit}".
/// </summary>
public sealed partial class ControlPath
{
    readonly string _text;

    internal ControlPath(Control control)
        : this(control.Path, [control]) { }

    ControlPath(string text, Control[] matches) => (_text, Matches) = (text, matches);

    /// <summary>What a player would call it, without the device: "Left Arrow", "Left Stick/Up".</summary>
    public string ReadableName =>
        WordStart().Replace(_text[(_text.IndexOf('/') + 1)..].Trim('{', '}'), Capitalise).Replace("Dpad", "D-Pad");

    internal Control[] Matches { get; }

    public static ControlPath Parse(string text) =>
        Controls.Matching(text) is { Length: > 0 } matches
            ? new(text, matches)
            : throw new FormatException($"no control is called '{text}', expected a path like <Keyboard>/w");

    public override string ToString() => _text;

    static string Capitalise(Match start) =>
        start.Groups["inner"].Success ? $" {start.Value}" : start.Value.ToUpperInvariant();

    [GeneratedRegex("(?<=^|/)[a-z]|(?<inner>(?<=[a-z]{2})[A-Z0-9])")]
    private static partial Regex WordStart();
}
