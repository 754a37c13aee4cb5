namespace Overreach.Game.Session.Flow;

/// <summary>Lets an overlay close itself.</summary>
public sealed class SceneUnload : Component
{
    public void UnloadScene()
    {
        if (SceneObject.Scene is { } scene)
            SceneDirector.Unload(scene.Name);
    }
}
