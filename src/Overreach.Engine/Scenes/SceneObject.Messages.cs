namespace Overreach.Engine.Scenes;

// A message calls the method of its name on every component of each active object it reaches, disabled ones too.
// Each of these answers whether anyone received it.
public sealed partial class SceneObject
{
    public bool SendMessage(string method) => SendMessage(method, default(NoArgument));

    public bool SendMessage<T>(string method, T argument)
    {
        bool received = false;
        if (!ActiveInHierarchy)
            return false;
        for (int i = 0, count = _components.Count; i < count; i++)
            received |= Receiver.Deliver(_components[i], method, argument);
        return received;
    }

    /// <summary>To this object and then its descendants, depth first.</summary>
    public bool Broadcast(string method) => Broadcast(method, default(NoArgument));

    public bool Broadcast<T>(string method, T argument)
    {
        bool received = SendMessage(method, argument);
        if (!ActiveInHierarchy)
            return received;
        // Receivers may move children about: a pooled one, for instance, leaves for the pool.
        using var children = new Borrowed<Transform>();
        children.List.AddRange(Transform.Children);
        foreach (var child in children.List)
            received |= child.SceneObject.Broadcast(method, argument);
        return received;
    }

    /// <summary>To this object and then its ancestors.</summary>
    public bool SendUpwards(string method) => SendUpwards(method, default(NoArgument));

    public bool SendUpwards<T>(string method, T argument)
    {
        var parent = Transform.Parent;
        return SendMessage(method, argument) | (parent?.SceneObject.SendUpwards(method, argument) ?? false);
    }
}
