using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>Lets a player choose the control of a binding by pressing it. Nothing is saved.</summary>
public static class Rebinding
{
    static readonly List<(Binding Binding, Component Owner, Action Done)> Waiting = [];

    /// <summary>
    /// Waits for the next key, pad button or push of a stick; never for the mouse. That press does nothing else.
    /// The wait ends quietly when its owner is destroyed.
    /// </summary>
    public static void Begin(Binding binding, Component owner, Action done)
    {
        if (!Waiting.Exists(wait => wait.Binding == binding && wait.Owner == owner))
            Waiting.Add((binding, owner, done));
    }

    /// <summary>Ends an owner's waits and leaves their bindings as they are.</summary>
    public static void Cancel(Component owner) => Waiting.RemoveAll(wait => wait.Owner == owner);

    /// <summary>Whether the one who has waited longest took this press.</summary>
    internal static bool Offer(Control pressed)
    {
        Waiting.RemoveAll(static wait => wait.Owner == null);
        if (Waiting.Count == 0 || pressed.Device == DeviceKind.Mouse)
            return false;

        var (binding, owner, done) = Waiting[0];
        Waiting.RemoveAt(0);
        binding.Override = new(pressed);
        try
        {
            done();
        }
        catch (Exception fault)
        {
            Log.Fault(owner, fault);
        }
        return true;
    }
}
