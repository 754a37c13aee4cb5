/*
 * Carries news of a touching pair to the listeners on both sides. Meetings makes a Meeting for
 * each pair it finds, compares its Key with the other step's, and calls Tell with what follows.
 * Tell passes the news to each side still in play, first to the collider's own object, then to its
 * body's.
 */
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>What listeners are told of a meeting.</summary>
internal enum News
{
    TriggerBegan,
    TriggerHeld,
    TriggerEnded,
    ContactBegan,
}

/// <summary>Two colliders that touched at the end of a step.</summary>
internal readonly struct Meeting(ColliderPresence first, ColliderPresence second, bool isTrigger)
{
    /// <summary>
    /// Copied now, because switching a presence on again gives it a new Life while this meeting is
    /// kept into the next step.
    /// </summary>
    readonly long _firstLife = first.Life;
    readonly long _secondLife = second.Life;

    public bool IsTrigger => isTrigger;

    /// <summary>
    /// Sorted, so lives 7 and 4 give (4, 7) whichever came first. If the trigger flag changes, the
    /// key does too: the trigger ends and a contact begins.
    /// </summary>
    public (long, long, bool) Key => (Math.Min(_firstLife, _secondLife), Math.Max(_firstLife, _secondLife), isTrigger);

    public void Tell(News news)
    {
        Sections.CountOne();
        // An earlier listener may have put one of the two away: a coin is not collected twice in one step.
        bool isFirstHere = first.IsInPlay && first.Life == _firstLife;
        bool isSecondHere = second.IsInPlay && second.Life == _secondLife;
        // An ending still reaches whichever side remains.
        if (news != News.TriggerEnded && !(isFirstHere && isSecondHere))
            return;

        if (isFirstHere)
            TellSide(first, second.Collider, news);
        if (isSecondHere)
            TellSide(second, first.Collider, news);
    }

    static void TellSide(ColliderPresence side, Collider other, News news)
    {
        if (!side.HasListeners)
            return;

        ref var own = ref side.Hearers;
        TellObject(ref own, other, news);
        // A body on the collider's own object shares its listeners, which would otherwise hear
        // twice.
        if (side.Body is { } body && !ReferenceEquals(body.SceneObject, own.Holder))
            TellObject(ref body.Motion.Hearers, other, news);
    }

    static void TellObject(ref Hearers hearers, Collider other, News news)
    {
        var holder = hearers.Holder;
        var listeners = hearers.All;
        // Asked before each listener, since the previous one may have switched the object off.
        for (int i = 0; i < listeners.Length && holder.ActiveInHierarchy; i++)
        {
            var component = listeners[i];
            try
            {
                TellComponent(component, other, news);
            }
            catch (Exception fault)
            {
                // Caught for each listener, so the rest still hear.
                Log.Fault(component, fault);
            }
        }
    }

    static void TellComponent(Component component, Collider other, News news)
    {
        switch (news)
        {
            case News.TriggerBegan:
                (component as ITriggerListener)?.OnTriggerBegan(other);
                break;
            case News.TriggerHeld:
                (component as ITriggerListener)?.OnTriggerHeld(other);
                break;
            case News.TriggerEnded:
                (component as ITriggerListener)?.OnTriggerEnded(other);
                break;
            case News.ContactBegan:
                (component as IContactListener)?.OnContactBegan(other);
                break;
        }
    }
}
