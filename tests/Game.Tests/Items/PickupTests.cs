/*
 * Checks how pickups behave between spawning and collection: the magnet's pull, boxes that a
 * walking body or a bare hand takes, states that hold a collection back, pooled objects, and what
 * the collector gains. Most tests spawn through a factory near or away from the player, run the
 * host, and look at holdings, inventory or the pickup itself. Collected pickups are switched off
 * and reused, so a test watches ActiveSelf, not destruction, to learn that one was taken.
 */
using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Tests.Items;

public class PickupTests : LootTest
{
    /// <summary>
    /// Out of reach of the player's own pull, so a pickup here stays put unless a magnet fetches
    /// it.
    /// </summary>
    static readonly Vector2 FarAway = new(15, 1);

    [Fact]
    public void TheMagnetPullsWhatIsNearAndNeitherWhatIsFarNorWhatMustBeGrasped()
    {
        LaunchArena();
        Host.Run(1);
        var near = CenterOf(Player) + new Vector2(1.8f, 0);
        foreach (string currency in (string[])["Coin", "Power", "Fame"])
            Factory<ValueCollectibleSO>(currency).SpawnPickup(near, 7.9f);
        var far = Factory("Coin").SpawnPickup(FarAway)!;
        var box = Factory("BlindBox").SpawnPickup(near)!;

        Host.Run(2);

        // Each pickup was worth 7.9, so the fraction is dropped and not rounded up.
        Assert.Equal((7, 7, 7), Holdings);
        Assert.Equal((FarAway, near), (far.Transform.Position, box.Transform.Position));
        // The tag marks the box as something to grasp, which is why it has not moved although it
        // lay as near as the coins.
        Assert.Equal(Tags.CollectibleGrasp, box.Tag);
    }

    [Fact]
    public void AMagnetFetchesEverythingAndThenServesAgain()
    {
        LaunchArena();
        for (int round = 1; round <= 2; round++)
        {
            Factory<ValueCollectibleSO>("Coin").SpawnPickup(FarAway, 5);
            Host.Run(1);
            var magnet = Factory("Magnet").SpawnPickup(CenterOf(Player))!;

            // The total must be 5 and then 10. Waiting for the magnet to switch off as well
            // ensures that the second round starts after the first has finished.
            RunUntil(() => Holdings.Gold == 5 * round && !magnet.ActiveSelf);
        }
    }

    [Fact]
    public void APickupPaysOnlyThePlayerWhoCollectsIt()
    {
        LaunchArena(characters: TwoPlayers);
        Host.Run(1);
        var second = State.GetPlayer(1)!;

        Factory<ValueCollectibleSO>("Coin").SpawnPickup(CenterOf(second), 3);
        Host.Run(0.5f);

        Assert.Equal((0, 3), (Holdings.Gold, second.Get<PlayerGold>()!.Value));
    }

    /// <summary>
    /// The places are below the ground, above the player's reach and beyond the arena's bound at
    /// -20.
    /// </summary>
    [Theory]
    [InlineData(6, -3)]
    [InlineData(6, 9)]
    [InlineData(-26, 1)]
    public void ABoxDroppedOutOfReachComesToWhereThePlayerCanWalkIntoIt(float x, float y)
    {
        LaunchArena();
        Host.Run(1);
        var box = Factory("BlindBox").SpawnPickup(new Vector2(x, y))!;
        Host.Run(3);

        WalkTo(box.Transform.Position.X);

        // Four items in the collector's list mean that the box was really taken, not just
        // approached.
        Assert.Equal(4, Collector.BlindBoxCollectibleItems.Count);
    }

