/*
 * Checks that real stages are laid out so that the player, the chest and the camera fit together.
 * Each test enters a stage, changes the body, the position or the wings, lets time run and
 * compares world heights with the camera's view. Stage 4, the one with the tower, is tried by
 * climbing, by flying and by dying.
 */
namespace Overreach.Game.Tests.Session.Worlds;

public sealed class StageLayoutTests : StageTest
{
    static Bounds View => Camera.Main!.View;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheChestStartsOutOfReachAndTheTallestBodyFitsTheView(int stage)
    {
        Visit(stage);
        Grow(CharmPart.ArmRight, 0);
        // With an arm that has not grown, the chest must hang more than 3 units above the highest
        // reach.
        Assert.True(Fingertips() < VictoryChest.Instance!.Transform.Position.Y - 3);

        Grow(Legs, SlotsOf(CharmPart.FeetLeft));
        Grow(CharmPart.ArmRight, SlotsOf(CharmPart.ArmRight));
        Host.Run(1.8f);

        Assert.True(View.Contains(Place) && View.Max.Y > Fingertips(), $"{View} misses {Fingertips()}");
        var sky = SceneObject.Find("Gradient")!.Get<SpriteRenderer>()!.Bounds;
        Assert.True(sky.Contains(View.Min) && sky.Contains(View.Max));

        // The height of a right arm stretched straight up from where it is attached, whatever its
        // pose at the moment.
        static float Fingertips() =>
            Limb(CharmPart.ArmRight).Transform.Position.Y + Limb(CharmPart.ArmRight).GetTotalLength();
    }

    [Fact]
    public void TheSpireStaysAheadOfAClimberAndABoxFollowsThemUp()
    {
        Visit(4);
        var spire = SceneObject.Find("Spire")!.Get<LevelGenerator>()!;
        var box = Asset<BlindBoxCollectibleSO>("ScriptableObjects/Collectibles/BlindBox")
            .SpawnPickup(new Vector2(-10, 1))!;

        // The player is set 0.2 above each height and given 4 s to settle there, while the tower's
        // end must stay above the view and the box must come up to within 3 units.
        foreach (float floor in new[] { 9.6f, 19.2f, 28.8f, 38.4f, 44.8f })
        {
            Player.Transform.Position = new(0, floor + 0.2f);
            Host.Run(4);
            Assert.Equal(floor, Place.Y, 0.6f);
            Assert.True(spire.lastEndPosition.Y > View.Max.Y);
            Assert.InRange(box.Transform.Position.Y - floor, 0, 3);
        }
        Assert.True(View.Contains(VictoryChest.Instance!.Transform.Position));
    }

    [Fact]
    public void UnderWingsTheTowerSinksButTheChestAndTheFloorStay()
    {
        Visit(4);
        // Keeps damage from ending the 90 s flight below.
        Health.CanBeHurt = false;
        Collector.CollectWings(Asset<WingsSO>("ScriptableObjects/Wings/Wings_1_3"), refreshUI: false);
        Raise("ChestAppeared");

        Host.Run(90);

        Assert.True(SceneObject.Find("Roof")!.Transform.Position.Y < View.Min.Y);
        Assert.True(View.Contains(VictoryChest.Instance!.Transform.Position));
        Assert.True(SceneObject.Find("Heights")!.Get<LevelGenerator>()!.lastEndPosition.Y > View.Max.Y);
        // Without wings the player drops, and has to land on a floor that is still near y = 0.
        Collector.CollectWings(null, refreshUI: false);
        Host.Run(3);
        Assert.InRange(Place.Y, -0.1f, 1);
    }

    [Fact]
    public void ALedgeLeftSolidBySomebodyElseIsNoWall()
    {
        // The ledge starts with a solid collider at x = 5, across the way to x = 8, so the walk
        // succeeds only if the ledge lets the player through.
        Enter(
            "Ledge: { base: Prefabs/Props/Ledge, position: [5, 1.8], components: { BoxCollider: { isTrigger: false } } }"
        );
        Host.Devices.Press(Key.D);
        RunUntil(() => Place.X > 8, 4);
    }

    [Fact]
    public void TheCameraDoesNotFollowADeadPlayerIntoTheSky()
    {
        Visit(4);
        Host.Run(1);
        Health.Kill(null);
        Host.Run(4.8f);
        Assert.True(View.Contains(Vector2.Zero));
    }
}
