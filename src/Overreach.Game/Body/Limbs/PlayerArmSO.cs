namespace Overreach.Game.Body.Limbs;

/// <summary>The timing that all limbs share.</summary>
public sealed class PlayerArmSO : DataAsset
{
    public const string Path = "ScriptableObjects/Settings/PlayerArmSetting";

    public float searchTargetIntervalMin;

    /// <summary>The search time that an arm gathers between two looks around.</summary>
    public float searchTargetIntervalMax = 1;

    /// <summary>Search time gathered per second.</summary>
    public float searchTargetBaseSpeed = 1;
    public float moveToTargetDurationMin;
    public float moveToTargetDurationMax = 1;

    /// <summary>Units a second at which a hand goes for its target.</summary>
    public float moveToTargetBaseSpeed = 1;
    public float boneInflenceSpeedMax = 100;

    /// <summary>The share of their usual pace at which arms go on searching while the game is paused.</summary>
    public float timeStepScaleWhenPause = 0.3333333f;
}
