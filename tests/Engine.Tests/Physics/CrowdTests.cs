/*
 * Stresses the physics with hundreds of bodies that keep leaving and re-entering the world, and
 * checks that this costs almost no memory and always repeats exactly. Gather fills the scene, then
 * Crowd drives it each frame from a seeded random source, while Tally components count contacts in
 * Crowd.Hits.
 */
using Overreach.Engine.Physics;

namespace Overreach.Engine.Tests.Physics;

public sealed class CrowdTests : PhysicsTest
{
    [Fact]
    public void APooledCrowdAllocatesNextToNothing()
    {
        var crowd = Gather();
        // The first steps let lists and pools grow to their working size, so that only the steady
        // state is measured. The counter covers this thread alone.
        Host.Step(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 200);
        // Guards against a cheap result from a crowd in which nothing meets.
        Assert.True(crowd.Hits > 1000);
    }

    [Fact]
    public void TheSameCrowdEndsInTheSamePlaces()
    {
        Vector2[] Play()
        {
            Launch();
            var crowd = Gather();
            Host.Step(200);
            // The hit count rides along as one more vector, so a single exact comparison covers
            // positions and contacts.
            return [.. crowd.Enemies.Select(enemy => enemy.Transform.Position), new(crowd.Hits)];
        }

        Assert.Equal(Play(), Play());
    }

    /// <summary>
    /// Fills the lists before the first step, since OnFrame takes a remainder by their counts and
    /// would divide by zero on empty ones.
    /// </summary>
    static Crowd Gather()
    {
        var crowd = new SceneObject("Crowd").Add<Crowd>();
        Floor();
        Body(Circle("PlayerBody", new(0, 5), 2), BodyKind.Kinematic);
        for (int i = 0; i < 300; i++)
        {
            crowd.Enemies.Add(Body(Circle("Enemy", crowd.Anywhere())));
            var pickup = Body(Circle("Collectible", crowd.Anywhere(), 0.2f, trigger: true), BodyKind.Kinematic);
            pickup.SceneObject.Add(new Tally(crowd));
        }
        for (int i = 0; i < 500; i++)
        {
            crowd.Shots.Add(Body(Circle("Projectile", crowd.Anywhere(), 0.2f)));
            crowd.Shots[i].SceneObject.Add(new Tally(crowd));
        }
        return crowd;
    }

    /// <summary>Presses its enemies together, and sends an enemy and ten shots through the pool every frame.</summary>
    sealed class Crowd : Component
    {
        readonly Random _random = new(5);

        public List<RigidBody> Enemies { get; } = [];
        public List<RigidBody> Shots { get; } = [];
        public int Hits { get; set; }

        public Vector2 Anywhere() => new(_random.NextSingle() * 40 - 20, _random.NextSingle() * 20);

        protected override void OnFrame()
        {
            foreach (var enemy in Enemies)
                enemy.Velocity = (new Vector2(0, 5) - enemy.Transform.Position).Normalized() * 2;
            // Comes after the loop, so a recycled enemy keeps its random velocity for this frame
            // and turns to the centre in the next. In frame 7 it is enemy 7, with shots 70 to 79.
            Recycle(Enemies[Time.FrameCount % Enemies.Count]);
            for (int i = 0; i < 10; i++)
                Recycle(Shots[(Time.FrameCount * 10 + i) % Shots.Count]);
        }

        void Recycle(RigidBody body)
        {
            body.SceneObject.SetActive(false);
            body.Transform.Position = Anywhere();
            body.SceneObject.SetActive(true);
            // The body is moved while it is out of the world and gets its speed only once it is
            // back.
            body.Velocity = Maths.Direction(_random.Next(360)) * 12;
        }
    }

    sealed class Tally(Crowd crowd) : Component, IContactListener, ITriggerListener
    {
        /// <summary>
        /// Trigger events are left to the interface's default methods, so overlaps with pickups add
        /// nothing to the count.
        /// </summary>
        public void OnContactBegan(Collider other) => crowd.Hits++;
    }
}
