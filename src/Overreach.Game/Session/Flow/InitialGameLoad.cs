namespace Overreach.Game.Session.Flow;

/// <summary>Opens a scene as soon as the texts can be read.</summary>
public sealed class InitialGameLoad : Component
{
    [Authored]
    string _startScene = "MainMenu";

    protected override void OnStart() => StartRoutine(LoadWhenReady());

    IEnumerator<Wait> LoadWhenReady()
    {
        yield return Languages.Initialisation;
        SceneDirector.Load(_startScene);
    }
}
