/*
 * Tests the scenery effects: particle emitters, streaks, tile maps and fluid smoke. The tests set
 * up one effect, move it or its surroundings frame by frame, and check counts of particles and
 * points, the cells that are filled, or the smoke's colour at a place. The streak tests count in
 * whole frames, so they depend on the host's fixed frame length, and one of them reads the
 * composed vertices to check order and colour. StopListener counts the message that an emitter
 * sends when it has run out.
 */
using Overreach.Engine.Drawing;
using Overreach.Engine.Effects.Feedbacks;
using Overreach.Engine.Effects.Fluids;
using Overreach.Engine.Effects.Lines;
using Overreach.Engine.Effects.Particles;
using Overreach.Engine.Effects.Tiles;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Tests.Effects;

public sealed class SceneryTests : EngineTest
{
    [Fact]
    public void AnEmitterReportsOnceWhenItAndThoseUnderItHaveRunOut()
    {
        LaunchScene(
            """
            Blast:
              components: { ParticleEmitter: { burst: 500, maxParticles: 20, life: 0.2 } }
              children:
                Smoke: { components: { ParticleEmitter: { rate: 10, duration: 1, life: 1 } } }
            """
        );
        var blast = SceneObject.Find("Blast")!.Get<ParticleEmitter>()!;
        var listener = blast.SceneObject.Add<StopListener>();
        blast.Play();
        Host.Step();
        Assert.Equal(20, blast.ParticleCount);
        Host.Run(1.5f);
        // The burst of 500 was capped at 20, and those died after 0.2 s, but Smoke emits for 1 s
        // particles that live 1 s. The stop may therefore be reported only at about 2 s, and once
        // for the whole tree.
        Assert.Equal((0, 0), (blast.ParticleCount, listener.Stops));
        Host.Run(2);
        Assert.Equal(1, listener.Stops);
    }

    [Fact]
    public void BurstsShareOneEmitterAndOutliveTheirCause()
    {
        LaunchScene(
            "Coin: { components: { FeedbackPlayer: { feedbacks: [{ type: BurstFeedback, template: Prefabs/Particles/Bursts/Sparkle }] } } }"
        );
        var coin = SceneObject.Find("Coin")!;
        coin.Get<FeedbackPlayer>()!.Play();
        coin.Copy().Get<FeedbackPlayer>()!.PlayAt(Vector2.One, intensity: 2);
        // Destroyed before the first step, so the particles must belong to the shared emitter and
        // not to the coin. The counts add up: one burst at normal intensity and two from the
        // copy's intensity of 2 make 3.
        coin.Destroy();
        Host.Step(2);
        var shared = Assert.Single(SceneObject.FindAll<ParticleEmitter>());
        Assert.Equal(3 * shared.Burst, shared.ParticleCount);
    }

    [Fact]
    public void AStreakFadesBehindAStillObjectAndIsCutByAJump()
    {
        var streak = new SceneObject("Soul").Add<Streak>();
        Tween.Move(streak.Transform, new(5, 0), 1, Ease.Linear);
        Host.Run(1);
        // The object moves evenly for a whole second, yet the trail holds only the points of its
        // last moments; standing still for 0.5 s then drains it.
        Assert.InRange(streak.PointCount, 14, 18);
        Host.Run(0.5f);
        Assert.InRange(streak.PointCount, 0, 1);

        Tween.Move(streak.Transform, Vector2.Zero, 0.1f);
        Host.Run(0.15f);
        // A leap this far must not draw a band across the scene: the old points are dropped and
        // only the new head stays.
        streak.Transform.Position = new(100, 0);
        Host.Step();
        Assert.Equal(1, streak.PointCount);
    }

    // A point lasts while it is under a life old, and one more stays past it so that the tail narrows to nothing. Over
    // several turns of the ring, and then as the trail drains behind a stopped head down to the one point that a still
    // object keeps, that must hold to the frame.
    [Fact]
    public void AStreakDropsEachPointAtItsAgeRoundAndRoundItsRing()
    {
        // Half a frame over 10 keeps each age clear of the limit, so rounding can't tip a point to
        // either side.
        const float framesALife = 10.5f;
        var streak = new SceneObject("Spark").Add(new Streak { Life = framesALife * HeadlessHost.FrameSeconds });
        const int underALife = 10;
        // The head at age 0, ten points aged 1 to 10 frames, and the one past its life at 11
        // frames make 12.
        const int steady = underALife + 2;
        for (int frame = 1; frame <= 300; frame++)
        {
            streak.Transform.Position = new Vector2(frame * 0.1f, 0);
            Host.Step();
            Assert.Equal(Math.Min(frame, steady), streak.PointCount);
        }
        for (int still = 1; still <= steady; still++)
        {
            Host.Step();
            Assert.Equal(Math.Max(steady - still, 1), streak.PointCount);
        }
    }

