using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets;

/// <summary>
/// Which screen is on top: the one answer for the order in which presses are heard, for the focus rings and for the
/// screens themselves. A screen stands as high as its outermost canvas is sorted, and an open list above the rest of
/// its screen. Among screens sorted alike the later made is on top, as the pointer's raycast has it. What
/// lies in no canvas is play, and stands under every screen.
/// </summary>
[Lasting]
public sealed class Stacking : IStacking
{
    const int SortingRange = 1 << 19;

    Stacking() { }

    /// <summary>What the host hands to the devices, so that input can ask without knowing the screens.</summary>
    public static Stacking Screens { get; } = new();

    /// <summary>
    /// The height of the highest screen that keeps a player's keys, if any: one of that player's own, or one that every
    /// player steers, such as an overlay. For keys open to every player, the highest of anyone's.
    /// </summary>
    public static long? TopOfKeys(int player)
    {
        long? top = null;
        var systems = UiEventSystem.AllEnabled;
        for (var i = 0; i < systems.Count; i++)
        {
            if (
                systems[i].Root is { ActiveInHierarchy: true } root
                && Keeps(systems[i], player)
                && HeightOf(root) is { } height
                && !(height <= top)
            )
                top = height;
        }
        return top;
    }

    long? IStacking.TopFor(int player) => TopOfKeys(player);

    /// <summary>How high a thing stands among the screens, in the order in which they are drawn; none for play.</summary>
    public static long? HeightOf(SceneObject thing)
    {
        if (Canvas.Above(thing.Transform)?.Outermost is not { } canvas)
            return null;
        var sorting = Math.Clamp(canvas.SortingOrder, -SortingRange, SortingRange - 1) + SortingRange;
        return (canvas.InScreenSpace ? 1L << 62 : 0)
            | ((long)sorting << 33)
            | ((long)(uint)canvas.InstanceId << 1)
            | (IsInOpenList(thing) ? 1L : 0);
    }

    /// <summary>Whether one thing stands above another.</summary>
    public static bool IsAbove(SceneObject upper, SceneObject lower) => HeightOf(upper) > HeightOf(lower);

    // Whoever is kept within a root acts on that root; anyone else on what it lies in.
    long? IStacking.HeightOf(SceneObject? hearer) =>
        hearer == null ? null
        : hearer.Get<UiEventSystem>() is { Enabled: true, Root: { ActiveInHierarchy: true } root } ? HeightOf(root)
        : HeightOf(hearer);

    // An overlay keeps everyone's keys, since it covers every player's screen. Any other event system keeps the keys of
    // the players whose input stands beside it, so that a list that one player opened in a menu that both share leaves
    // the other player's keys to the menu. One beside which no player's input stands keeps everyone's.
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

    static bool IsInOpenList(SceneObject thing) =>
        thing.GetInParent<Dropdown>() is { List: { ActiveSelf: true } list } && thing.Transform.IsUnder(list.Transform);
}
