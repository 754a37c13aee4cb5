/*
 * Writes the time each frame into a small stack buffer, without building a string.
 */
namespace Overreach.Game.Ui.Hud;

/// <summary>Shows the game time on its own label.</summary>
public sealed class GameTimeController : Component
{
    [Authored]
    FloatVariable _gameTime = null!;

    Label? _text;

    protected override void OnCreated() => _text = Get<Label>();

    protected override void OnFrame()
    {
        // The cast drops fractions: 59.9 shows as 00:59, and 3661 as 01:01:01.
        var time = TimeSpan.FromSeconds((long)_gameTime.value);
        Span<char> digits = stackalloc char["hh:mm:ss".Length];
        if (time.TryFormat(digits, out int length, time.TotalHours < 1 ? @"mm\:ss" : @"hh\:mm\:ss"))
            _text?.SetText(digits[..length]);
    }
}
