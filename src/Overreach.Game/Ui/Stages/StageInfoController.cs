namespace Overreach.Game.Ui.Stages;

/// <summary>A stage's card, in a list or carried by a guide. Choosing it loads the stage a little later.</summary>
public sealed class StageInfoController : SceneLoader
{
    /// <summary>In game time: long enough for the farewell.</summary>
    const float LoadDelay = 5;

    /// <summary>It goes down with its scene, and the next scene's cards are free again.</summary>
    static StageInfoController? _chosen;

    [Authored]
    Label? _name,
        _description;

    [Authored]
    Image? _image;

    [Authored]
    Button? _btn;

    [Authored]
    SceneObject? _focus,
        _locked,
        _passed;

    StageSO? _stage;

    /// <summary>A stage is on its way, and there is no choosing again.</summary>
    public static bool IsStageChosen => _chosen != null;

    public bool IsLocked { get; private set; } = true;

    public void Init(StageSO stage, bool focus)
    {
        FindParts();
        _stage = stage;
        _sceneName = stage.SceneName;
        _image?.Sprite = stage.Sprite;
        WriteTexts();
        Focus(focus);

        if (!SaveStore.HasInt(SavedKeys.MaxAvailableSceneId))
            SaveStore.SetInt(SavedKeys.MaxAvailableSceneId, 0);
        int furthest = SaveStore.GetInt(SavedKeys.MaxAvailableSceneId);
        SetLocked(stage.Id != 0 && stage.Id > furthest);
        Passed(stage.Id < furthest);
    }

    public void Focus(bool focus)
    {
        _focus?.SetActive(focus);
        SceneObject.SendUpwards(nameof(LevelGuide.OnFocus), focus);
    }

    public void OnClick()
    {
        if (IsLocked || IsStageChosen)
            return;
        _chosen = this;
        SceneObject.SendUpwards(nameof(LevelGuide.OnSelected));
        CallLater(nameof(LoadScene), LoadDelay);
    }

    public void Locked() => SetLocked(true);

    public void Unlocked() => SetLocked(false);

    public void Passed(bool pass) => _passed?.SetActive(pass);

    // The language may have been changed while the list was closed.
    protected override void OnEnabled() => WriteTexts();

    void FindParts()
    {
        _name ??= SceneObject.Child<Label>("Name");
        _image ??= SceneObject.Child<Image>("Image");
        _description ??= SceneObject.Child<Label>("Reward");
        _btn ??= Get<Button>();
        _focus ??= Transform.Find("Focus")?.SceneObject;
        _locked ??= Transform.Find("Locked")?.SceneObject;
        _passed ??= Transform.Find("Passed")?.SceneObject;
    }

    void WriteTexts()
    {
        if (_stage == null)
            return;
        _name?.Text = _stage.Name;
        _description?.Text = _stage.Description;
    }

    void SetLocked(bool locked)
    {
        IsLocked = locked;
        _btn?.Interactable = !locked;
        _locked?.SetActive(locked);
    }
}
