using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Monkeys;

/// <summary>
/// The proof that a player can get back to play: a bot answers whatever is showing, and then the body must walk to the
/// left and to the right when told to.
/// </summary>
sealed class WayBack(Hands hands, Bot bot, int player)
{
    const float Stride = 0.2f;

    /// <summary>A wall may be in the way, so each side is tried in turn for this many frames.</summary>
    const int FramesEachWay = 40;

    readonly HashSet<int> _walked = [];
    int _direction;
    float _setOutFrom;

    public bool IsFound => _walked.Count == 2;

    /// <summary>What keeps the players from plain play, if anything does.</summary>
    public static string? Obstacle =>
        GameManager.Instance is not { } level || GameManager.GameState is not { PlayerCount: > 0 } state
            ? "no level has begun"
        : SceneDirector.Loaded is [_, .., var overlay] ? $"{overlay.Name} is open"
        : level.IsScreenOpen ? $"{Sight.Showing<PlayerScreen>().FirstOrDefault()} is open"
        : level.LevelEnd ? "the level is over"
        : state.Players.Exists(body => body.Get<PlayerHealth>() is { IsDead: true }) ? "a player is dead"
        : AIBoss.InConversation ? "a boss is talking"
        : Skill.activeSkill != null ? "a skill is under way"
        : level.IsInterrupted || Time.Scale == 0 ? "the game is paused"
        : GameUI.IsInNotifyComboTutorial ? "the combo is being taught"
        : EnemyManager.Instance is { IsInNotifyGrasp: true } ? "grasping is being taught"
        : null;

    /// <summary>To be called before every frame.</summary>
    public void Act()
    {
        if (IsFound || Obstacle != null)
        {
            _direction = 0;
            bot.Act();
            return;
        }
        float x = GameManager.GameState!.Players[player].Transform.Position.X;
        bool arrived = (x - _setOutFrom) * _direction > Stride;
        if (arrived)
            _walked.Add(_direction);
        if (arrived || _direction == 0 || Time.FrameCount % FramesEachWay == 0)
        {
            (_direction, _setOutFrom) = (_direction > 0 ? -1 : 1, x);
            hands.Walk(_direction);
        }
    }
}
