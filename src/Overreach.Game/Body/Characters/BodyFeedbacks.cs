namespace Overreach.Game.Body.Characters;

/// <summary>The sounds and puffs that go with what a body does. Any of them may be left out.</summary>
public sealed class BodyFeedbacks : Component
{
    public FeedbackPlayer? Hop;
    public FeedbackPlayer? Grasp;
    public FeedbackPlayer? Throw;
    public FeedbackPlayer? Tear;
    public FeedbackPlayer? Grow;
    public FeedbackPlayer? Crumble;

    public static BodyFeedbacks? Of(Component part) => part.GetInParent<BodyFeedbacks>();
}
