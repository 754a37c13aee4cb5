using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>Tells how high the things stand that hear presses. The floor that knows the screens answers it.</summary>
public interface IStacking
{
    /// <summary>How high the thing that a hearer on this object acts on stands, higher on top; none for play.</summary>
    long? HeightOf(SceneObject? hearer);

    /// <summary>
    /// The height of the highest screen that keeps this player's keys, if any. For keys open to every player, of any
    /// player's.
    /// </summary>
    long? TopFor(int player);
}

/// <summary>
/// Who hears a device event, and in which order: the one place that decides it. Whatever hears it on a screen hears it
/// before play, the highest first: an open list, the top screen, then those below. A screen hears nothing while a
/// higher one keeps the keys that it hears: a player's own screens keep that player's keys, an overlay everyone's, so
/// one player's list leaves the other player's screen alone. Once a screen has answered, nothing lower hears that
/// event, and the buttons that it pressed are taken: nobody else hears them until they are let go. Directions are not
/// taken, so play finds them still held.
/// Play comes last, in the order in which its sets began to listen.
/// </summary>
static class Hearing
{
    static readonly List<Turn> Turns = [];
    static readonly List<InputAction> Taken = [];
    static bool _isScreensTurn;

    /// <summary>Given by the host for each frame's device events; without it everything is play.</summary>
    internal static IStacking? Stacking { get; set; }

    internal static void Hear(List<ActionSet> reporting)
    {
        foreach (var set in reporting)
            Subscribers.Tell(set.Arrived);

        Turns.Clear();
        foreach (var set in reporting)
        {
            if (set.Menus != null)
                Turns.Add(new(HeightOf(set.Hearer?.Invoke()), set, null, null));
        }
        foreach (var set in reporting)
        {
            foreach (var action in set.Actions)
            {
                if (!action.WillReport)
                    continue;
                foreach (var listener in Delegate.EnumerateInvocationList(action.Listeners))
                    Turns.Add(new(HeightOf((listener.Target as Component)?.SceneObject), set, action, listener));
            }
        }
        foreach (var set in reporting)
        {
            if (set.Refreshed != null)
                Turns.Add(new(null, set, null, null, IsPlay: true));
        }

        // Stable, so that things of one height, like the selection's own input and the screen's messages, keep the
        // order in which they began to listen, and share what they hear.
        var order = CollectionsMarshal.AsSpan(Turns);
        for (var i = 1; i < order.Length; i++)
        {
            var turn = order[i];
            var j = i - 1;
            for (; j >= 0 && Lower(order[j], turn); j--)
                order[j + 1] = order[j];
            order[j + 1] = turn;
        }
        long? answeredAt = null;
        for (var i = 0; i < order.Length; i++)
        {
            var turn = order[i];
            if (turn.Height is not { } height)
            {
                Play(turn);
                continue;
            }
            if (height < answeredAt || height < Stacking?.TopFor(turn.Set.Document.Player))
                continue;
            if (Screen(turn))
                answeredAt = height;
            var isLevelDone = i + 1 == order.Length || order[i + 1].Height != height;
            if (isLevelDone)
                TakeAnswered();
        }
    }

    /// <summary>
    /// What a hearer answered on a screen, to be taken once everyone of that height has heard it. In play it stays
    /// free.
    /// </summary>
    internal static void Take(InputAction action)
    {
        if (_isScreensTurn && !Taken.Contains(action))
            Taken.Add(action);
    }

    /// <summary>Takes a button that went down, but leaves a direction held.</summary>
    internal static void TakePress(InputAction action)
    {
        if (action.Change.Pressed && action.Definition.Kind == ActionKind.Button)
            Take(action);
    }

    static bool Lower(in Turn first, in Turn second) =>
        (first.Height ?? long.MinValue) < (second.Height ?? long.MinValue);

    static long? HeightOf(SceneObject? hearer) => hearer != null ? Stacking?.HeightOf(hearer) : null;

    static bool Screen(in Turn turn)
    {
        _isScreensTurn = true;
        var answered = turn.Listener is { } listener ? turn.Action!.Report(listener) : Ask(turn.Set);
        if (answered && turn.Action != null)
            TakePress(turn.Action);
        _isScreensTurn = false;
        return answered;
    }

    static void Play(in Turn turn)
    {
        if (turn.Listener is { } listener)
            turn.Action!.Report(listener);
        else if (turn.IsPlay)
            Subscribers.Tell(turn.Set.Refreshed);
        else
            Ask(turn.Set);
    }

    static bool Ask(ActionSet set)
    {
        try
        {
            return set.Menus!();
        }
        catch (Exception fault)
        {
            Log.Fault(set.Menus!.Target, fault);
            return false;
        }
    }

    // Only after everyone of the same height has heard it, since they share it.
    static void TakeAnswered()
    {
        foreach (var action in Taken)
            action.Use();
        Taken.Clear();
    }

    readonly record struct Turn(
        long? Height,
        ActionSet Set,
        InputAction? Action,
        Action<InputValue>? Listener,
        bool IsPlay = false
    );
}
