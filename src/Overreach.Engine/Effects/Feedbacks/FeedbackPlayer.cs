using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>
/// Plays a timed sequence of feedbacks. Those without a delay happen inside the play call, so a pickup can chime and
/// vanish in one breath. Stopping the player, or switching it off, puts back whatever it moved or tinted. A player with
/// nothing left to play or wait out dozes until it is played again, since most of a crowd's players are idle at any time.
/// </summary>
public sealed class FeedbackPlayer : Component
{
    public List<Feedback> Feedbacks = [];
    public float InitialDelay;

    /// <summary>Seconds after a play during which further plays are ignored.</summary>
    public float Cooldown;
    public bool RealTime;
    public bool PlayOnEnable;
    public bool Loop;

    SceneObject? _owner;
    float _clock;
    float _cooldownLeft;
    bool _playWhenSettled;

    public bool IsPlaying { get; private set; }

    /// <summary>What an entry acts on when it names no target: the player's own object unless another was given.</summary>
    public SceneObject Owner => _owner != null ? _owner : SceneObject;

    internal Vector2 PlayPosition { get; private set; }
    internal float Intensity { get; private set; } = 1;

    /// <summary>Changes with every play and stop.</summary>
    internal int PlayNumber { get; private set; }

    public void Initialise(SceneObject? owner = null)
    {
        _owner = owner ?? _owner;
        foreach (var feedback in Feedbacks)
            feedback.Player = this;
    }

    public T? First<T>()
        where T : Feedback
    {
        Initialise();
        foreach (var feedback in Feedbacks)
            if (feedback is T wanted)
                return wanted;
        return null;
    }

    public List<T> All<T>()
        where T : Feedback
    {
        Initialise();
        return [.. Feedbacks.OfType<T>()];
    }

    public void Play() => PlayAt(Transform.Position);

    /// <summary>Starts from the top. The intensity scales shakes, lights and bursts.</summary>
    public void PlayAt(Vector2 position, float intensity = 1)
    {
        if (this == null || _cooldownLeft > 0)
            return;
        PlayPosition = position;
        Intensity = intensity;
        Rewind(-InitialDelay);
        Advance();

        // Nothing steps a player that is switched off, so only its instant entries can happen.
        if (IsActiveAndEnabled)
        {
            _cooldownLeft = Cooldown;
            Doze(false);
        }
        else
            Cancel();
    }

    public void Stop()
    {
        Cancel();
        _cooldownLeft = 0;
        foreach (var feedback in Feedbacks)
            feedback.Halt();
    }

    protected override void OnCreated() => Initialise();

    // Waits for the first step: whoever switched the object on may still be placing it and aiming its entries.
    protected override void OnEnabled() => _playWhenSettled = PlayOnEnable;

    protected override void OnDisabled() => Stop();

    protected override void OnAfterFrame()
    {
        if (_playWhenSettled)
        {
            Play();
            return;
        }
        float seconds = EffectLoop.Delta(RealTime);
        _cooldownLeft -= seconds;
        if (!IsPlaying)
        {
            // Only a play can give it work again, and the cooldown is only ever asked whether it is still running.
            if (_cooldownLeft <= 0)
                Doze(true);
            return;
        }
        _clock += seconds;
        int playing = PlayNumber;
        Advance();
        if (Loop && !IsPlaying && playing == PlayNumber)
        {
            Rewind(0);
            Advance();
        }
    }

    void Rewind(float clock)
    {
        Cancel();
        _clock = clock;
        float end = 0;
        foreach (var feedback in Feedbacks)
            if (feedback.Active)
                end = feedback.Schedule(end);
    }

    void Cancel()
    {
        Initialise();
        PlayNumber++;
        IsPlaying = _playWhenSettled = false;
        foreach (var feedback in Feedbacks)
            feedback.Cancel();
    }

    void Advance()
    {
        int playing = PlayNumber;
        bool pending = false;
        foreach (var feedback in Feedbacks)
        {
            feedback.Advance(_clock);
            if (playing != PlayNumber)
                return;
            pending |= feedback.IsPending;
        }
        IsPlaying = pending || Loop && _clock <= 0;
    }
}
