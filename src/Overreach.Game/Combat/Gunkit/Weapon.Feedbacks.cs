/*
 * Holds the effects for the steps of a weapon's cycle and plays them at the weapon's position. The
 * state and magazine code reaches them through small virtual methods, which a subclass can
 * override to change one effect alone. An effect left null is simply silent.
 */
namespace Overreach.Game.Combat.Gunkit;

// What is seen and heard at each step of the cycle.
public partial class Weapon
{
    public FeedbackPlayer? WeaponStartFeedback;
    public FeedbackPlayer? WeaponUsedFeedback;

    /// <summary>Plays in place of the use feedback one time in two.</summary>
    public FeedbackPlayer? WeaponUsedFeedbackAlt;
    public FeedbackPlayer? WeaponStopFeedback;
    public FeedbackPlayer? WeaponReloadFeedback;
    public FeedbackPlayer? WeaponReloadNeededFeedback;
    public FeedbackPlayer? WeaponReloadImpossibleFeedback;

    protected virtual void InitializeFeedbacks()
    {
        ReadOnlySpan<FeedbackPlayer?> all =
        [
            WeaponStartFeedback,
            WeaponUsedFeedback,
            WeaponUsedFeedbackAlt,
            WeaponStopFeedback,
            WeaponReloadFeedback,
            WeaponReloadNeededFeedback,
            WeaponReloadImpossibleFeedback,
        ];
        foreach (var feedbacks in all)
            feedbacks?.Initialise(SceneObject);
    }

    protected virtual void TriggerWeaponStartFeedback() => Play(WeaponStartFeedback);

    /// <summary>
    /// The draw comes from Rng.Cosmetic, while spread and damage draw from Rng.Play, so choosing an
    /// effect takes no number from theirs. Without an alternative nothing is drawn.
    /// </summary>
    protected virtual void TriggerWeaponUsedFeedback() =>
        Play(WeaponUsedFeedbackAlt != null && Rng.Cosmetic.Value < 0.5f ? WeaponUsedFeedbackAlt : WeaponUsedFeedback);

    protected virtual void TriggerWeaponStopFeedback() => Play(WeaponStopFeedback);

    protected virtual void TriggerWeaponReloadNeededFeedback() => Play(WeaponReloadNeededFeedback);

    protected virtual void TriggerWeaponReloadFeedback() => Play(WeaponReloadFeedback);

    void Play(FeedbackPlayer? feedbacks) => feedbacks?.PlayAt(Transform.Position);
}
