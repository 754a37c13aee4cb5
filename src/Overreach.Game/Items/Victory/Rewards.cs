namespace Overreach.Game.Items.Victory;

/// <summary>A thrown treasure: it flies, lands on the ground or on the heap, and pays the first player to touch it.</summary>
public sealed partial class Rewards : Component, ITriggerListener, IContactListener
{
    // Least and most that it pays; the most itself is never reached.
    public Vector2 Gold;
    public Vector2 Power;
    public Vector2 Fame;

    /// <summary>Least and most, drawn at each throw.</summary>
    public Vector2 GravityScale = Vector2.One;

    /// <summary>Seconds it lies before it crumbles; negative to stay. After the victory it always stays.</summary>
    public float DestroyDelay;
    public GameEventPlayerFloat? PlayerGetGoldEvent;
    public GameEventPlayerFloat? PlayerGetPowerEvent;
    public GameEventPlayerFloat? PlayerGetFameEvent;

    RigidBody? _rb2D;
    Collider? _collider2D;
    Layer _originalLayer;
    float _originalGravityScale;

    /// <summary>Still in flight.</summary>
    bool _simulated = true;

    static bool HasLevelEnded => GameManager.Instance is { LevelEnd: true };

    /// <param name="param">The least and the most it is worth, then the impulse.</param>
    public void OnGoldRewardSpawn(Vector4 param) => Launch(out Gold, param);

    public void OnPowerRewardSpawn(Vector4 param) => Launch(out Power, param);

    public void OnFameRewardSpawn(Vector4 param) => Launch(out Fame, param);

    public void OnTriggerBegan(Collider other) => OnContactBegan(other);

    public void OnContactBegan(Collider other)
    {
        if (!_simulated)
            return;
        var touched = other.SceneObject;
        if (touched.Layer == GameLayers.Ground || touched.Layer == GameLayers.Rope)
        {
            DisableSimulation();
            if (!HasLevelEnded && DestroyDelay >= 0)
                CallLater(nameof(DestroySelf), DestroyDelay);
        }
        else if (touched.Tag is Tags.PlayerBody or Tags.Hand)
            OnGraspedByPlayer(touched.Transform.Root.SceneObject);
    }

    /// <summary>Lands it, on a layer that the next reward can land on.</summary>
    public void DisableSimulation()
    {
        _rb2D?.Kind = BodyKind.Static;
        SceneObject.Layer = GameLayers.Rope;
        _simulated = false;
    }

    protected override void OnCreated()
    {
        _rb2D = Get<RigidBody>();
        _collider2D = Get<Collider>();
        _originalLayer = SceneObject.Layer;
        _originalGravityScale = _rb2D?.GravityScale ?? 0;
    }

    protected override void OnEnabled()
    {
        _simulated = true;
        _getByPlayer = false;
        SceneObject.Layer = _originalLayer;
        _rb2D?.GravityScale = _originalGravityScale;
        _rb2D?.Kind = BodyKind.Dynamic;
    }

    protected override void OnFrame()
    {
        if (!_simulated)
            CheckInPlayerHand();
    }

    protected override void OnDisabled()
    {
        // One that was taken early must not crumble in the middle of its next flight.
        CancelCalls(nameof(DestroySelf));
        _armsAfterVictory.Clear();
        _rb2D?.Stop();
        _rb2D?.GravityScale = 0;
    }

    void Launch(out Vector2 worth, Vector4 param)
    {
        worth = new Vector2(param.X, param.Y);
        if (_rb2D == null)
            return;
        _rb2D.GravityScale = Rng.Play.Range(GravityScale.X, GravityScale.Y);
        _rb2D.AddForce(new Vector2(param.Z, param.W), Push.Impulse);
    }
}
