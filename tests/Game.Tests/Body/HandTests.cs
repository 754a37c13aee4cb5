/*
 * Checks what the arms do with enemies, handles, things to carry and the arm of another body. A
 * test sets the scene, puts on gloves and bones, and then either waits for an arm to act by itself
 * or picks a point by key, click or call. Reaching takes many frames, so results are mostly polled
 * for within a time limit. PlayerArm.sTargets is static and maps an enemy's transform to the arm
 * that goes for it, for players and guides alike.
 */
namespace Overreach.Game.Tests.Body;

public sealed class HandTests : BodyTest
{
    [Fact]
    public void EachArmGoesForAnEnemyOfItsOwnAndIdlesAfterwards()
    {
        Enter();
        Grow(Legs, 0);
        Grow(Arms[..2], 4);
        var enemies = new[] { PlaceEnemy(3, 4), PlaceEnemy(-3, 4.5f) };

        RunUntil(() => PlayerArm.sTargets.Count == 2, 2);
        // Two entries alone could name the same arm twice, so the arms have to differ as well.
        Assert.Equal(2, PlayerArm.sTargets.Values.Distinct().Count());
        // An enemy may be gone by being switched off, so either sign counts as beaten.
        RunUntil(() => enemies.All(enemy => enemy.IsDead || !enemy.SceneObject.ActiveSelf), 3);

        Host.Run(3);
        // An idle left arm points straight out to the left, and four bones make it five units
        // long.
        var idle = Limb(CharmPart.ArmLeft).Transform.Position - new Vector2(5, 0);
        Assert.Equal(0, Vector2.Distance(idle, EndOf(CharmPart.ArmLeft)), 0.2f);
    }

    /// <summary>The lowest that a hand going for an enemy on the ground is let down to.</summary>
    [Theory, InlineData(0), InlineData(-2), InlineData(2)]
    public void AHandReachesDownToJustAboveTheGroundWhereverItsTopLies(float top)
    {
        // The ground and the spawn point are shifted by the same height, so the body still starts
        // on the ground.
        Enter(
            $$"""
            Maps: { children: { Ground: { position: [0, {{top}}] } } }
            PlayerSpawn: { children: { First: { position: [-5, {{top}}] } } }
            """
        );
        Grow(CharmPart.ArmRight, 4);
        // The enemy sits 0.1 above the ground, lower than a hand may go, so the limit really comes
        // into play.
        var enemy = PlaceEnemy(-2, top + 0.1f);
        RunUntil(() => PlayerArm.sTargets.GetValueOrDefault(enemy.Transform) == Limb(CharmPart.ArmRight), 2);

        // The limit follows the ground: with its top at -2 the hand stops at -1.7.
        Assert.Equal(top + 0.3f, Limb(CharmPart.ArmRight).Get<LimbSolver>()!.Lowest, 0.001f);
    }

    [Fact]
    public void AGuideReachesOutAsAPlayerDoesUntilTheLevelEnds()
    {
        Enter();
        // The guide is built as a body of its own, with id -1 and active at once, and is passed to
        // the helpers in place of the player.
        var guide = Asset<PlayableCharacterSO>($"{LevelGuidance.GuidesFolder}/Guide_0")
            .Init(new(-8, 0), -1, false, true);
        Host.Run(0.5f);
        Grow(CharmPart.ArmRight, 2, guide);
        var arm = Limb(CharmPart.ArmRight, guide);
        var enemy = PlaceEnemy(-6, 3);

        RunUntil(() => PlayerArm.sTargets.GetValueOrDefault(enemy.Transform) == arm, 2);

        // Ending the level must release the target, after which the arm goes back to its idle
        // pose.
        Level.CleanUp();
        Host.Run(2);
        // A right arm idles to the right; its length is asked for instead of being written out.
        var idle = arm.Transform.Position + new Vector2(arm.GetTotalLength(), 0);
        Assert.Equal(0, Vector2.Distance(idle, arm.Target!.Position), 0.2f);
        Assert.Empty(PlayerArm.sTargets);
    }