    // A new player walks up to the first box and waits with the bare hand drawn over it, as the notice says. A box that
    // the hand meets on the way is taken all the sooner.
    [Theory]
    [InlineData(-1, 1.1f, true)]
    [InlineData(-1, 1.3f, true)]
    [InlineData(-1, 1.5f, true)]
    [InlineData(1, 1.1f, true)]
    [InlineData(1, 1.3f, true)]
    [InlineData(1, 1.5f, true)]
    [InlineData(-1, 1.1f, false)]
    [InlineData(-1, 1.5f, false)]
    [InlineData(1, 1.1f, false)]
    [InlineData(1, 1.5f, false)]
    public void ABodyThatStopsWithItsBareHandAtTheFirstBoxTakesIt(int side, float shortBy, bool walks)
    {
        LaunchStage(0);
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1, 3);
        var box = Lying<BlindBoxCollectible>()[0].Transform;
        Host.Run(0.5f);
        // A walker starts 4 units away and has to cover the distance; otherwise the body is put
        // straight at the tested gap. Side -1 is left of the box.
        Player.Transform.Position = new(box.Position.X + (walks ? 4 : shortBy) * side, Place.Y);
        Host.Run(0.5f);

        bool Taken() => Level.IsPlayerInEquiping(Player);
        float Gap() => MathF.Abs(box.Position.X - CenterOf(Player).X);
        if (walks)
        {
            var key = side < 0 ? Key.D : Key.A;
            Host.Devices.Press(key);
            // Letting go 0.06 early allows for the last bit of movement. The walk also ends if the
            // hand takes the box on the way.
            RunUntil(() => Taken() || Gap() <= shortBy + 0.06f, 3);
            Host.Devices.Release(key);
            Host.Step();
        }
        // Makes sure the body stands at the tested distance, as a body that came closer would
        // prove nothing about the hand's reach. A box already taken needs no such check.
        if (!Taken())
            Assert.InRange(Gap(), shortBy - 0.01f, shortBy + 0.07f);

