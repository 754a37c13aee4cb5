using Overreach.Game.Session;
using Overreach.Game.Tests.Body;

namespace Overreach.Game.Tests.Worlds;

/// <summary>A test of a real stage as a place.</summary>
public abstract class StageTest : BodyTest
{
    /// <summary>Launches the stage and takes its first box away, without which no fight begins.</summary>
    protected void Visit(int stage)
    {
        LaunchStage(stage);
        var boxes = SceneObject.FindWithTag(Tags.CollectiblesGrasp)!.Transform;
        RunUntil(() => boxes.ChildCount > 0);
        boxes.GetChild(0).SceneObject.SetActive(false);
    }
}
