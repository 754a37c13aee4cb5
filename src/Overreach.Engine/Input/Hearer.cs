using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>
/// One stop of the walk that each device event takes: the component that it acts for, the action set whose keys it
/// hears, and what it does with them. It stands where its owner stands among the screens.
/// </summary>
public abstract class Hearer(Component owner, ActionSet keys)
{
    public Component Owner { get; } = owner;
    public ActionSet Keys { get; private protected set; } = keys;

    /// <summary>When it began to listen; of two stops in one place, the earlier hears first.</summary>
    internal long Since { get; set; }

    internal bool IsListening { get; private set; }

    /// <summary>Whether the event being walked changed anything that it hears.</summary>
    internal virtual bool HasNews => Keys.HasNews;

    /// <summary>Stands in play whatever its owner lies in, after every other stop there.</summary>
    internal virtual bool IsPlay => false;

    /// <summary>Acts on what the event did, and says whether it acted.</summary>
    protected internal abstract bool Hear();

    /// <summary>Once a walk is over: reads its keys as the place where it now stands.</summary>
    internal virtual void Settle(IStacking? stacking) => Keys.ReadAs(stacking?.PlaceOf(Owner).Token ?? Hearing.InPlay);

    public void Listen()
    {
        if (IsListening)
            return;
        IsListening = true;
        Hearing.Add(this);
    }

    public void StopListening()
    {
        if (!IsListening)
            return;
        IsListening = false;
        Hearing.Remove(this);
    }
}
