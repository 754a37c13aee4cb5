/*
 * Builds a row of stage cards when created and moves a single focus along it. The input handlers
 * for left, right and up end in FocusCard, which keeps _currentStageId, the card's focus mark and
 * the selected object in step. Down leaves the row for the back button, which exists only when
 * InGame is set, and confirm acts on whichever of the two is selected. Choosing a card is left to
 * StageInfoController, which sends OnSelected back up to show the transition. In a level the first
 * player's UI input is pointed at this object until it is disabled.
 */
namespace Overreach.Game.Ui.Stages;

/// <summary>A row with a card for every stage, in the main menu or, with a back button, inside a level.</summary>
public sealed class StageListController : Component
{
    const string CardPath = "Prefabs/UI/StageInfo";
    const string StagesFolder = "ScriptableObjects/Stage/LS/";

    readonly List<StageInfoController> _stageInfo = [];

    public bool InGame;

    /// <summary>It carries a scene loader.</summary>
    public SceneObject? BackToMainButton;

    /// <summary>Shown while the chosen stage is waited for.</summary>
    [Authored]
    SceneObject? _transition;

    /// <summary>
    /// An index into _stageInfo, not the Id of a StageSO.
    /// </summary>
    int _currentStageId;
    UiEventSystem? eventSystem_P1;

    SceneObject? BackButton => InGame ? BackToMainButton : null;

    /// <summary>
    /// The null check comes first: with no back button and nothing selected, null would equal null
    /// and count as being on it.
    /// </summary>
    bool IsOnBackButton => BackButton != null && (eventSystem_P1 ?? UiEventSystem.Current)?.Selected == BackButton;

    /// <summary>Every stage, in the order they are played.</summary>
    public static List<StageSO> LoadStages()
    {
        var stages = Resources.LoadAll<StageSO>(StagesFolder);
        stages.Sort(SortStageById);
        return stages;
    }

    public static int SortStageById(StageSO a, StageSO b) => a.Id.CompareTo(b.Id);

    public void OnMoveLeft(UiEventSystem eventSystem) => FocusCard(_currentStageId - 1);

    public void OnMoveRight(UiEventSystem eventSystem) => FocusCard(_currentStageId + 1);

    public void OnUpward(UiEventSystem eventSystem)
    {
        if (IsOnBackButton)
            FocusCard(_currentStageId);
    }

    public void OnDownward(UiEventSystem eventSystem)
    {
        if (BackButton == null || IsOnBackButton)
            return;
        _stageInfo.At(_currentStageId)?.Focus(false);
        Select(BackButton);
    }

    public void OnConfirm(UiEventSystem eventSystem)
    {
        if (IsOnBackButton)
            GoBack();
        else
            _stageInfo.At(_currentStageId)?.OnClick();
    }

    public void OnPause(UiEventSystem eventSystem) => GoBack();

    public void OnSelected() => _transition?.SetActive(true);

    protected override void OnCreated()
    {
        var cardTemplate = ScreenParts.Template(CardPath);
        foreach (var stage in LoadStages())
        {
            var card = cardTemplate.Copy(Transform).GetOrAdd<StageInfoController>();
            card.Init(stage, focus: _stageInfo.Count == 0);
            _stageInfo.Add(card);
        }
        if (_stageInfo.Count == 0)
            return;
        if (InGame)
        {
            eventSystem_P1 = PlayerBodies.Find<UiEventSystem>(0);
            PlayerBodies.Find<PlayerUIInputHandler>(0)?.SetUIInputRoot(SceneObject);
        }
        FocusCard(0);
    }

    protected override void OnDisabled()
    {
        // Lets go only while the root is still this object, so a root set by another screen since
        // then stays.
        if (eventSystem_P1 != null && eventSystem_P1.Root == SceneObject)
            eventSystem_P1.Get<PlayerUIInputHandler>()?.SetUIInputRoot(null);
    }

    void FocusCard(int index)
    {
        // An index without a card, such as -1 from a left move on the first one, changes nothing,
        // and neither does a move once a stage is chosen.
        if (_stageInfo.At(index) is not { } card || StageInfoController.IsStageChosen)
            return;
        // The old card loses focus before the new one gains it, since both are the same card when
        // coming back up from the back button.
        _stageInfo[_currentStageId].Focus(false);
        _currentStageId = index;
        card.Focus(true);
        Select(card.SceneObject);
        // A press that began a drag has selected the card under it already, so selecting it may scroll nothing.
        GetInParent<AutoScrollRect>()?.Reveal(card.SceneObject);
    }

    void Select(SceneObject target)
    {
        UiEventSystem.Current?.Select(target);
        eventSystem_P1?.Select(target);
    }

    void GoBack() => BackButton?.SendMessage(nameof(SceneLoader.LoadScene));
}
