namespace Overreach.Game.Ui.Routing;

/// <summary>Finds the named parts of a card or row.</summary>
public static class ScreenParts
{
    /// <summary>The component on the child at a path, active or not.</summary>
    public static T? Child<T>(this SceneObject parent, string path)
        where T : Component => parent.Transform.Find(path)?.SceneObject.Get<T>();

    /// <summary>A template that the screen cannot do without.</summary>
    public static SceneObject Template(string path) =>
        Resources.Load<SceneObject>(path) ?? throw new FileNotFoundException($"No template at {path}");
}
