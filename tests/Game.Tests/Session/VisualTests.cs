/*
 * Checks what a running scene shows and touches: the order of animation frames, the child a flash
 * adds while it is lit, and the colliders a circle query reports. Each test launches a small scene
 * from inline text, advances the host by a known time and then reads the state back.
 */
namespace Overreach.Game.Tests.Session;

public class VisualTests : GameTest
{
    [Theory]
    [InlineData(false, false, "1222222", false)]
    [InlineData(false, true, "1201201", true)]
    [InlineData(true, false, "1221000", false)]
    [InlineData(true, true, "1221001", true)]
    public void FramesRunForwardsOrThereAndBack(bool thereAndBack, bool loop, string shown, bool stillPlaying)
    {
        LaunchScene(
            """
            Flip:
              components:
                SpriteRenderer: {}
                Animation2D: { frames: [Sprites/Pickups/Coin, Sprites/Pickups/Power, Sprites/Pickups/Fame], speed: 1 }
            """
        );
        var flip = SceneObject.Find("Flip")!.Get<Animation2D>()!;

        flip.Play(thereAndBack, loop, restart: true);
        // Moves half a second in, so that the one-second steps below sample the middle of each
        // frame and not the moment of a change.
        Host.Run(0.5f);
        foreach (char frame in shown)
        {
            // Each digit of shown is an index into frames, so '2' - '0' picks the third sprite.
            Assert.Same(flip.frames[frame - '0'], flip.Get<SpriteRenderer>()!.Sprite);
            Host.Run(1);
        }

        Assert.Equal(stillPlaying, flip.isPlaying);
    }

    [Fact]
    public void AFlashGivesItsLightBackWhenItsTimeIsUpOrItGoesOut()
    {
        LaunchArena(
            """
            Timed: { active: false, components: { Lighting: { duration: 1.5 } } }
            Held: { active: false, components: { Lighting: {} } }
            """
        );
        var (timed, held) = (Root("Timed"), Root("Held"));

        timed.SetActive(true);
        held.SetActive(true);
        // 1.4 s falls just short of Timed's duration of 1.5, and the further 0.2 s passes it. Held
        // sets no duration and keeps its child until it is deactivated.
        Host.Run(1.4f);
        Assert.Equal((1, 1), (timed.Transform.ChildCount, held.Transform.ChildCount));
        Host.Run(0.2f);
        Assert.Equal((0, 1), (timed.Transform.ChildCount, held.Transform.ChildCount));
        held.SetActive(false);
        Assert.Equal(0, held.Transform.ChildCount);
    }

    [Fact]
    public void CircleQueriesTellTheSidesApartAndNameABodyOnceForEachCollider()
    {
        LaunchArena(
            """
            Child:
              position: [12, 8]
              children:
                Head: { layer: ChildBody, components: { CircleCollider: { radius: 0.5 } } }
                Belly: { layer: ChildBody, components: { CircleCollider: { radius: 0.5, isTrigger: true } } }
            Boss: { layer: PlayerBody_Boss, position: [13, 8], components: { CircleCollider: { radius: 0.5 } } }
            """
        );
        var physics = PhysicsManager.Instance!;

        physics.GetAllPlayers(new(12, 8), 2);
        physics.GetAllEnemies(new(12, 8), 2);

        // Child is listed twice because its head and its belly both lie in the circle, and each
        // collider reports the root. A trigger counts as well.
        Assert.Equal([Root("Child").Transform, Root("Child").Transform], physics.Players);
        Assert.Equal([Root("Boss").Transform], physics.Enemies);
        // A query without a hit must also empty the list left by the one before.
        Assert.Equal(0, physics.GetAllEnemies(new(-12, 8), 2));
        Assert.Empty(physics.Enemies);
    }

    static SceneObject Root(string name) => SceneDirector.Active.Roots.Single(root => root.Name == name);
}
