namespace Overreach.Game.Session.Modes;

/// <summary>Shows who won a two-player level.</summary>
public sealed class LMResult : Component
{
    /// <summary>By player id.</summary>
    public SceneObject[] Results = [];

    protected override void OnCreated()
    {
        if (GameManager.Instance != null)
            Results.At(GameManager.Instance.Winner)?.SetActive(true);
    }
}
