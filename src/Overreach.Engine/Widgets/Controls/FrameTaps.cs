using System.Runtime.CompilerServices;
using Overreach.Engine.Input;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>
/// Which taps of confirm press a control within one frame. Players who confirm together mean one press, and a player
/// who taps again means another, so a frame presses it as often as the player with the most taps tapped. One event
/// presses it at most once, however many inputs heard it.
/// </summary>
struct FrameTaps
{
    // Everyone's keys, then each player's. Pads of players beyond these count with the last.
    const int Tappers = 5;

    int _frame;
    int _presses;
    TapCounts _taps;
    int _walk;
    int _tapper;

    /// <summary>Counts a player's tap in the event being walked, and says whether it presses the control.</summary>
    public bool Presses(int player)
    {
        if (_frame != Time.FrameCount)
            (_frame, _presses, _taps) = (Time.FrameCount, 0, default);
        if (_walk == Hearing.Walks)
        {
            // Heard again: a player's own input tells whose the tap was, where everyone's input could not. Moved over,
            // it never outnumbers the presses made if it pressed already, so one event presses once.
            if (_tapper != Devices.AnyPlayer || player == Devices.AnyPlayer)
                return false;
            _taps[Slot(_tapper)]--;
        }
        (_walk, _tapper) = (Hearing.Walks, player);
        var taps = ++_taps[Slot(player)];
        if (taps <= _presses)
            return false;
        _presses = taps;
        return true;
    }

    static int Slot(int player) => Math.Clamp(player - Devices.AnyPlayer, 0, Tappers - 1);

    [InlineArray(Tappers)]
    struct TapCounts
    {
        int _first;
    }
}
