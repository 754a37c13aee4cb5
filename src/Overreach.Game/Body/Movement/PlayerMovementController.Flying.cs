/*
 * Putting wings on or off sets the flag that makes the walking code skip ground checks and foot
 * placement, and starts or stops the paddling.
 */
namespace Overreach.Game.Body.Movement;

// With wings on, the body keeps its height and its feet paddle in the air.
public sealed partial class PlayerMovementController
{
    const float FastestPaddlingSpeed = 8;
    const float SlowestPaddleSeconds = 1;
    const float FastestPaddleSeconds = 0.1f;
    const int PaddlesPerFoot = 2;

    WingsSO? _wings;
    FeedbackPlayer? _flyingFeedbacks;

    public bool Flying { get; set; }

    public void OnEquipWings(PlayerCollect? player, WingsSO? wings)
    {
        if (this.IsOfAnotherBodyThan(player))
            return;
        // Paddle needs the feedbacks, legs and Speed that this fills in.
        SetUp();
        (_wings, Flying, _isStraddling) = (wings, wings != null, false);
        if (Flying)
            Paddle();
        else
            _flyingFeedbacks?.Stop();
    }

    void Paddle()
    {
        if (_flyingFeedbacks == null)
            return;
        var paddles = _flyingFeedbacks.All<PositionFeedback>();
        // Faster bodies paddle quicker: a Speed of 4 gives 0.55 seconds, kept until Paddle runs
        // again.
        float seconds = Maths.Lerp(SlowestPaddleSeconds, FastestPaddleSeconds, Speed / FastestPaddlingSpeed);
        for (int i = 0; i < Math.Min(paddles.Count, 2 * PaddlesPerFoot); i++)
        {
            // Paddles 0 and 1 move the left foot, 2 and 3 the right; a missing leg's stay
            // unchanged.
            if ((i < PaddlesPerFoot ? _left : _right) is { } leg)
                (paddles[i].Target, paddles[i].Duration) = (leg.FootTarget, seconds);
        }
        _flyingFeedbacks.Play();
    }
}
