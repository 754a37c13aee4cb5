namespace Overreach.Engine.Scenes;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneChange
{
    // The share of the work that can be done without showing the new scene.
    const float Prepared = 0.9f;

    internal SceneChange(Action apply) => Apply = apply;

    public event Action? Completed;

    /// <summary>While off, the change stays prepared and holds up those asked for after it.</summary>
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : Prepared;

    internal Action Apply { get; }

    internal void Complete()
    {
        IsDone = true;
        Subscribers.Tell(Completed);
    }
}
