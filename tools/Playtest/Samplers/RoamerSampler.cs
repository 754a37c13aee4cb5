namespace Overreach.Playtest.Samplers;

/// <summary>Sends the agent beside it to and fro between where it starts and a goal.</summary>
sealed class RoamerSampler : Component
{
    public Vector2 Goal;

    protected override void OnFrame()
    {
        var agent = Get<NavigationAgent>()!;
        if (agent.IsUnderWay)
            return;
        agent.SetDestination(Goal);
        Goal = Transform.Position;
    }
}
