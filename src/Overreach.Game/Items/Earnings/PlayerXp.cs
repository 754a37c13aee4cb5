namespace Overreach.Game.Items.Earnings;

/// <summary>A player's experience and the levels it has bought in this stage.</summary>
public sealed class PlayerXp : Component
{
    public int PlayerId;

    /// <summary>Gathered toward the next level.</summary>
    public float Xp;

    /// <summary>What completes the current level.</summary>
    public float MaxXP;
    public int CurrentLevel;
    public SceneObject? LevelUpEffectGO;
    public Sound? LevelUpAudioClip;
    public GameEventInt? PlayerLevelUpEvent;
    public float XpCurveMultiplier = 1;

    ParticleEmitter? _LevelUpEffect;

    public void OnPlayerGainXp(int playerId, float value)
    {
        if (playerId != Sides.PlayerIdOf(SceneObject))
            return;
        Xp += value;
        // Levels that cost nothing would never stop coming.
        while (MaxXP > 0 && Xp >= MaxXP)
            LevelUp();
    }

    /// <summary>Each level costs one step of the stage's curve more than the one before.</summary>
    public int XpToReach(float level) =>
        (int)MaxXP + Maths.CeilToInt((GameManager.GameState?.XpCurve.Evaluate(level) ?? 0) * XpCurveMultiplier);

    public int XpToReach(IntVariable level) => XpToReach(level.value);

    protected override void OnStart()
    {
        _LevelUpEffect = LevelUpEffectGO?.Copy(Transform.Position, 0, Transform).Get<ParticleEmitter>();
        _LevelUpEffect?.SceneObject.SetActive(true);
        CurrentLevel = 0;
        Xp = 0;
    }

    void LevelUp()
    {
        SoundManager.PlayAt(LevelUpAudioClip, Transform.Position);
        _LevelUpEffect?.Play();
        Xp -= MaxXP;
        CurrentLevel++;
        MaxXP = XpToReach(CurrentLevel);
        PlayerLevelUpEvent?.Raise(PlayerId);
    }
}