    [Fact]
    public void TheLastArmStillFightsAfterAnotherHasLostItsGlove()
    {
        Enter();
        Grow(Arms[..2], 0);
        Grow(CharmPart.ShoulderRight, 5);
        // Two of the three gloves are taken away again, which leaves only the shoulder arm to beat
        // the enemy.
        Collector.CollectWeapon(null, (int)CharmPart.ArmRight, false);
        Collector.CollectWeapon(null, (int)CharmPart.ArmLeft, false);

        var enemy = PlaceEnemy(-4, 4);

        RunUntil(() => enemy.IsDead || !enemy.SceneObject.ActiveSelf, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandHaulsTheBodySmoothlyUpToAHandle(bool byPointer)
    {
        // This repeats the position in the scene text below and has to be changed along with it.
        Vector2 handle = new(2, 6);
        Enter("Handle: { base: Prefabs/Props/Handle, position: [2, 6] }");
        Grow(Legs, 0);
        Grow(CharmPart.ArmRight, 4);
        Host.Run(1);

        if (byPointer)
            Click(handle);
        else
            PressUp();
        var frames = Watch(2, () => (Shoulder: Limb(CharmPart.ArmRight).Transform.Position, Movement.Rb2D!.Velocity));

        // The shoulder itself must come within one unit of the handle, so a hand merely touching
        // it is not enough.
        Assert.InRange(frames.Min(frame => Vector2.Distance(frame.Shoulder, handle)), 0, 1);
        // The lower bound proves that the body was really pulled, and the upper one catches a
        // sudden jerk.
        Assert.InRange(frames.Max(frame => frame.Velocity.Length()), 5, 14);
        RunUntil(() => Movement.IsGrounded, 2);
    }

    [Fact]
    public void UpGoesFromTheNearestPointToTheNextAndRoundAgain()
    {
        // The nearer handle stands second in the text, so that taking them in the order written
        // would fail.
        Enter(
            """
            Far: { base: Prefabs/Props/Handle, position: [8, 6] }
            Near: { base: Prefabs/Props/Handle, position: [-5, 6] }
            """
        );
        Grow(CharmPart.ArmRight, 0);

        // Three presses for two points show that the choice wraps round.
        foreach (string expected in new[] { "Near", "Far", "Near" })
        {
            PressUp();
            Assert.Equal(expected, Limb(CharmPart.ArmRight).graspPoint?.SceneObject.Name);
        }
    }

    [Fact]
    public void AConfirmedFocusSendsAHandAndTakesOnlyTheMarkOff()
    {
        Enter("Handle: { base: Prefabs/Props/Handle, position: [-5, 6] }");
        Grow(CharmPart.ArmRight, 0);
        var picker = Player.Get<PlayerGraspStepController>()!;
        var handle = GraspPoint.graspPoints.Single();

        // Choosing only sets the focus; the hand is sent by the confirmation that follows.
        picker.ChooseGrasp();
        picker.ChooseConfirm();

        Assert.Equal(handle, Limb(CharmPart.ArmRight).graspPoint);
        // The outline marks the focus and must be gone, while the arm keeps the point.
        Assert.Equal(0, handle.Get<SpriteRenderer>()!.Material.InnerOutlineWidth);
    }

    [Fact]
    public void APointThatTakesTwoHandsDoesNotAnswerToOne()
    {
        Enter(
            "Handle: { base: Prefabs/Props/Handle, position: [0, 5], components: { GraspPoint: { pullHandsThreshold: 2 } } }"
        );
        Grow(Legs, 0);
        Grow(CharmPart.ArmRight, 4);
        Host.Run(1);

        PressUp();
        // Each frame is checked, so even a short lift by the single hand would fail.
        Assert.All(Watch(1.5f, () => Place.Y), y => Assert.True(y < 0.05f));

        Grow(CharmPart.ArmLeft, 4);
        // The point needs a second press now that there is a second arm to send.
        PressUp();
        RunUntil(() => Place.Y > 1, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThingIsCarriedToItsPlaceholder(bool byPointer)
    {
        Enter(
            """
            Bell: { base: Prefabs/Props/Carryable, position: [-2, 0.5] }
            Socket: { base: Prefabs/Props/Placeholder, position: [9, 0] }
            """
        );
        Grow([.. Legs, .. Arms[..2]], 0);
        // Two bones on the left arm make it three units long against one for the right, and it is
        // the left that is later checked for an empty hand.
        AddBone(CharmPart.ArmLeft);
        AddBone(CharmPart.ArmLeft);
        var bell = SceneObject.Find("Bell")!.Get<GraspPoint>()!;
        var placed = SceneObject.Find("Socket")!.Transform.Find("Placed")!.SceneObject;
        // The sprite is kept now because the bell no longer exists when the placeholder shows it.
        var look = bell.SignSprite;
        Host.Run(1);

        Choose(new(-2, 0.5f));
        RunUntil(() => bell.IsHeld, 1);
        Hold(Key.D, 1.1f);
        // Carrying the bell along is not enough; the placeholder stays off until it is chosen.
        Assert.False(placed.ActiveSelf);
        Choose(new(9, 1));

        RunUntil(() => placed.ActiveSelf, 2);
        Assert.Same(look, placed.Get<SpriteRenderer>()!.Sprite);
        Host.Step();
        Assert.Null(SceneObject.Find("Bell"));
        Assert.False(Limb(CharmPart.ArmLeft).HasGraspInHand());

        // The place matters only for a click; with the key the game itself picks the point.
        void Choose(Vector2 place)
        {
            if (byPointer)
                Click(place);
            else
                PressUp();
        }
    }

    [Fact]
    public void AThingThatIsLetGoComesToRestOnGroundThatNobodyStandsOn()
    {
        Enter("Bell: { base: Prefabs/Props/Carryable, position: [2, 2] }");
        Grow(CharmPart.ArmRight, 2);
        var bell = SceneObject.Find("Bell")!.Get<GraspPoint>()!;
        PressUp();
        RunUntil(() => bell.IsHeld, 1);

        // Selecting a thing that is already held lets it go.
        bell.Select(Movement);
        Host.Run(3);

        Assert.False(bell.IsHeld);
        Assert.Equal(0.5f, bell.Transform.Position.Y, 0.2f);
    }

    [Fact]
    public void AGraspedEnemyIsShakenThrownAndFinished()
    {
        Enter();
        Grow([.. Legs, CharmPart.ArmRight], 2);
        var enemy = PlaceEnemy(2.5f, 4, enemy => enemy.ActivateGrasp(true));
        Host.Run(1.5f);

        PressUp();
        // A held enemy hangs below the player in the hierarchy, so entering and leaving it mark
        // the grasp and the throw.
        RunUntil(() => enemy.Transform.IsUnder(Player.Transform), 1);
        RunUntil(() => !enemy.Transform.IsUnder(Player.Transform), 1.5f);

        // The speed is read as soon as the enemy is let go, before the flight can change it much.
        Assert.Equal(100, enemy.Get<RigidBody>()!.Velocity.Length(), 5f);
        RunUntil(() => enemy.IsDead || !enemy.SceneObject.ActiveSelf, 1.1f);
        Assert.Null(Limb(CharmPart.ArmRight).graspPoint);
    }

    [Fact]
    public void AnotherBodysArmIsTornOffBrandishedAndThrown()
    {
        Enter(characters: [Rattle, Knuckles]);
        var victim = State.GetPlayer(1)!;
        (Player.Transform.Position, victim.Transform.Position) = (new(-3, 0), new(3, 0));
        Grow(CharmPart.ArmRight, 3);
        Grow(CharmPart.ArmLeft, 3, victim);
        // The call goes by method name through the other body and makes its arm something that can
        // be grasped.
        victim.Broadcast(nameof(GraspPoint.ActivateHandGraspPoint), true);
        Host.Run(0.3f);

        PressUp();
        RunUntil(() => Limb(CharmPart.ArmLeft, victim).Weapon == null, 2);

        Assert.Equal(0, BonesOf(CharmPart.ArmLeft, victim));
        // The torn-off arm hangs as the last child of the glove that took it.
        var rope = Limb(CharmPart.ArmRight).Weapon!.Transform.Children[^1].SceneObject;
        // Three bones and their glove make four sprites.
        Assert.Equal(4, rope.GetAllInChildren<SpriteRenderer>().Count);
        RunUntil(() => rope.Transform.Parent == null, 2);
        RunUntil(() => !rope.ActiveInHierarchy, 1.1f);
        // The link between the two arms has to be cleared at both ends.
        Assert.Null(Limb(CharmPart.ArmRight).HandWhoGraspMe);
        Assert.Null(Limb(CharmPart.ArmLeft, victim).HandWhoGraspMe);
    }
}
