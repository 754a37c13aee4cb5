namespace Overreach.Game.Enemies.Waves;

// The banner for a new kind of enemy, and the lesson on grasping one.
public sealed partial class EnemyManager
{
    /// <summary>A graspable enemy has entered the fight zone.</summary>
    public const int GraspOffered = 1;

    /// <summary>A player has focused one.</summary>
    public const int GraspFocused = 2;

    const int FramesBetweenLooks = 3;
    const float OfferRealSeconds = 2;
    const float LessonRealSeconds = 3;
    const float LessonPauseSeconds = 4;

    public EnemyIntroUI? EnemyIntro;
    public SceneObject? EnemyGraspNotify;
    public GameEventEnemyNew? NewEnemyEvent;

    readonly HashSet<EnemySO> _appearOnTheStage = [];
    bool _enemyGraspNotified;

    /// <summary>Pickups that open screens are held back meanwhile.</summary>
    public bool IsInNotifyGrasp { get; private set; }

    static bool IsGamePaused => GameManager.GameState is { State: GameStateEnum.PAUSE };

    public void NewEnemyType(EnemySO enemy, int handId)
    {
        if (!_appearOnTheStage.Contains(enemy))
            StartRoutine(Announce(enemy, handId));
    }

    public void NotifyEnemyGrasp(int stageId)
    {
        if (!_enemyGraspNotified)
            StartRoutine(TeachGrasping(stageId));
        else if (GameManager.GameState is { CurrentLevelLM: true } state)
        {
            for (int id = 1; id < state.PlayerCount; id++)
                state.Players[id].SendMessage(nameof(AIBrainFighting.OnEnemyGraspAppear));
        }
    }

    IEnumerator<Wait> Announce(EnemySO enemy, int handId)
    {
        while (IsGamePaused)
            yield return Wait.Frame;
        yield return Wait.Frame;
        _appearOnTheStage.Add(enemy);
        if (EnemyIntro != null)
            EnemyIntro.NewEnemyType(enemy, handId);
        NewEnemyEvent?.Raise(enemy);
    }

    IEnumerator<Wait> TeachGrasping(int stageId)
    {
        yield return Wait.Frame;
        while (IsGamePaused)
        {
            for (int frame = 0; frame < FramesBetweenLooks; frame++)
                yield return Wait.Frame;
        }
        if (IsOvertaken())
            yield break;
        IsInNotifyGrasp = true;
        yield return stageId == GraspOffered ? Wait.RealSeconds(OfferRealSeconds) : Wait.Frame;
        if (IsOvertaken())
            yield break;

        PauseAllEnemies();
        EnemyGraspNotify?.SetActive(true);
        if (stageId != GraspFocused)
        {
            StartRoutine(WithdrawUnanswerableOffer());
            yield break;
        }

        _enemyGraspNotified = true;
        ShowGraspNoticePage(hasChosen: true);
        EnemyGraspNotify?.Transform.SetChildActive("HideFeedbacks", true);
        UnPauseAllEnemies(LessonPauseSeconds);
        yield return Wait.RealSeconds(LessonRealSeconds);
        IsInNotifyGrasp = false;

        // Only a focus ends the wait that an offer begins, and after the lesson no focus is reported any more.
        bool IsOvertaken() => _enemyGraspNotified && stageId != GraspFocused;
    }

    /// <summary>Once the enemy is dead or left behind, nobody can answer. The lesson then waits for the next one.</summary>
    IEnumerator<Wait> WithdrawUnanswerableOffer()
    {
        yield return Wait.Until(() =>
            _enemyGraspNotified || !GraspPoint.graspPoints.Exists(static point => point.Enemy != null)
        );
        if (_enemyGraspNotified)
            yield break;
        EnemyGraspNotify?.SetActive(false);
        IsInNotifyGrasp = false;
        unPauseAllEmemies();
    }

    void ShowGraspNoticePage(bool hasChosen)
    {
        EnemyGraspNotify?.Transform.SetChildActive("Panel/Notify_Choose", !hasChosen);
        EnemyGraspNotify?.Transform.SetChildActive("Panel/Notify_Grasp", hasChosen);
    }
}
