using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Game.Tests.Body;

/// <summary>A test of the real player's body in the bare arena, with ways to dress and grow it.</summary>
public abstract class BodyTest : GameTest
{
    protected static readonly CharmPart[] Legs = [CharmPart.FeetRight, CharmPart.FeetLeft];
    protected static readonly CharmPart[] Arms =
    [
        CharmPart.ArmRight,
        CharmPart.ArmLeft,
        CharmPart.ShoulderRight,
        CharmPart.ShoulderLeft,
        CharmPart.WaistsRight,
        CharmPart.WaistsLeft,
    ];

    protected static PlayerMovementController Movement => Player.Get<PlayerMovementController>()!;

    /// <summary>How far the top of the head is above the soles.</summary>
    protected static float Height => Player.Transform.Find("HeadTop")!.LocalPosition.Y;

    protected static PlayerArm Limb(CharmPart part, SceneObject? body = null) =>
        (body ?? Player).Transform.Find($"Constrained 2D CCD {(int)part}")!.SceneObject.Get<PlayerArm>()!;

    /// <summary>The fingertips or the sole.</summary>
    protected static Vector2 EndOf(CharmPart part) => Limb(part).Get<LimbSolver>()!.End;

    protected static int BonesOf(CharmPart part, SceneObject? body = null) =>
        (body ?? Player).Get<BoneInventoryManager>()!.Inventory.GetValueOrDefault((int)part)?.Count ?? 0;

    /// <summary>Puts the plain glove or boot on a limb, and then bones.</summary>
    protected static void Grow(CharmPart part, int bones, SceneObject? body = null)
    {
        var weapon = Weapon(Legs.Contains(part) ? "Leather" : "Default");
        (body ?? Player).Get<PlayerCollect>()!.CollectWeapon(weapon, (int)part, refreshUI: false);
        for (int i = 0; i < bones; i++)
            AddBone(part, body);
    }

    protected static void Grow(IEnumerable<CharmPart> parts, int bones)
    {
        foreach (var part in parts)
            Grow(part, bones);
    }

    protected static void AddBone(CharmPart part, SceneObject? body = null)
    {
        var (bone, slot) = (PlainBone, SlotsOf(part) - 1 - BonesOf(part, body));
        (body ?? Player).Get<PlayerCollect>()!.CollectBone(bone, (int)part, slot, refreshUI: false);
    }

    protected static void RemoveBone(CharmPart part) =>
        Collector.CollectBone(null, (int)part, SlotsOf(part) - BonesOf(part), refreshUI: false);

    protected static int SlotsOf(CharmPart part) => Legs.Contains(part) ? Loadout.BonesPerLeg : Loadout.BonesPerArm;

    /// <summary>Launches the arena and lets the body land.</summary>
    protected void Enter(string objects = "", string rules = "", string[]? characters = null)
    {
        LaunchArena(objects, rules, characters: characters ?? [Rattle]);
        Host.Run(0.5f);
    }

    /// <summary>An enemy, as a rule a bat, that hangs where it is put, inside the fight zone.</summary>
    protected EnemyHealth PlaceEnemy(
        float x,
        float y,
        Action<EnemyHealth>? prepare = null,
        string which = "0/0/Left/0/CryptBat"
    )
    {
        var kind = Asset<EnemySO>($"ScriptableObjects/Enemies/{which}");
        kind.Speed = 0;
        var enemy = Spawn(kind, new(x, y));
        prepare?.Invoke(enemy.Get<EnemyHealth>()!);
        Host.Step();
        return enemy.Get<EnemyHealth>()!;
    }

    protected void Click(Vector2 world)
    {
        Host.Devices.Click(Camera.Main!.WorldToScreen(world));
        Host.Step(2);
    }

    protected void PressUp() => Hold(Key.W, 0.05f);

    protected void Hold(Key key, float seconds)
    {
        Host.Devices.Press(key);
        Host.Run(seconds);
        Host.Devices.Release(key);
        Host.Step();
    }

    /// <summary>Runs for a while, and answers how far a foot strayed from the spot it had been put down on.</summary>
    protected float Slip(float seconds)
    {
        const float Landed = 0.02f;
        var feet = Legs.Select(leg => Limb(leg).Get<LimbSolver>()!).ToArray();
        var spots = new Vector2?[feet.Length];
        float slip = 0;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            var targets = feet.Select(foot => foot.Target!.Position).ToArray();
            Host.Step();
            foreach (var (i, foot) in feet.Index())
            {
                if (foot.Target!.Position != targets[i])
                    spots[i] = null;
                else if (spots[i] is null && Vector2.Distance(foot.End, targets[i]) < Landed)
                    spots[i] = targets[i];
                if (spots[i] is { } spot)
                    slip = MathF.Max(slip, Vector2.Distance(foot.End, spot));
            }
        }
        return slip;
    }

    /// <summary>Runs for a while, and answers what was read after each frame.</summary>
    protected List<T> Watch<T>(float seconds, Func<T> read) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * 60))
                .Select(_ =>
                {
                    Host.Step();
                    return read();
                }),
        ];
}
