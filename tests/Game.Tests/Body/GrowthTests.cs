/*
 * Adds and removes bones and checks what follows for the length of a limb, the height of the body,
 * the colours, the joints and the crumbling after death. Gloves and boots go on before bones, and
 * Grow with a count of zero puts on just those.
 */
namespace Overreach.Game.Tests.Body;

public sealed class GrowthTests : BodyTest
{
    [Fact]
    public void EachBoneLengthensItsLimbAndTheBodyRisesWithTheLongerLeg()
    {
        Enter();
        var box = Player.Get<BoxCollider>()!;
        var (startHeight, startBox) = (Height, box.Size.Y);
        // Boots change the height too, so the height with empty boots is the base from which bones
        // are counted.
        Grow([.. Legs, CharmPart.ArmRight], 0);
        float booted = Height;

        for (int bones = 1; bones <= SlotsOf(CharmPart.FeetLeft); bones++)
        {
            // The right leg is lengthened first and lifts the body alone; the left one then
            // catches up and must change nothing.
            AddBone(CharmPart.FeetRight);
            Assert.Equal(booted + bones, Height, 0.001f);
            AddBone(CharmPart.FeetLeft);
            Assert.Equal(booted + bones, Height, 0.001f);
        }
        for (int bones = 1; bones <= SlotsOf(CharmPart.ArmRight); bones++)
        {
            AddBone(CharmPart.ArmRight);
            // An arm without bones already measures one unit, so two bones make three.
            Assert.Equal(bones + 1, Limb(CharmPart.ArmRight).GetTotalLength(), 0.001f);
        }
        Host.Run(1);

        foreach (var leg in Legs)
        {
            // The slot to clear is worked out from the current count: with 3 bones in 8 slots it
            // is 5, the one filled last. The boot comes off only when the leg is empty.
            while (BonesOf(leg) > 0)
                RemoveBone(leg);
            Collector.CollectWeapon(null, (int)leg, false);
        }
        Host.Run(1);
        Assert.Equal(startHeight, Height, 0.001f);
        Assert.Equal(startBox, box.Size.Y, 0.001f);
    }

    [Fact]
    public void EachBoneKeepsTheColoursOfTheEnemyItCameFrom()
    {
        Enter();
        Grow(CharmPart.ArmRight, 0);
        (Collector.EnemyWeightPower, Collector.EnemyStratum) = (1, 0);
        // The bone takes its colours from what the collector holds at this moment, so the weight
        // and stratum are set first.
        AddBone(CharmPart.ArmRight);
        (Collector.EnemyWeightFame, Collector.EnemyStratum) = (2, 2);
        // The test does not set the power weight back from 1, yet the fame weight of 2 has to
        // decide this bone's colour.
        AddBone(CharmPart.ArmRight);

        var colours = GameManager.StratumAndLevel!;
        Assert.Equal(
            [
                (colours.GetWeightClr(0, 1, 0), colours.GetStratumClr(0)),
                (colours.GetWeightClr(0, 0, 1), colours.GetStratumClr(2)),
            ],
            Player
                .Get<BoneInventoryManager>()!
                .Inventory[(int)CharmPart.ArmRight]
                .Select(bone => bone.Get<SpriteRenderer>()!.SharedMaterial!)
                .Select(material => (material.OuterOutlineColor, material.SineGlowColor))
        );
    }

    [Fact]
    public void AFullGrownBodyStandsStillWithEveryJointJoined()
    {
        Enter();
        Grow(Arms, 6);
        Grow(Legs, 8);
        Host.Run(4);
        var chains = Arms.Concat(Legs).Select(part => Limb(part).Get<LimbSolver>()!.Bones[1..]).ToList();

        var poses = Watch(1, () => chains.SelectMany(chain => chain).Select(joint => joint.Position).ToList());

        // Each limb gives one joint more than it has bones: six arms of 7 and two legs of 9 make
        // 60.
        Assert.Equal(6 * 7 + 2 * 9, poses[0].Count);
        // Every frame is compared with the first one, not with the one before, so that a slow
        // drift shows as well.
        foreach (var (first, now) in poses.SelectMany(pose => poses[0].Zip(pose)))
            Assert.Equal(0, Vector2.Distance(first, now), 0.01f);
        // A bone is one unit long in its own space, so its upper end must meet the next joint.
        foreach (var (bone, next) in chains.SelectMany(chain => chain.Zip(chain.Skip(1))))
            Assert.Equal(0, Vector2.Distance(bone.TransformPoint(Vector2.UnitY), next.Position), 0.001f);
    }

    [Fact]
    public void ADeadBodyCrumblesLongerLimbFirstAndScattersItsGlovesOnceHoweverOftenItDies()
    {
        Enter(characters: [Rattle, Knuckles]);
        Grow(CharmPart.FeetLeft, 3);
        Grow(CharmPart.FeetRight, 1);
        Grow(CharmPart.ArmRight, 0);
        var glove = Limb(CharmPart.ArmRight).Weapon!.Transform;

        Health.HandlePlayerDeath();
        // The counts are read midway through each half second. From 3 and 1 the longer leg loses
        // bones alone until both have one, and then both go together.
        foreach (var expected in new[] { (2, 1), (1, 1), (0, 0) })
        {
            Host.Run(0.25f);
            Assert.Equal(expected, (BonesOf(CharmPart.FeetLeft), BonesOf(CharmPart.FeetRight)));
            Host.Run(0.25f);
        }
        // Death is reported a second time here; the single rigid body found at the end shows that
        // the glove was not scattered twice.
        Player.Get<WeaponInventoryManager>()!.OnPlayerDeath(0);

        RunUntil(() => glove.Parent == null, 2);
        RunUntil(() => Place.Y > 10, 1);
        RunUntil(() => !Player.ActiveSelf, 2);
        Assert.Single(glove.SceneObject.Components.ToArray().OfType<RigidBody>());
    }
}
