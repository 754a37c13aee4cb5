/*
 * Checks how the second player is played for when nobody touches its keys: in walking, in choosing
 * from a blind box and in grasping. Most tests launch two players, act on the body that Second
 * finds and wait for its own components to respond. The right arrow serves as the second player's
 * input, and pressing it must give control back. Collect fills and opens a box for the tests about
 * choosing.
 */
using Overreach.Game.Tests.Ui;

namespace Overreach.Game.Tests.Enemies;

public class SecondPlayerTests : EnemyTest
{
    static SceneObject Second => State.GetPlayer(1)!;
    static bool IsTakenOver => Second.Get<AIStateMachine>()!.Enabled;

    [Fact]
    public void AnIdleSecondPlayerIsTakenOverAfterTwoSecondsAndHandedBackAtTheFirstInput()
    {
        LaunchArena(characters: [Rattle, Marigold]);
        // The two runs stand on either side of the two-second limit: 1.8 is too early, and 1.8 +
        // 0.4 = 2.2 is past it.
        Host.Run(1.8f);
        var (first, second) = (Place.X, Second.Transform.Position.X);
        Assert.False(IsTakenOver);

        Host.Run(0.4f);
        Assert.True(IsTakenOver);
        RunUntil(() => MathF.Abs(Second.Transform.Position.X - second) > 1);
        // The first player must stay where it was, which shows that only the idle body is being
        // walked.
        Assert.Equal(first, Place.X, 0.01f);

        Host.Devices.Press(Key.RightArrow);
        Host.Step(2);
        Assert.False(IsTakenOver);
        second = Second.Transform.Position.X;
        Host.Run(1.5f);
        Assert.True(Second.Transform.Position.X > second + 1);

        Host.Devices.Release(Key.RightArrow);
        Host.Step(2);
        // The request goes to both bodies, yet only the second may end up with its state machine
        // on.
        foreach (var body in State.Players)
            body.Get<AIBrainMovement>()!.AutoMovementForPlayer();
        Assert.Equal([false, true], State.Players.Select(body => body.Get<AIStateMachine>()!.Enabled));
    }

    /// <summary>
    /// At full health gold is passed over for the glove. At half health the glove still wins when
    /// no health is offered, and at 0.2 health comes before the glove. Gold alone gives neither,
    /// but the screen must still close.
    /// </summary>
    [Theory]
    [InlineData("Gold Boxer", 1, 1, false)]
    [InlineData("Health Boxer", 0.5f, 1, false)]
    [InlineData("Gold Health Boxer", 0.2f, 0, true)]
    [InlineData("Gold", 1, 0, false)]
    public void ItTakesTheFirstUsefulThingFromItsBoxAndTheGameGoesOn(string box, float health, int gloves, bool heals)
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        var life = Second.Get<PlayerHealth>()!;
        life.Health = health * life.MaxHealth;

        Collect(box);
        RunUntil(() => !Level.IsScreenOpen, 5);

        Assert.Equal(gloves, Gear(Second).Tips);
        // The margin of 1 keeps a tiny difference in health from counting as healing.
        Assert.Equal(heals, life.Health > health * life.MaxHealth + 1);
        AssertBackInPlay();
    }

    [Fact]
    public void ASecondPlayerWhoMovesInItsBoxChoosesForItself()
    {
        LaunchWith(Hardware.Keyboard, players: 2);

        Collect("Gold Boxer");
        // One tap is enough to keep the choice with the player, so the box is still open five
        // seconds later.
        Tap(Key.RightArrow);
        Host.Run(5);

        Assert.True(Level.IsBlindBoxOpen(1));
        Assert.Equal(0, Gear(Second).Tips);
    }

    [Fact]
    public void OnceGraspingHasBeenTaughtItGraspsWhatIsOffered()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        Dress(RightArm, "Default", 6, body: Second.Get<PlayerCollect>());
        // Reports the lesson as already given, because the second player is expected to grasp
        // unaided only after that.
        EnemyManager.Instance!.NotifyEnemyGrasp(EnemyManager.GraspFocused);
        Host.Run(5);

        // Send measures from the first player, so the gap between the players is added to put the
        // enemy 2 to the right of the second.
        var enemy = Send("Miser", Second.Transform.Position.X - Place.X + 2);
        enemy.ActivateGrasp(true);

        RunUntil(() => enemy.IsDead);
        Assert.Same(Second, enemy.PlayerWhoKillMe);
    }

    [Fact]
    public void ManyOffersAtOnceAreAnsweredWithOneGrasp()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        var counter = Second.Add<GraspCounter>();

        // The three messages arrive with no frame between them, and must still lead to one grasp.
        for (int offer = 0; offer < 3; offer++)
            Second.SendMessage(nameof(AIBrainFighting.OnEnemyGraspAppear));
        Host.Run(3);

        Assert.Equal(1, counter.Grasps);
    }

    /// <summary>
    /// Turns each word into an item in the order written, so "Gold Health Boxer" offers gold, then
    /// health, then the weapon. The items must be in the collector before the event is raised.
    /// </summary>
    void Collect(string box)
    {
        var collector = Second.Get<PlayerCollect>()!;
        collector.BlindBoxCollectibleItems.AddRange(
            box.Split(' ')
                .Select<string, DataAsset>(item =>
                    item switch
                    {
                        "Gold" => Resources.LoadAll<GoldSO>("ScriptableObjects")[0],
                        "Health" => Resources.LoadAll<HealthSO>("ScriptableObjects")[0],
                        _ => Weapon(item, 1),
                    }
                )
        );
        Event<GameEventBlindBox>("GetBlindBox").Raise(Resources.LoadAll<BlindBoxSO>("ScriptableObjects")[0], collector);
        Host.Step(3);
        Assert.True(Level.IsBlindBoxOpen(1));
    }

    /// <summary>
    /// Counts calls of OnGrasp on the body it is added to. The test never calls that method itself,
    /// so its name has to stay as it is.
    /// </summary>
    sealed class GraspCounter : Component
    {
        public int Grasps { get; private set; }

        public void OnGrasp() => Grasps++;
    }
}
