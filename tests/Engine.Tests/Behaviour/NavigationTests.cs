/*
 * Walls in a room, asks an agent for paths into it while closed and after its far side is taken
 * away, then lets the agent walk there and checks that it never brushes a wall.
 */
using Overreach.Engine.Behaviour;
using Overreach.Engine.Physics;
using Overreach.Engine.Tests.Physics;

namespace Overreach.Engine.Tests.Behaviour;

public sealed class NavigationTests : PhysicsTest
{
    [Fact]
    public void AnAgentFindsTheDoorOfARoomButNoWayIntoAClosedOne()
    {
        Box("Wall", new(7, 0), new(1, 7));
        Box("Wall", new(10, 3), new(7, 1));
        Box("Wall", new(10, -3), new(7, 1));
        var door = Box("Wall", new(13, 0), new(1, 7));
        var agent = new SceneObject("Ghoul").Add(new NavigationAgent { Walls = Layer.Named("Wall") });
        // Just behind the wall nearest the agent, while the door is on the far side, so a complete
        // path has to lead round the room.
        var inside = new Vector2(7.7f, 0);
        Assert.Equal(PathStatus.Partial, agent.CalculatePath(inside));
        Assert.Equal(PathStatus.Invalid, agent.CalculatePath(new(7, 1)));

        door.Enabled = false;
        Assert.Equal(PathStatus.Complete, agent.CalculatePath(inside));
        agent.SetDestination(inside);
        RunUntil(() =>
        {
            // Checked whenever the stop condition is asked, so a corner cut on the way fails too,
            // not just a bad arrival.
            Assert.Equal(0, Physics2D.OverlapCircle(agent.Transform.Position, 0.15f, agent.Walls, []));
            return !agent.IsUnderWay;
        });
        Assert.True(Vector2.Distance(inside, agent.Transform.Position) < 0.001f);
    }
}
