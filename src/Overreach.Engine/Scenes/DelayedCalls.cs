/*
 * Keeps named calls in one list until RunDue finds them due and delivers them through Receiver.
 * Cancelling only blanks an entry. RunDue sweeps the blanks out after its pass, so positions hold
 * while called methods add or cancel.
 */
namespace Overreach.Engine.Scenes;

/// <summary>Calls by method name that fall due in game time. Only cancelling or destruction takes one back.</summary>
static class DelayedCalls
{
    static readonly List<Call> Pending = [];

    public static void Add(Component owner, string method, float seconds, float? interval) =>
        Pending.Add(new(owner, method, Wait.Seconds(seconds), interval));

    public static void Cancel(Component owner, string? method)
    {
        for (int i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Matches(owner, method))
                Pending[i] = default;
        }
    }

    public static bool IsPending(Component owner, string method)
    {
        foreach (var call in Pending)
        {
            if (call.Matches(owner, method))
                return true;
        }
        return false;
    }

    public static void RunDue()
    {
        // Calls added during the pass lie beyond this count and wait for the next run.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            if (call.Owner == null || !call.Due.IsOver)
                continue;
            // Written back before delivery, so the called method can cancel its own repeats, and a
            // one-off no longer counts as pending while it runs.
            Pending[i] = call.Interval is { } interval ? call with { Due = call.Due.Repeated(interval) } : default;
            if (!Receiver.Deliver(call.Owner, call.Method, default(NoArgument)))
                Log.Error($"{call.Owner} has no method {call.Method} to call");
        }
        Pending.RemoveAll(static call => call.Owner == null);
    }

    readonly record struct Call(Component? Owner, string Method, Wait Due, float? Interval)
    {
        /// <summary>
        /// A null method compares Method with itself, so every call of the owner matches.
        /// </summary>
        public bool Matches(Component owner, string? method) =>
            ReferenceEquals(Owner, owner) && (method ?? Method) == Method;
    }
}
