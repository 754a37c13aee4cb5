namespace Overreach.Game.Ui.Hud;

/// <summary>Counts the enemies that one player kills.</summary>
public sealed class DisplayTotalEnemyKilled : Component
{
    public int PlayerID;

    /// <summary>The first label below when left out.</summary>
    [Authored]
    Label? _text;

    FeedbackPlayer? _updateFeedbacks;
    int _enemyKilled;

    public void OnEnemyDie(EnemyHealth enemy)
    {
        if (!PlayerBodies.BelongsTo(enemy.PlayerWhoKillMe, PlayerID))
            return;
        _enemyKilled++;
        _updateFeedbacks?.Play();
        _text?.SetNumber(_enemyKilled);
    }

    protected override void OnStart()
    {
        _text ??= GetInChildren<Label>();
        _text?.SetNumber(_enemyKilled);
        _updateFeedbacks = Get<FeedbackPlayer>();
    }
}
