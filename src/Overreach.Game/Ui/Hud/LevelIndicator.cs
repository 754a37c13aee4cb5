namespace Overreach.Game.Ui.Hud;

/// <summary>Shows a player's level on its own label.</summary>
public sealed class LevelIndicator : Component
{
    public int PlayerID;

    Label? _levelText;
    FeedbackPlayer? _updateFeedbacks;

    public void OnPlayerLevelUp(int playerId)
    {
        if (playerId == PlayerID)
            StartRoutine(UpdateLevelCo(playerId));
    }

    public IEnumerator<Wait> UpdateLevelCo(int playerId)
    {
        // The game manager raises the level on the same event, and may hear it later.
        yield return Wait.Frame;
        _updateFeedbacks?.Play();
        _levelText?.SetNumber(GameManager.GameState?.GetPlayerLevel(playerId) ?? 0);
    }

    protected override void OnStart()
    {
        _levelText = Get<Label>();
        _levelText?.SetNumber(0);
        _updateFeedbacks = Get<FeedbackPlayer>();
    }
}
