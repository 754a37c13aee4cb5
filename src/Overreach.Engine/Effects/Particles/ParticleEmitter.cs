using Overreach.Engine.Drawing;

namespace Overreach.Engine.Effects.Particles;

/// <summary>
/// A particle system. Playing, stopping and clearing reach the emitters under it too, and once all of them have run
/// out its object is sent <see cref="StoppedMessage"/>.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, ITinted
{
    public const string StoppedMessage = "OnParticlesStopped";

    const float PrewarmStep = 0.1f;

    ParticleEmitter[]? _family;
    float _emittingFor;
    float _owed;
    bool _startPending;
    bool _reportsStop;

    public override bool InScreenSpace => OnScreen;

    /// <summary>It, or an emitter under it, is emitting or still has particles in the air.</summary>
    public bool IsPlaying => Array.Exists(Family, static emitter => emitter.IsBusy);

    bool IsBusy => _startPending || _emittingFor > 0 || _particles.Count > 0;

    ParticleEmitter[] Family => _family ??= [.. SceneObject.GetAllInChildren<ParticleEmitter>(true)];

    /// <summary>Emission begins at the end of this frame, by when a pool has finished placing the object.</summary>
    public void Play()
    {
        _reportsStop = true;
        foreach (var emitter in Family)
            emitter._startPending = emitter.IsActiveAndEnabled;
    }

    /// <summary>Stops emitting; particles in the air live on.</summary>
    public void Stop()
    {
        foreach (var emitter in Family)
            emitter.StopEmitting();
    }

    public void Clear()
    {
        _reportsStop = false;
        foreach (var emitter in Family)
        {
            emitter.StopEmitting();
            emitter._particles.Clear();
        }
    }

    public void Emit(int count) => Emit(count, Transform.Position, Color);

    /// <summary>Throws the family's bursts somewhere else in the world, as many times over as the intensity says.</summary>
    public void BurstAt(Vector2 position, float intensity, Color tint)
    {
        foreach (var emitter in Family)
        {
            Vector2 offset = emitter.Transform.Position - Transform.Position;
            emitter.Emit((int)MathF.Ceiling(emitter.Burst * intensity), position + offset, emitter.Color * tint);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopEmitting();
        _particles.Clear();
        _reportsStop = false;
    }

    protected override void OnAfterFrame()
    {
        if (_startPending)
            StartEmitting();
        if (IsBusy)
            Simulate(EffectLoop.Delta(RealTime));
        if (!_reportsStop || IsPlaying)
            return;
        _reportsStop = false;
        SceneObject.SendMessage(StoppedMessage);
    }

    void StartEmitting()
    {
        _startPending = false;
        _emittingFor =
            Rate <= 0 ? 0
            : Duration > 0 ? Duration
            : float.PositiveInfinity;
        for (float warmed = 0; Prewarm && warmed < Life.High; warmed += PrewarmStep)
            Simulate(PrewarmStep);
        Emit(Burst);
    }

    void StopEmitting() => (_startPending, _emittingFor, _owed) = (false, 0, 0);

    void Simulate(float seconds)
    {
        MoveParticles(seconds);
        if (_emittingFor <= 0)
            return;
        _owed += Rate * Math.Min(seconds, _emittingFor);
        _emittingFor -= seconds;
        Emit((int)_owed);
        _owed %= 1;
    }
}
