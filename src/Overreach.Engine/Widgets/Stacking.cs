using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets;

/// <summary>
/// Which screen is on top: the one answer for the order in which presses are heard, for the focus rings and for the
/// screens themselves. A screen stands as high as its outermost canvas is drawn: screen space over the world, a higher
/// sorting order over a lower, and among equals the later made, as the pointer's raycast has it. An open list stands
/// above every screen. What lies in no canvas is play, and stands under every screen.
/// </summary>
[Lasting]
public sealed class Stacking : IStacking
{
    const int SortingRange = 1 << 19;
    const long ScreenSpace = 1L << 62;
    const long OpenList = 1L << 61;

    // Matches no player: what an event system keeps of a player that none of its inputs belongs to.
    const int Nobody = int.MinValue;

    // The highest place that keeps each player's keys: anyone's first, then the first four players'.
    readonly long?[] _tops = new long?[5];
    Standpoint? _top;

    Stacking() { }

    /// <summary>What the host hands to the devices, so that input can ask without knowing the screens.</summary>
    public static Stacking Screens { get; } = new();

    public Standpoint? TopKeeper => _top;

    public void Survey()
    {
        Array.Clear(_tops);
        _top = null;
        var systems = UiEventSystem.AllEnabled;
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Root is not { ActiveInHierarchy: true } root || Locate(root) is not { } place)
                continue;
            if (Keeps(systems[i], Nobody) && !(place.Order <= _top?.Order))
                _top = place;
            for (var player = 0; player < _tops.Length; player++)
            {
                if (Keeps(systems[i], player - 1) && !(place.Order <= _tops[player]))
                    _tops[player] = place.Order;
            }
        }
    }

    public long? TopFor(int player)
    {
        if (player + 1 < _tops.Length)
            return _tops[player + 1];
        long? top = null;
        var systems = UiEventSystem.AllEnabled;
        for (var i = 0; i < systems.Count; i++)
        {
            if (
                systems[i].Root is { ActiveInHierarchy: true } root
                && Keeps(systems[i], player)
                && Locate(root) is { } place
                && !(place.Order <= top)
            )
                top = place.Order;
        }
        return top;
    }

    // Whoever is kept within a root acts on that root; anyone else on what it lies in.
    public Standpoint PlaceOf(Component owner)
    {
        var anchor = owner.Get<UiEventSystem>() is { Enabled: true, Root: { ActiveInHierarchy: true } root }
            ? root
            : owner.SceneObject;
        return Locate(anchor) ?? Standpoint.Play;
    }

    /// <summary>Where a widget stands: the screen or open list that it lies in; play for anything on none.</summary>
    public Standpoint PlaceOf(SceneObject thing) => Locate(thing) ?? Standpoint.Play;

    /// <summary>Whether some screen keeps a player's keys: one of that player's own, or one that every player steers.</summary>
    public bool KeepsFromPlay(int player)
    {
        var systems = UiEventSystem.AllEnabled;
        for (var i = 0; i < systems.Count; i++)
        {
            if (
                systems[i].Root is { ActiveInHierarchy: true } root
                && Keeps(systems[i], player)
                && Locate(root) != null
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether one thing stands above another.</summary>
    public static bool IsAbove(SceneObject upper, SceneObject lower) => Locate(upper)?.Order > Locate(lower)?.Order;

    // The screen or open list that a thing lies in; none for play.
    static Standpoint? Locate(SceneObject thing)
    {
        if (Canvas.Above(thing.Transform)?.Outermost is not { } canvas)
            return null;
        var sorting = Math.Clamp(canvas.SortingOrder, -SortingRange, SortingRange - 1) + SortingRange;
        var order = (canvas.InScreenSpace ? ScreenSpace : 0) | ((long)sorting << 33);
        return OpenListAbove(thing) is { } list
            ? new(list, order | OpenList | ((long)(uint)list.InstanceId << 1))
            : new(canvas, order | ((long)(uint)canvas.InstanceId << 1));
    }

    // An overlay keeps everyone's keys, since it covers every player's screen. Any other event system keeps the keys of
    // the players whose input stands beside it; one beside which no player's input stands keeps everyone's.
    static bool Keeps(UiEventSystem system, int player)
    {
        if (player == Devices.AnyPlayer || system.TakesOver)
            return true;
        var isSomeonesOwn = false;
        foreach (var component in system.SceneObject.Components)
        {
            var keys = component switch
            {
                UiInput input => input.Actions,
                PlayerInput input => input.Actions,
                _ => null,
            };
            if (keys?.Player is not { } owner)
                continue;
            if (owner == player || owner == Devices.AnyPlayer)
                return true;
            isSomeonesOwn = true;
        }
        return !isSomeonesOwn;
    }

    static Dropdown? OpenListAbove(SceneObject thing) =>
        thing.GetInParent<Dropdown>() is { List: { ActiveSelf: true } list } dropdown
        && thing.Transform.IsUnder(list.Transform)
            ? dropdown
            : null;
}
