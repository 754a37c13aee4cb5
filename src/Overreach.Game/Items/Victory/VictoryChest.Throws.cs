namespace Overreach.Game.Items.Victory;

// The rewards that the chest throws: one for a level-up, a handful for a combo, and all of a tier when it opens.
public sealed partial class VictoryChest
{
    const string RewardFolder = "ScriptableObjects/Rewards/";
    const int Tiers = 4;
    const int FramesBetweenKinds = 3;
    const float RewardsPerComboKill = 0.5f;

    /// <summary>How hard the top tier is thrown before the chest is won, as a share of the opening burst.</summary>
    const float TeasingStrength = 0.75f;
    const float LidSeconds = 1.5f;
    const float TeasingInterval = 0.2f;

    /// <summary>Degrees from straight up.</summary>
    public float angleRange = 45;
    public float forceMin = 5;
    public float forceMax = 10;

    /// <summary>Seconds between the throws of the opening burst.</summary>
    public float rewardInterval = 0.5f;

    /// <summary>The levels that the tiers are spread over.</summary>
    public int playerMaxLevel = 60;

    /// <summary>By tier, each holding the tiers below it too.</summary>
    readonly List<List<RewardSO>> rewards = [];

    public void OnPlayerLevelUp(int playerId)
    {
        if (playerId >= 0)
            StartRoutine(Tease(playerId, 1));
    }

    public void SpawnComboRewards(int comboCount) =>
        StartRoutine(Tease(0, Maths.CeilToInt(comboCount * RewardsPerComboKill)));

    public void SpawnAllRewards() => StartRoutine(Burst());

    void LoadRewardTiers()
    {
        for (int tier = 0; tier < Tiers; tier++)
            rewards.Add([.. rewards.At(tier - 1) ?? [], .. Resources.LoadAll<RewardSO>(RewardFolder + tier)]);
    }

    int TierOf(int playerId)
    {
        int level = GameManager.GameState?.GetPlayerLevel(playerId) ?? 0;
        return Math.Clamp(Maths.FloorToInt((float)level / playerMaxLevel * Tiers), 0, Tiers - 1);
    }

    IEnumerator<Wait> Burst()
    {
        var center = Transform.Position;
        int opener = Sides.PlayerIdOf(PlayerWhoGetMe);
        // With two players everything flies to the winner's side.
        bool alternating = !Sides.IsTwoPlayerLevel;
        int side = !alternating && opener == 0 ? -1 : 1;
        foreach (var reward in rewards[TierOf(opener)])
        {
            for (int left = reward.GetAmount(); left > 0; left--)
            {
                reward.SpawnReward(center.X, center.Y, side * angleRange, forceMin, forceMax);
                if (alternating)
                    side = -side;
                yield return Wait.Seconds(rewardInterval);
            }
            for (int frame = 0; frame < FramesBetweenKinds; frame++)
                yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Tease(int playerId, int count)
    {
        // The level that was just gained is recorded by another listener of the same event.
        yield return Wait.Frame;
        int tier = TierOf(playerId);
        _animation?.Play(reverse: true, loop: false, restart: true);
        yield return Wait.RealSeconds(LidSeconds);

        float strength = (tier + 1f) / Tiers * TeasingStrength;
        for (int i = 0; i < count; i++)
        {
            var reward = rewards[tier].AnyOne();
            float angle = angleRange * strength * (Rng.Play.Value > 0.5f ? 1 : -1);
            var from = Transform.Position;
            reward?.SpawnReward(from.X, from.Y, angle, forceMin * strength, forceMax * strength);
            yield return Wait.RealSeconds(TeasingInterval);
        }
    }
}