    // Once a long trail has more points than it keeps, its new head takes the oldest's place: the band must still
    // run from the head back to the tail, each point's colour that of its age.
    [Fact]
    public void AStreakLongerThanItKeepsRunsInOrderFromHeadToTail()
    {
        new SceneObject("Camera").Add<Camera>();
        var streak = new SceneObject("Spark").Add(
            new Streak
            {
                Life = 3,
                Width = Keys.Parse("0.1"),
                Colors = Gradient.Parse("#ffffff #000000"),
            }
        );
        var compositor = new Compositor();
        for (int frame = 0; frame < 100; frame++)
        {
            // Moves steadily right, so an older point always lies further left, while the zigzag
            // in height keeps the points from forming a straight line.
            streak.Transform.Position = new Vector2(frame * 0.05f - 4, frame % 2 * 0.5f);
            Host.Step();
        }
        compositor.Compose(Screen.Width, Screen.Height);

        // A point gives four vertices across the band; taking the second of each four leaves one
        // per point, head first.
        var inner = compositor.List.Vertices.ToArray().Where((_, i) => i % 4 == 1).ToArray();
        Assert.Equal(streak.PointCount, inner.Length);
        Assert.True(streak.PointCount > 50, $"{streak.PointCount} points");
        float ageing = HeadlessHost.FrameSeconds / streak.Life;
        for (int i = 1; i < inner.Length; i++)
        {
            Assert.True(inner[i].Position.X < inner[i - 1].Position.X, $"point {i} is not behind the one before it");
            // Consecutive points are one frame apart in age, so from white to black each is darker
            // by one frame's share of the life.
            Assert.Equal(1 - i * ageing, inner[i].Color.X, 1e-5f);
        }
    }

    [Theory]
    [InlineData(-4, -1, true)]
    [InlineData(-5, -1, false)]
    [InlineData(3, -1, true)]
    [InlineData(4, -1, false)]
    [InlineData(-3, 0, false)]
    [InlineData(-2, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(-2, 1, false)]
    [InlineData(0, -2, false)]
    public void ATileMapKnowsItsCells(int x, int y, bool filled)
    {
        // The last row lies at the corner's height and a letter covers two cells across. "####"
        // thus fills x -4 to 3 at y -1; above it "." leaves -4 and -3 empty, "#" fills -2 and -1,
        // and past the end of the row nothing is filled.
        var map = new TileMap
        {
            Rows = [".#", "####"],
            Corner = new(-4, -1),
            LetterSize = new(2, 1),
        };
        Assert.Equal(filled, map.HasTile(x, y));
    }

    [Fact]
    public void ATargetColoursTheSmokeAndBlowsItAlongUntilItIsRemoved()
    {
        var fluid = new SceneObject("Mist").Add(
            new FluidContainer
            {
                Mist = Color.Clear,
                Wind = Vector2.Zero,
                Gusts = 0,
            }
        );
        var target = new SceneObject("Jet").Add(new FluidTarget { Color = new(1, 0, 0), Push = new(12, 0) });
        fluid.AddTarget(target);
        Host.Run(1);
        Color downwind = fluid.SmokeAt(new(3, 0));
        Assert.True(downwind is { R: > 0.9f, G: < 0.1f, A: > 0.2f }, $"{downwind}");
        Assert.InRange(fluid.SmokeAt(new(-3, 0)).A, 0, 0.01f);

        fluid.RemoveTarget(target);
        Host.Run(8);
        Assert.InRange(fluid.SmokeAt(Vector2.Zero).A, 0, 0.01f);
    }

    [Fact]
    public void SmokeSurvivesTargetsThatLeapAwayOrAreDestroyed()
    {
        var fluid = new SceneObject("Mist").Add<FluidContainer>();
        var target = new SceneObject("Shot").Add(new FluidTarget { Radius = 3, Swirl = 2000 });
        fluid.AddTarget(target);
        for (int frame = 0; frame < 200; frame++)
        {
            // Every fifth frame throws the target far out of the fluid; the leaps and the strong
            // swirl give speeds that could spoil the simulation.
            target.Transform.Position = frame % 5 == 0 ? new(1e12f) : Rng.Play.InsideUnitCircle * 25;
            Host.Step();
        }
        // Destroyed without RemoveTarget, so the container has to cope with a target that is gone.
        target.SceneObject.Destroy();
        Host.Step(3);
        // The range also catches NaN, which .NET orders below all numbers.
        Assert.InRange(fluid.SmokeAt(new(0, -8)).A, 0.01f, 1);
    }

    sealed class StopListener : Component
    {
        public int Stops { get; private set; }

        void OnParticlesStopped() => Stops++;
    }
}