        RunUntil(Taken, 3);
    }

    // A body in somebody's hand, as a held boss is, is out of play: its bare hand feels no more than its torso does.
    [Fact]
    public void AHeldBodysBareHandLeavesTheBoxLying()
    {
        LaunchStage(0);
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1, 3);
        var box = Lying<BlindBoxCollectible>()[0].Transform;
        Host.Run(0.5f);
        // The player serves as its own grasper, which is enough to put the body into the held
        // state without a second one.
        Player.Broadcast(nameof(PlayerBody.OnGraspedByPlayer), Player);
        Host.Step();
        // At 1.3 units a free hand does take the box, as the test above shows, so 90 frames
        // without taking it are due to the hold.
        Player.Transform.Position = new(box.Position.X - 1.3f, Place.Y);

        for (int frame = 0; frame < 90; frame++)
        {
            Host.Step();
            Assert.False(Level.IsPlayerInEquiping(Player), $"Taken in frame {frame}");
        }
        Assert.DoesNotContain(
            Player.GetAllInChildren<LimbLook>(),
            limb => limb.Stub?.SceneObject.Get<Collider>()?.Enabled == true
        );
    }

    // A box opens a screen, so a hand that waits over it while a talk, the combo lesson or the grasp notice has the
    // player's attention leaves it lying, and takes it as soon as that is over.
    [Theory]
    [InlineData("talk")]
    [InlineData("lesson")]
    [InlineData("notice")]
    public void ABareHandLeavesTheBoxWhileThePlayerIsHeldBack(string holdBack)
    {
        LaunchStage(0);
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1, 3);
        var box = Lying<BlindBoxCollectible>()[0].Transform;
        Host.Run(0.5f);
        // Each case is read where the game keeps it, so the loop below notices when the hold ends
        // by itself.
        Func<bool> isHeldBack = holdBack switch
        {
            "talk" => () => AIBoss.InConversation,
            "lesson" => () => GameUI.IsInNotifyComboTutorial,
            _ => () => EnemyManager.Instance!.IsInNotifyGrasp,
        };
        switch (holdBack)
        {
            case "talk":
                AIBoss.InConversation = true;
                break;
            case "lesson":
                GameUI.IsInNotifyComboTutorial = true;
                break;
            default:
                // The notice is started through the manager and needs some frames to take effect,
                // unlike the two flags, which are set directly.
                EnemyManager.Instance!.NotifyEnemyGrasp(EnemyManager.GraspOffered);
                RunUntil(isHeldBack, 1);
                break;
        }
        Player.Transform.Position = new(box.Position.X - 1.3f, Place.Y);

        // Stops as soon as the hold is over, because from then on taking the box is correct.
        for (int frame = 0; frame < 90 && isHeldBack(); frame++)
        {
            Host.Step();
            Assert.False(Level.IsPlayerInEquiping(Player), $"Taken in frame {frame} while held back");
        }
        // Both flags are static and are cleared whichever case ran. The notice has no flag to
        // clear here, so the next line gives it 5 seconds to end.
        AIBoss.InConversation = GameUI.IsInNotifyComboTutorial = false;
        RunUntil(() => !isHeldBack(), 5);

        RunUntil(() => Level.IsPlayerInEquiping(Player), 3);
    }

    // Whatever may hurt or hold a body, a shot, a damaging area, an enemy or a grasp point, must not find a hand there;
    // every body's hand feels through its own torso; and a hand that wears a glove is no longer bare, where it was
    // drawn.
    [Fact]
    public void ABareHandIsAPartOfItsBodyThatMeetsPickupsAloneAndOnlyWhileItShows()
    {
        LaunchArena();
        // The hand's layer must meet exactly this one layer; a mask with any further bit fails the
        // comparison.
        uint pickups = new LayerMask(GameLayers.Collectible).Bits;
        // These are the characters' prefabs, so a new character is checked without being added to
        // a list.
        foreach (var body in Resources.LoadAll<PlayableCharacterSO>("").Select(character => character.Prefab!))
        {
            var torso = body.Transform.Find("Model/Torso")!.SceneObject;
            var hands = BareHands(body);
            Assert.Equal(2, hands.Count);
            Assert.All(
                hands,
                hand =>
                    Assert.Equal(
                        (torso.Tag, true, pickups, torso.Get<PlayerBody>()),
                        (
                            hand.Touch.SceneObject.Tag,
                            hand.Touch.IsTrigger,
                            Physics2D.World.Layers.MetBy(hand.Touch.SceneObject.Layer.Index),
                            hand.Torso
                        )
                    )
            );
        }

        // A glove without bones is enough to cover the right hand, so its picture and its collider
        // must both go off while the left hand keeps both.
        GrowArm(0);
        Host.Step();
        Assert.Equal(
            [(false, false), (true, true)],
            BareHands(Player).Select(hand => (hand.Picture.Enabled, hand.Touch.Enabled))
        );

        // Limbs without a stub that has a collider are left out. Sorting by HandId fixes the order
        // that the check above relies on, and inactive limbs are included because prefabs are
        // searched too.
        static List<(SpriteRenderer Picture, Collider Touch, PlayerBody? Torso)> BareHands(SceneObject body) =>
            [
                .. from limb in body.GetAllInChildren<LimbLook>(includeInactive: true)
                where limb.Stub?.SceneObject.Get<Collider>() != null
                orderby limb.Get<PlayerArm>()!.HandId
                select (limb.Stub!, limb.Stub!.SceneObject.Get<Collider>()!, limb.Torso),
            ];
    }

    [Fact]
    public void AReusedPickupShowsWhatItHoldsNow()
    {
        LaunchArena();
        var souls = Factory<XpCollectibleSO>("Soul");
        var poor = souls.SpawnPickup(FarAway, 1)!;
        var poorColour = poor.GetInChildren<SpriteRenderer>()!.Color;
        poor.Get<CollectibleItem>()!.DestroySelf();
        // Getting the same object back proves that the pool was used; with a new one the colour
        // check would say nothing about reuse.
        Assert.Same(poor, souls.SpawnPickup(FarAway, 100));
        Assert.NotEqual(poorColour, poor.GetInChildren<SpriteRenderer>()!.Color);

        var first = Factory<WeaponCollectibleSO>("Weapon").GetCollectible(FarAway)!;
        // Kept apart because the reused pickup's Weapon is replaced when it is handed out again.
        var earlier = first.Weapon;
        Host.Step();
        first.DestroySelf();
        Assert.Same(first, Factory<WeaponCollectibleSO>("Weapon").GetCollectible(FarAway));
        Assert.NotEqual(earlier, first.Weapon);
        Assert.Same(first.Weapon!.icon, first.GetInChildren<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void TheSecondPlayersBoxHoldsTwinsAndLeavesOutAWeaponThatHasNone()
    {
        LaunchArena(characters: TwoPlayers);
        Host.Run(1);
        // Takes the second player's Claw out of the bag, so the first player's Claw in the box has
        // no twin to turn into.
        WeaponSpawnedController.Weapons_P1.RemoveAll(twin => twin.AssetName == "Claw");
        var second = State.GetPlayer(1)!;
        var box = Factory<BlindBoxCollectibleSO>("BlindBox").GetCollectible(CenterOf(second))!;
        // The dealt items are replaced before a frame runs, so the second player, who stands at
        // the box, cannot collect the original deal.
        box.ClearForAddItems();
        box.AddItem(Weapon("Claw"));
        box.AddItem(Weapon("Boxer"));

        Host.Run(0.2f);

        // Of the two weapons put in, one is left, and its path shows that it is the second
        // player's Boxer and not the first player's.
        var offered = Assert.Single(second.Get<PlayerCollect>()!.BlindBoxCollectibleItems);
        Assert.Equal($"{Assets}/Weapons/P1/Boxer", offered.AssetPath);
    }

    [Fact]
    public void AGunGoesOnlyToAHandAndASkillStartsAtOnceAndBothAreThenOwned()
    {
        LaunchArena();
        Host.Run(1);
        var gun = Factory<GunCollectibleSO>("Gun").GetCollectible(new(4, 1.3f))!;
        // The walk leads past the gun at x = 4 with bare hands, and it must stay. The way back to
        // 0 passes it again with a grown arm.
        WalkTo(7);
        Assert.True(gun.SceneObject.ActiveSelf);

        GrowArm(1);
        WalkTo(0);
        Assert.Equal([gun.Gun!], Inventory.GetItems(EPIC_WEAPON));
        Assert.True(GunSpawnedController.Instance!.IsGunInUse(gun.Gun!));

        var skill = Factory<SkillCollectibleSO>("Skill").GetCollectible(CenterOf(Player))!;
        RunUntil(() => Skill.activeSkill != null, 2);
        Assert.Equal([skill.Skill!], Inventory.GetItems(EPIC_SKILL));
    }

    [Fact]
    public void ABoxWaitsUntilItsCollectorsSkillIsOver()
    {
        LaunchArena();
        Host.Run(1);
        GrowArm(1);
        Factory("Skill").SpawnPickup(CenterOf(Player));
        RunUntil(() => Skill.activeSkill != null, 2);
        var box = Factory("BlindBox").SpawnPickup(CenterOf(Player))!;

        // Ends at whichever comes first, the skill's end or the box being taken. The check that
        // follows then fails if the box went first, since a skill would still be active.
        RunUntil(() => Skill.activeSkill == null || !box.ActiveSelf, 60);

        Assert.Null(Skill.activeSkill);
        RunUntil(() => !box.ActiveSelf, 5);
    }

    [Fact]
    public void OneLargeGainRaisesSeveralLevelsAndTheRestCarriesOver()
    {
        LaunchArena(rules: "xpCurve: [[0, 5]]");
        Host.Step();
        var xp = Player.Get<PlayerXp>()!;
        (xp.MaxXP, xp.XpCurveMultiplier) = (10, 1);

        // The first level costs 10 and leaves 16; the limit then grows by 5 to 15, which leaves 1;
        // the next limit is 20. Hence level 2 with 1 of 20.
        Give("AddXp", 26);
        // A gain addressed to player 1 must not reach the first player's bar.
        Give("AddXp", 100, playerId: 1);

        Assert.Equal((2, 1f, 20f, 2), (xp.CurrentLevel, xp.Xp, xp.MaxXP, State.GetPlayerLevel(0)));
    }
}
