namespace Overreach.Game.Body.Limbs;

// Choosing what to reach for. A search walks every enemy, pickup and shot, so only one arm of a body does it per frame.
public sealed partial class PlayerArm
{
    Transform? _targetEnemy;
    float _time;

    /// <summary>Which arm reaches for what, so that no two go for the same thing.</summary>
    public static Dictionary<Transform, PlayerArm> sTargets { get; } = [];

    Vector2 BodyCenter => (_tmCenter ?? TmPlayer ?? Transform).Position;

    /// <summary>Frees something that has left play from the arm that claims it.</summary>
    public static void RemoveTarget(Transform tm) => sTargets.Remove(tm);

    static ReadOnlySpan<Transform> ChildrenOf(string tag) =>
        SceneObject.FindWithTag(tag) is { } holder ? holder.Transform.Children : [];

    void GatherSearchTime()
    {
        float step =
            Time.Delta > LongestPausedFrame ? Time.Delta : _timeStepPrevFrame * Settings.timeStepScaleWhenPause;
        _time += step * _armSearchSpeed * BodyInfluence;
    }

    void Search()
    {
        if (_time < searchTargetInterval / BodyInfluence)
        {
            GatherSearchTime();
            return;
        }

        var search = new PreySearch(this, BodyCenter);
        if (IsAIBoss && !IsFriendly && !IsChild)
            LookForPlayers(ref search);
        else
            LookForLootAndFoes(ref search);
        ChaseTarget(search.Best);

        // An arm that found nothing looks again at its very next turn.
        if (search.Best != null)
            _time = 0;
    }

    void LookForLootAndFoes(ref PreySearch search)
    {
        if (!IsAIBoss && !IsChild && !HoldsGun)
        {
            search.Consider(ChildrenOf(Tags.Rewards));
            search.Consider(ChildrenOf(Tags.CollectiblesGrasp), onlyTagged: Tags.CollectibleGrasp);
        }
        foreach (var enemy in ChildrenOf(Tags.Enemies))
            search.ConsiderEnemy(enemy, _tmAimPoints);
        if (GameManager.Instance != null)
            search.Consider(GameManager.Instance.BossDamageColliders);
        search.Consider(ChildrenOf(Tags.ProjectilesEnemy));
    }

    static void LookForPlayers(ref PreySearch search)
    {
        foreach (var shotsOfOnePlayer in ChildrenOf(Tags.Projectiles))
            search.Consider(shotsOfOnePlayer.Children);
        if (GameManager.Instance != null)
            search.Consider(GameManager.Instance.PlayerDamageColliders);
    }

    void Claim(Transform? prey)
    {
        if (_targetEnemy is not null && sTargets.GetValueOrDefault(_targetEnemy) == this)
            sTargets.Remove(_targetEnemy);
        _targetEnemy = prey;
        if (prey != null)
            sTargets.TryAdd(prey, this);
    }
}
