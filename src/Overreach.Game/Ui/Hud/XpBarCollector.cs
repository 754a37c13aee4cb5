namespace Overreach.Game.Ui.Hud;

/// <summary>Flies each soul that a player collects to the experience bar, and credits it when it lands.</summary>
public sealed class XpBarCollector : Component
{
    /// <summary>The value at which a soul has the last of its colours.</summary>
    const float BrightestSoul = 100;

    /// <summary>In world units.</summary>
    const float ArrivalDistance = 1;

    readonly List<Flight> _flights = [];
    readonly Queue<Flight> soulsQueue = [];

    public int PlayerID;
    public GameEventPlayerFloat? OnXpEvent;

    [Authored]
    SceneObject animatedSoulPrefab = null!;

    [Authored]
    SceneObject target = null!;

    /// <summary>How many can fly at once.</summary>
    [Authored]
    int maxSouls;

    [Authored]
    float minAnimDuration,
        maxAnimDuration;

    [Authored]
    Ease easeType;

    /// <summary>How far to either side of the body a soul may start, in world units.</summary>
    [Authored]
    float spread;

    public void AddXp(CollectibleItem item)
    {
        var collector = item.PlayerWhoCollectMe;
        if (item is XpCollectible soul && collector != null && PlayerBodies.BelongsTo(collector, PlayerID))
            Animate(collector.Transform.Position, soul);
    }

    public void Animate(Vector2 start, XpCollectible soul)
    {
        // The value is taken now: by the time the image lands, the pooled pickup may be another soul.
        float value = soul.Value;
        if (!soulsQueue.TryDequeue(out var flight))
        {
            // With every image in flight the soul is credited unseen; dropped, its experience would be lost.
            OnXpEvent?.Raise(PlayerID, value);
            return;
        }
        start.X += Rng.Play.Range(-spread, spread);
        flight.Image.Transform.Position = HudSpace.FromWorld(Transform, start);
        flight.Image.SetActive(true);
        flight.Image.SendMessage(nameof(SoulColorController.Init), value / BrightestSoul);
        flight.Begin(value, Rng.Play.Range(minAnimDuration, maxAnimDuration));
    }

    protected override void OnCreated() => PrepareSouls();

    protected override void OnFrame()
    {
        foreach (var flight in _flights)
            flight.EndAfterTime();
    }

    void PrepareSouls()
    {
        for (int i = 0; i < maxSouls; i++)
        {
            var flight = new Flight(this, animatedSoulPrefab.Copy(Transform));
            flight.Image.SetActive(false);
            _flights.Add(flight);
            soulsQueue.Enqueue(flight);
        }
    }

    void End(Flight flight)
    {
        target.GetInChildren<ParticleEmitter>()?.Play();
        flight.Image.SetActive(false);
        soulsQueue.Enqueue(flight);
        OnXpEvent?.Raise(PlayerID, flight.Value);
    }

    /// <summary>One soul image with its tween, used for flight after flight.</summary>
    sealed class Flight(XpBarCollector bar, SceneObject image)
    {
        Tween? _tween;
        Vector2 _aim;
        float _secondsPerUnit;
        float _arrivalDistance;
        float _dueAt;

        public SceneObject Image => image;
        public float Value { get; private set; }

        Vector2 Goal => bar.target.Transform.Position;
        float DistanceLeft => Vector2.Distance(image.Transform.Position, Goal);

        public void Begin(float value, float duration)
        {
            Value = value;
            _aim = Goal;
            _arrivalDistance = ArrivalDistance * HudSpace.WorldUnit(bar.Transform);
            _secondsPerUnit = duration / Math.Max(DistanceLeft, _arrivalDistance);
            _dueAt = Time.Now + duration;
            _tween ??= MakeTween(duration);
            _tween.Restart(_aim, duration);
        }

        /// <summary>However the bar has moved meanwhile, a flight takes no longer than was drawn for it.</summary>
        public void EndAfterTime()
        {
            if (_tween is { IsPlaying: true } && Time.Now >= _dueAt)
                _tween.Complete();
        }

        Tween MakeTween(float duration)
        {
            var tween = Tween.Move(image.Transform, _aim, duration, bar.easeType);
            tween.Updated = FollowBar;
            tween.Ended = () => bar.End(this);
            return tween;
        }

        void FollowBar()
        {
            if (DistanceLeft <= _arrivalDistance)
                _tween?.Kill();
            else if (Goal != _aim)
                _tween?.Restart(_aim = Goal, DistanceLeft * _secondsPerUnit);
        }
    }
}
