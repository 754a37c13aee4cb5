using Overreach.Game.Tests.Body;

namespace Overreach.Game.Tests.Session.Worlds;

/// <summary>A test of a real stage as a place.</summary>
public abstract class StageTest : BodyTest
{
    /// <summary>Launches the stage with no boxes, so that no fight begins and no screen opens.</summary>
    protected void Visit(int stage)
    {
        LaunchStage(stage);
        Level.Get<BlindBoxSpawnedController>()!.blindBoxCollectible = null;
        Host.Run(2.5f);
    }
}
