/*
 * Calls the subscribers of an event one at a time, each in its own try block, so that one which
 * throws is logged and the rest still run. Null stands for no subscribers and calls nothing.
 */
namespace Overreach.Engine.Core;

/// <summary>Raises the engine's own events so that a subscriber which throws spoils nothing for the others.</summary>
static class Subscribers
{
    public static void Tell(Action? subscribers) => Tell(subscribers, 0, static (subscriber, _) => subscriber());

    public static void Tell<T>(Action<T>? subscribers, T news) =>
        Tell(subscribers, news, static (subscriber, news) => subscriber(news));

    static void Tell<TSubscriber, T>(TSubscriber? subscribers, T news, Action<TSubscriber, T> pass)
        where TSubscriber : Delegate
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            try
            {
                pass(subscriber, news);
            }
            catch (Exception exception)
            {
                // A static method has no target to name in the log, so the type that declares it
                // stands in.
                Log.Fault(subscriber.Target ?? subscriber.Method.DeclaringType, exception);
            }
        }
    }
}
