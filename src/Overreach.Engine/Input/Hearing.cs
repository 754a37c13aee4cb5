using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>Tells where the things stand that hear presses. The floor that knows the screens answers it.</summary>
public interface IStacking
{
    /// <summary>Looks at the screens once, before a walk asks where its stops stand.</summary>
    void Survey();

    /// <summary>Where a stop that acts for this component stands; play for anything on no screen.</summary>
    Standpoint PlaceOf(Component owner);

    /// <summary>The highest place that keeps every event, if any: nothing under it hears.</summary>
    Standpoint? TopKeeper { get; }

    /// <summary>
    /// The order of the highest place that keeps a player's keys, if any: that player's stops under it do not hear.
    /// For keys open to every player, the highest of anyone's.
    /// </summary>
    long? TopFor(int player);

    /// <summary>Whether some screen keeps this player's keys, which takes the player out of play.</summary>
    bool KeepsFromPlay(int player);
}

/// <summary>The widgets, as one stop of the walk: they hear a press of the pointer where the widget it lands on stands.</summary>
public interface IPointing
{
    /// <summary>Where the press of the event being walked landed on a widget that answers it, if it did.</summary>
    Standpoint? PressPlace { get; }

    /// <summary>Has that widget answer the press.</summary>
    void Press();

    /// <summary>Lets the press go by once its walk is over without its turn, as under a screen that keeps it.</summary>
    void Pass();
}

/// <summary>
/// Who hears a device event: one walk from the top. The stops that the event changed something for stand in one order,
/// an open list first, then the screens from the top down, then play; the first place at which a stop answers ends
/// the walk, and what the event pressed belongs to that place until it is let go. Nothing under a place that keeps every
/// event hears it, and no stop of a player under that player's own screen.
/// </summary>
static class Hearing
{
    /// <summary>The owner of the presses that play answered.</summary>
    [Lasting]
    internal static readonly object InPlay = new();

    static readonly List<Hearer> Hearers = [];
    static readonly List<Turn> Turns = [];
    static long _since;

    /// <summary>Given once by the host; without it everything is play.</summary>
    internal static IStacking? Stacking { get; set; }

    /// <summary>Given once by the host; without it no widget hears the pointer.</summary>
    internal static IPointing? Pointing { get; set; }

    /// <summary>Counts the walks, so that what may happen once an event can tell one event from the next.</summary>
    internal static int Walks { get; private set; }

    internal static void Add(Hearer hearer)
    {
        hearer.Since = ++_since;
        Hearers.Add(hearer);
    }

    internal static void Remove(Hearer hearer) => Hearers.Remove(hearer);

    /// <summary>Walks the event that the devices are playing, once every set has read it.</summary>
    internal static void Walk()
    {
        Walks++;
        var stacking = Stacking;
        stacking?.Survey();
        var top = stacking?.TopKeeper;
        Gather(stacking, top);

        object? keeper = null;
        var turns = CollectionsMarshal.AsSpan(Turns);
        for (var i = 0; i < turns.Length && keeper == null; )
        {
            var place = turns[i].Place;
            Devices.Claim(place.Token);
            var acted = false;
            for (; i < turns.Length && ReferenceEquals(turns[i].Place.Token, place.Token); i++)
            {
                var hearer = turns[i].Hearer;
                if (hearer is null)
                {
                    Pointing!.Press();
                    acted = true;
                    continue;
                }
                if (!hearer.IsListening || !hearer.Owner.IsActiveAndEnabled || HasMoved(stacking, turns[i]))
                    continue;
                acted |= Ask(hearer);
            }
            if (acted)
                keeper = place.Token;
            else
                Devices.Unclaim();
        }
        // What reached nobody under a screen that keeps every event is still that screen's.
        if (keeper == null && top is { } keeping && Devices.Claim(keeping.Token))
            keeper = keeping.Token;
        if (keeper != null)
            ActionSet.HideOwnedFrom(keeper);
        Pointing?.Pass();
        Turns.Clear();
        Settle();
    }

    /// <summary>Has every stop read its keys as the place where it now stands, and every player's play follow.</summary>
    internal static void Settle()
    {
        var stacking = Stacking;
        stacking?.Survey();
        for (var i = 0; i < Hearers.Count; i++)
            Hearers[i].Settle(stacking);
    }

    static void Gather(IStacking? stacking, Standpoint? top)
    {
        Turns.Clear();
        // A press of the pointer on a widget is heard where the widget stands, unless a screen over it keeps every
        // event; the places above it, where it did not land, do not hear it.
        var landed = Pointing?.PressPlace;
        if (landed?.Order < top?.Order)
            landed = null;
        foreach (var hearer in Hearers)
        {
            if (!hearer.Keys.IsReporting || !hearer.HasNews)
                continue;
            var place = hearer.IsPlay || stacking == null ? Standpoint.Play : stacking.PlaceOf(hearer.Owner);
            // Play's own stops go by whether the player is out of play; a listener there hears every player's keys.
            var isKept = !place.IsPlay && place.Order < stacking?.TopFor(hearer.Keys.Document.Player);
            if (place.Order < top?.Order || isKept || place.Order > landed?.Order)
                continue;
            Turns.Add(new(hearer, place));
        }
        if (landed is { } widgets)
            Turns.Add(new(null, widgets));
        // Stable, so that the stops of one place keep the order in which they began to listen.
        var order = CollectionsMarshal.AsSpan(Turns);
        for (var i = 1; i < order.Length; i++)
        {
            var turn = order[i];
            var j = i - 1;
            for (; j >= 0 && HearsAfter(order[j], turn); j--)
                order[j + 1] = order[j];
            order[j + 1] = turn;
        }
    }

    // Higher places first, and the pointer first in its place; in play, each player's play after the menus and
    // listeners there.
    static bool HearsAfter(in Turn first, in Turn second) =>
        first.Place.Order != second.Place.Order ? first.Place.Order < second.Place.Order
        : first.Hearer is null || second.Hearer is null ? second.Hearer is null
        : first.Hearer.IsPlay != second.Hearer.IsPlay ? first.Hearer.IsPlay
        : first.Hearer.Since > second.Hearer.Since;

    // A stop that an earlier one sent to another screen, as a press that opens it does, was not where the event
    // reached: it first hears the next one there.
    static bool HasMoved(IStacking? stacking, in Turn turn) =>
        stacking != null
        && !turn.Hearer!.IsPlay
        && !ReferenceEquals(stacking.PlaceOf(turn.Hearer.Owner).Token, turn.Place.Token);

    static bool Ask(Hearer hearer)
    {
        try
        {
            return hearer.Hear();
        }
        catch (Exception fault)
        {
            Log.Fault(hearer.Owner, fault);
            return false;
        }
    }

    /// <summary>A stop's turn where it stands; the pointer's has no hearer.</summary>
    readonly record struct Turn(Hearer? Hearer, Standpoint Place);
}
