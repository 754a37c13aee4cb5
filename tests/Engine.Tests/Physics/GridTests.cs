using System.Runtime.CompilerServices;
using Overreach.Engine.Physics;
using Overreach.Engine.Physics.Simulation;
using Area = Overreach.Engine.Physics.Simulation.Box;

namespace Overreach.Engine.Tests.Physics;

public sealed class GridTests : PhysicsTest
{
    static readonly string[] Layers = ["Default", "Enemy", "Projectile", "Collectible", "PlayerBody", "Ground"];

    [Fact]
    public void TheGridFindsWhatTheWholeIndexFindsInTheSameOrder()
    {
        var random = new Random(7);
        var colliders = Enumerable.Range(0, 600).Select(_ => Scatter(random)).ToList();
        // Far out, where whole cells can no longer be counted.
        colliders.Add(Circle("Projectile", new(3e6f, 0), trigger: true));
        colliders.Add(Circle("Enemy", new(3e6f, 0.5f)));
        var (world, grid) = (Physics2D.World, new BoxGrid());
        int compared = 0;
        for (int step = 0; step < 20; step++)
        {
            Host.Step();
            grid.Fill(world.Index, world.Layers.AllMet);
            for (int layer = 0; layer < Layer.Limit; layer++)
            {
                foreach (var collider in world.Index.On(layer))
                {
                    var area = Area.Around(collider.Outline, 0.02f);
                    List<ColliderPresence> expected = [];
                    foreach (var other in new ColliderIndex.Search(world.Index, area, world.Layers.MetBy(layer)))
                        expected.Add(other);
                    Assert.Equal(expected, grid.Near(area, world.Layers.MetBy(layer)).ToArray());
                    compared += expected.Count;
                }
            }

            // Some leave and others come back, so that slots change hands.
            for (int i = 0; i < 30; i++)
            {
                var holder = colliders[random.Next(colliders.Count)].SceneObject;
                holder.SetActive(!holder.ActiveSelf);
            }
        }
        Assert.True(compared > 10_000);
    }

    // An answer is read at once. Kept until the next fill, it would keep a collider that has gone alive, and with it
    // the whole stage that it hung in.
    [Fact]
    public void TheGridForgetsWhatItFoundWhenItFillsAgain()
    {
        var grid = new BoxGrid();
        var gone = FoundAndDestroyed(grid);
        // Gone at the end of the next frame; the world's own grid fills again in the one after.
        Host.Step();
        Host.Step();
        grid.Fill(Physics2D.World.Index, Physics2D.World.Layers.AllMet);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference FoundAndDestroyed(BoxGrid grid)
    {
        var found = Circle("Enemy", Vector2.Zero, trigger: true);
        var world = Physics2D.World;
        Host.Step();
        grid.Fill(world.Index, world.Layers.AllMet);
        Assert.Equal(
            [found],
            grid.Near(Area.Around(found.Outline, 0), world.Layers.MetBy(found.SceneObject.Layer.Index))
                .ToArray()
                .Select(other => other.Collider)
        );
        found.SceneObject.Destroy();
        return new WeakReference(found.SceneObject);
    }

    static Collider Scatter(Random random)
    {
        // Gloves are few enough to be searched whole, between the larger layers.
        var layer = random.Next(20) == 0 ? "Glove" : Layers[random.Next(Layers.Length)];
        var at = new Vector2(random.NextSingle() * 60 - 30, random.NextSingle() * 30 - 15);
        // Mostly about an enemy's size, now and then a wall's or a whole zone's.
        float size = random.Next(20) switch
        {
            0 => 20 + random.NextSingle() * 100,
            < 4 => 2 + random.NextSingle() * 10,
            _ => 0.1f + random.NextSingle(),
        };
        bool trigger = random.Next(3) == 0;
        Collider collider =
            random.Next(2) == 0
                ? Circle(layer, at, size / 2, trigger)
                : Box(layer, at, new(size, 0.1f + random.NextSingle() * size), trigger);
        collider.Transform.Rotation = random.Next(360);
        if (random.Next(3) == 0)
            collider.SceneObject.Add<Ear>();
        if (random.Next(2) == 0)
            Body(collider, BodyKind.Kinematic).Velocity = new(
                random.NextSingle() * 20 - 10,
                random.NextSingle() * 8 - 4
            );
        return collider;
    }
}
