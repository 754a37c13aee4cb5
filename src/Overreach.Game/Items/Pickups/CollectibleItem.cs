namespace Overreach.Game.Items.Pickups;

/// <summary>
/// A thing lying in the stage for a body to collect. A pullable one flies to any magnet in range; the others wait until
/// a hand has grasped them.
/// </summary>
public abstract partial class CollectibleItem : Attractable
{
    /// <summary>The pickup is gone as they begin, so only entries without a delay are seen or heard.</summary>
    public FeedbackPlayer? PickupFeedbacks;

    readonly List<Renderer> _renderers = [];
    Collider? _collider;
    Vector2 _restingScale;

    public Sound? pickupSound { get; set; }
    public GameEventCollectible? OnCollectEvent { get; set; }

    /// <summary>The top object of the collecting body.</summary>
    public SceneObject? PlayerWhoCollectMe { get; set; }

    /// <summary>Collected or removed. A pickup that is merely switched off is being kept by a gatherer or a chest.</summary>
    protected bool IsSpent { get; private set; }

    protected SoundSource? Audio { get; private set; }

    protected virtual string RootTag => Tags.Collectibles;

    protected Transform PickupRoot => Lookups.HolderTagged(RootTag).Transform;

    bool NeedsGrasping => SceneObject.Tag == Tags.CollectibleGrasp;

    public static SceneObject GetPlayer(SceneObject part) => part.Transform.Root.SceneObject;

    /// <summary>Wipes what an earlier life left behind. The factory calls it before it fills the pickup.</summary>
    public virtual void Renew()
    {
        IsSpent = false;
        PlayerWhoCollectMe = null;
    }

    public override void OnAttract(Transform? attractor) => Attract(attractor);

    public virtual void Collect(Collider? collision)
    {
        PickupFeedbacks?.PlayAt(Transform.Position);
        Announce();
        DestroySelf();
    }

    public virtual void OnGrasped(PlayerArm arm)
    {
        if (IsAttractable)
            return;
        IsAttractable = true;
        Attract(ItemLookups.CenterOf(arm.Transform.Parent ?? arm.Transform));
    }

    public void DestroySelf()
    {
        IsSpent = true;
        Spawning.Return(SceneObject);
    }

    public IEnumerator<Wait> ReleaseGrasp()
    {
        yield return Wait.Seconds(0);
        IsAttractable = true;
    }

    protected void Announce()
    {
        IsSpent = true;
        OnCollectEvent?.Raise(this);
        if (NeedsGrasping)
            IsAttractable = false;
        PlayerArm.RemoveTarget(Transform);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Lookups.HolderTagged(RootTag);
        SceneObject.GetAllInChildren(into: _renderers);
        _collider = Get<Collider>();
        _restingScale = Transform.LocalScale;
        Audio = SceneObject.GetOrAdd<SoundSource>();
        Audio.PlayOnEnable = true;
        Audio.Enabled = false;
        PickupFeedbacks ??=
            Transform.Find(nameof(PickupFeedbacks))?.SceneObject.Get<FeedbackPlayer>()
            ?? GetInChildren<FeedbackPlayer>();
    }

    // A chest that squashes as it opens, or a body that turns round, would otherwise leave its scale on the pickup.
    protected override void OnEnabled() => Transform.LocalScale = _restingScale;

    protected override void OnStart() => PickupFeedbacks?.Initialise(SceneObject);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var renderer in _renderers)
            renderer.Enabled = true;
        _collider?.Enabled = true;
        Audio?.Enabled = false;
        // One that a gatherer snatched on its way to the body has to be grasped again.
        if (NeedsGrasping)
            IsAttractable = false;
    }
}
