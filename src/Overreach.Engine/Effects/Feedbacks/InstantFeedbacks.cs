using Overreach.Engine.Effects.Particles;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>
/// Throws a particle template's burst at the place of the play. All bursts of a template share one copy of it, so they
/// cost a crowd nothing to carry and outlive whatever caused them.
/// </summary>
public sealed class BurstFeedback : Feedback
{
    // A copy goes with the scene it was made in. Held weakly, so that a copy left here does not keep the whole of a
    // scene that is gone.
    static readonly Dictionary<SceneObject, WeakReference<ParticleEmitter>> Shared = [];

    public SceneObject? Template;
    public Vector2 Offset;
    public Color Tint = Color.White;

    protected override void Begin()
    {
        if (Template == null)
            return;
        if (!Shared.TryGetValue(Template, out var kept))
            Shared[Template] = kept = new(null!);
        if (!kept.TryGetTarget(out var emitter) || emitter == null)
        {
            emitter =
                Template.Copy().Get<ParticleEmitter>()
                ?? throw new InvalidOperationException($"{Template} has no particle emitter");
            kept.SetTarget(emitter);
            emitter.Clear();
        }
        emitter.BurstAt(Player.PlayPosition + Offset, Player.Intensity, Tint);
    }
}

/// <summary>Switches an object on or off. With a duration, it is switched back after it, or when the sequence stops.</summary>
public sealed class ActivationFeedback : Feedback
{
    public SceneObject? Target;
    public bool On = true;

    bool _borrowed;

    protected override void Begin()
    {
        _borrowed = Duration > 0;
        if (Target != null)
            Target.SetActive(On);
    }

    protected override void Show(float progress)
    {
        if (progress == 1)
            Undo();
    }

    protected override void Undo()
    {
        bool borrowed = _borrowed;
        _borrowed = false;
        if (borrowed && Target != null)
            Target.SetActive(!On);
    }
}

/// <summary>Makes the calls bound to it.</summary>
public sealed class CallFeedback : Feedback
{
    public Response Calls = new();

    protected override void Begin() => Calls.Invoke();
}
