namespace Overreach.Game.Items.Victory;

/// <summary>
/// The chest at the end of a stage. It teases the players with rewards as they rise, and the hand that reaches it wins.
/// Its appearance and opening effects call the steps of each, and so decide their timing.
/// </summary>
public sealed partial class VictoryChest : Component
{
    /// <summary>The share of the chest's height at which the tutorial says that it is nearly in reach.</summary>
    const float NearlyInReach = 0.75f;

    // The tutorial's pages.
    const int GrowPage = 0,
        NearlyPage = 1,
        InReachPage = 2;

    /// <summary>Its children are the tutorial's pages.</summary>
    public SceneObject? introUI;
    public FeedbackPlayer? appearFeedbacks;
    public FeedbackPlayer? openFeedbacks;
    public SceneObject? darkSingularity;

    /// <summary>Whether this is the chest that teaches the game.</summary>
    public bool firstChest;
    public GameEvent? appearDoneEvent;

    Animation2D? _animation;
    SceneObject? _goLevelGuidance;
    bool _firstWeaponEquiped;
    bool _appeared;

    public static VictoryChest? Instance { get; private set; }

    public SceneObject? PlayerWhoGetMe { get; set; }
    public bool IsOpened { get; set; }

    /// <summary>The last tutorial page shown.</summary>
    public int TutorialID { get; private set; } = -1;

    public void OnPlayerEquipWeapon(PlayerCollect? player, WeaponSO? weapon, int partId) =>
        _firstWeaponEquiped |= player is { PlayerId: >= 0 } && weapon is { isDefault: true };

    public void OnUnPauseGame()
    {
        if (!_firstWeaponEquiped || _appeared)
            return;
        _appeared = true;
        appearFeedbacks?.SceneObject.SetActive(true);
    }

    public void ShowFirstTutorial()
    {
        ShowTutorial(GrowPage);
        appearDoneEvent?.Raise();
    }

    public void ShowTutorial(int id)
    {
        if (!firstChest || introUI == null)
            return;
        introUI.Transform.GetChild(id).SceneObject.SetActive(true);
        introUI.SetActive(true);
        TutorialID = id;
    }

    public void OnPlayerEquipBone(PlayerCollect? player, BoneSO? bone, int partId, int boneId)
    {
        bool onArmOrLeg = (CharmPart)partId is >= CharmPart.ArmRight and <= CharmPart.FeetLeft;
        if (player is not { PlayerId: >= 0 } || bone == null || TutorialID < GrowPage || !onArmOrLeg)
            return;
        if (!PlayerArm.sArmsNow.TryGetValue(player.PlayerId, out var arms))
            return;
        float height = Transform.Position.Y;
        foreach (var arm in arms.Where(arm => arm.HandId is 0 or 1))
        {
            float reach = arm.GetTotalLength() + arm.Transform.Position.Y;
            if (TutorialID == GrowPage && reach < height && reach >= NearlyInReach * height)
                ShowTutorial(NearlyPage);
            else if (TutorialID == NearlyPage && reach >= height)
                ShowTutorial(InReachPage);
        }
    }

    public void OpenChest(PlayerArm arm)
    {
        if (IsOpened)
            return;
        IsOpened = true;
        PlayerWhoGetMe = arm.Transform.Root.SceneObject;
        if (EnemyManager.Instance != null)
            EnemyManager.Instance.PauseAllEnemies();
        openFeedbacks?.SceneObject.SetActive(true);
    }

    public void OpenAnimation() => _animation?.Play(reverse: false, loop: false, restart: true);

    public void GuideToNextLevel() => _goLevelGuidance?.SetActive(true);

    protected override void OnCreated()
    {
        Instance = this;
        _goLevelGuidance = SceneObject.FindWithTag(Tags.LevelGuidance);
        _goLevelGuidance?.SetActive(false);
        _animation = Get<Animation2D>();
        HidePanel(introUI);
        darkSingularity?.SetActive(false);
        rewardIntroUI ??= Transform.Find("RewardIntroUI")?.SceneObject;
        HidePanel(rewardIntroUI);
        appearFeedbacks?.SceneObject.SetActive(false);
        openFeedbacks?.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        LoadRewardTiers();
        IsOpened = false;
        StartRoutine(SetupSpecialRewards());
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    static void HidePanel(SceneObject? panel)
    {
        if (panel == null)
            return;
        foreach (var page in panel.Transform.Children)
            page.SceneObject.SetActive(false);
        panel.SetActive(false);
    }
}
