namespace Overreach.Game.Ui.Guides;

// How the players are halted and the guides come in, one after another.
public sealed partial class LevelGuidance
{
    public const string GuidesFolder = "ScriptableObjects/PlayableCharacters/Game/CutScenes";

    const int BackGuideId = -1;
    const int NoPlayer = -1;

    /// <summary>The places are laid out for a view of this half height, whose floor is this far above its lower edge.</summary>
    const float UsualHalfHeight = 6.5f,
        UsualFloorHeight = 1.9f;

    static List<PlayableCharacterSO>? AllGuides;

    public int GuideCount = 6;

    /// <summary>The stage guides stand evenly from X to Y.</summary>
    public Vector2 XRange;

    /// <summary>How far flying guides come down, and the one who leads back comes up.</summary>
    public float YTargetDistance;

    /// <summary>In real seconds.</summary>
    public float GuideSpawnTimeInterval = 1;
    public PlayableCharacterSO? BackToMainMenuGuide;

    List<StageSO> _stages = [];
    Vector2 _lineCentre;

    /// <summary>The guides fly when a player does, or has climbed out of sight of the floor.</summary>
    public bool ShouldEquipWings { get; private set; }

    /// <summary>How much larger than usual the view is, and with it the guides' line and their cards.</summary>
    public float Zoom { get; private set; } = 1;

    // The chest puts this object away as the level loads, so it starts only once the level is won.
    protected override void OnStart()
    {
        AllGuides ??= Resources.LoadAll<PlayableCharacterSO>(GuidesFolder);
        _stages = StageListController.LoadStages();
        _pointerWasAt = Pointer.Position;
        if (GameManager.GameState is { } state)
        {
            int next = SaveStore.GetInt(SavedKeys.MaxAvailableSceneId, absent: state.CurrentLevelID + 1);
            _currentId = Math.Max(0, Math.Min(next, _stages.Count - 1));
            foreach (var player in state.Players.Where(player => player != null))
                Halt(player);
        }
        FitLineToView();
        if (AllGuides.Count == 0)
            return;

        float spacing = (XRange.Y - XRange.X) / Math.Max(1, GuideCount - 1);
        for (int id = 0; id < GuideCount; id++)
            StartRoutine(SpawnGuide(id, XRange.X + spacing * id));
        StartRoutine(SpawnGuide(BackGuideId, 0));
    }

    void FitLineToView()
    {
        _lineCentre = Transform.Position;
        if (Camera.Main is not { } camera)
            return;

        // The line is laid out once, so the view must not glide on from here, not even once the guides' wings have
        // brought out the stage's flying map and its own director.
        foreach (var director in camera.SceneObject.GetAllInChildren<FollowCamera>(includeInactive: true))
            director.Enabled = false;
        Zoom = camera.HalfHeight / UsualHalfHeight;
        ShouldEquipWings |= camera.View.Min.Y > _lineCentre.Y;
        // The guide who leads back may stand at an end of the line, so the middle is that of all places.
        float middle = (Math.Min(0, XRange.X) + Math.Max(0, XRange.Y)) / 2;
        _lineCentre.X = camera.Transform.Position.X - middle * Zoom;
        if (ShouldEquipWings)
            _lineCentre.Y = camera.View.Min.Y + UsualFloorHeight * Zoom;
    }

    Vector2 InView(Vector2 place) => _lineCentre + place * Zoom;

    void Halt(SceneObject player)
    {
        if (player.Get<PlayerMovementController>() is { } locomotion)
        {
            ShouldEquipWings |= locomotion.Flying;
            locomotion.Enabled = false;
        }
        if (player.Get<RigidBody>() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.GravityScale = 0;
            body.IsKinematic = true;
        }
    }

    IEnumerator<Wait> SpawnGuide(int id, float x)
    {
        bool leadsBack = id == BackGuideId;
        yield return Wait.RealSeconds(GuideSpawnTimeInterval * (leadsBack ? GuideCount : id));
        var definition = leadsBack ? BackToMainMenuGuide : AllGuides?.At(id);
        if (definition == null || (!leadsBack && !_stages.HasIndex(id)))
            yield break;

        bool getsFirstFocus = id == _currentId;
        var body = BuildGuide(definition, id, x);
        yield return Wait.Frame;
        if (body.Get<PlayerCollect>() is { } wearer)
            yield return Wait.For(
                StartRoutine(Outfitter.PutOn(definition, wearer, () => ShouldEquipWings, bonesBareLimbs: true))
            );
        yield return Wait.Frame;
        // A player who has not waited for this one keeps the guide they went to.
        if (getsFirstFocus && _focusGuideNow == null && _levelGuides.At(_currentId) is { } first)
            FocusOn(first);
    }

    SceneObject BuildGuide(PlayableCharacterSO definition, int id, float x)
    {
        var start = InView(ShouldEquipWings ? FlyingStart(id, x) : WalkingStart(id));
        var body = definition.Init(start, NoPlayer, dynamicCollider: false, initialActivate: false);
        // A flyer passes through whatever ledge lies between it and its place.
        if (ShouldEquipWings && body.Get<RigidBody>() is { } flyer)
            (flyer.GravityScale, flyer.IsKinematic) = (0, true);
        body.SetActive(true);
        if (body.Get<LevelGuide>() is not { } guide)
            return body;

        guide.targetX = InView(new(x, 0)).X;
        guide.targetY = ShouldEquipWings ? start.Y + (id == BackGuideId ? 1 : -1) * YTargetDistance * Zoom : 0;
        guide.Init(this, _stages.At(id));
        if (id == BackGuideId)
            _backToMainMenuGuide = guide;
        else
            _levelGuides.Add(guide);
        return body;
    }

    /// <summary>The first spawn point is for the guide who leads back.</summary>
    Vector2 FlyingStart(int id, float x) =>
        new(x, Transform.Find("GuideSpawnFlying")?.GetChild(id + 1).LocalPosition.Y ?? 0);

    /// <summary>Walkers come from the two sides in turn.</summary>
    Vector2 WalkingStart(int id) =>
        Transform.Find("GuideSpawn") is { ChildCount: 2 } sides
            ? sides.GetChild(Math.Max(id, 0) % 2).LocalPosition
            : Vector2.Zero;
}
