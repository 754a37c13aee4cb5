namespace Overreach.Game.Combat.Visuals;

/// <summary>The word that floats over a dying body for a moment.</summary>
public sealed class TextDisplay : Component
{
    const float Height = 0.5f;
    const float Scale = 0.5f;
    const float Lifetime = 1;

    public FeedbackPlayer? feedbacks;

    public void OnDisplayWord(SceneObject body)
    {
        Transform.Position = body.Transform.Position + new Vector2(0, Height);
        Transform.LocalScale = new(Scale);
        feedbacks?.Play();
        CallLater(nameof(DestroySelf), Lifetime);
    }

    /// <summary>Hits that do not kill show nothing.</summary>
    public void OnDisplayDamage() { }

    public void DestroySelf() => Spawning.Return(SceneObject);

    protected override void OnCreated() => feedbacks ??= Get<FeedbackPlayer>();

    protected override void OnDisabled() => CancelCalls();
}
