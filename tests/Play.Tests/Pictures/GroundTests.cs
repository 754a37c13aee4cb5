using Overreach.Desktop.Display;
using Overreach.Playtest;
using Overreach.Playtest.Bots;
using SkiaSharp;
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Play.Tests.Pictures;

/// <summary>
/// A grown body with planets about its gloves fights on each kind of floor. Each picture is taken again without the
/// body, and without the soil, to find what of the body lies where the soil shows. On a storey's floor, it is taken again
/// without the rings and auras of its weapons, which must not show in the storey below.
/// </summary>
public sealed class GroundTests : IDisposable
{
    // Pixels this near the soil's edge blend it with whatever lies behind.
    const int EdgeMargin = 2;
    const int Looks = 10;
    const float SecondsBetweenLooks = 0.4f;
    const int Bones = 4;

    static readonly string[] SoilPictures = ["/Ground", "/Ledge"];

    readonly Trial _trial = new();
    HeadlessHost? _host;

    static SceneObject Body => GameManager.GameState!.GetPlayer(0)!;

    static SceneObject? Projectiles => SceneObject.FindWithTag(Tags.Projectiles);

    /// <summary>The picture of the floor that bears the body.</summary>
    static Bounds Floor() => Body.Get<PlayerMovementController>()!.Ground!.SceneObject.Get<Renderer>()!.Bounds;

    public static TheoryData<int, float?> Floors =>
        new()
        {
            { 0, null }, // the Crypt's flat floor
            { 2, null }, // the Marsh, with its banks
            { 3, null }, // the streamed road
            { 4, 9.6f }, // the first floor of the tower
            { 5, null }, // the Night Sky, on foot
        };

    [Theory]
    [MemberData(nameof(Floors))]
    public void NothingOfABodyOrItsWeaponsIsDrawnOverTheSoil(int stage, float? standOn)
    {
        _host = new StageSetUp(stage, Wings: false).Launch(_trial.Options);
        var run = new StageRun(_host, BotDevice.Keyboard);
        Assert.True(run.PlayUntil(() => GameStatistics.Instance?.EnemiesKilled.Sum() > 0, 60));
        Arm(stage);
        // Dropped onto a storey's floor, with the storey below in view under it.
        if (standOn is { } floor)
            Body.Transform.Position = Body.Transform.Position with { Y = floor + 0.3f };

        using var camera = new FrameCamera();
        var (hidden, shown, reachedBelow, shownBelow) = (0, 0, 0, 0);
        for (int look = 0; look < Looks; look++)
        {
            for (int frame = 0; frame < SecondsBetweenLooks / HeadlessHost.FrameSeconds; frame++)
            {
                _host.Step();
                Heal();
            }
            var (inSoil, overSoil, belowFloor) = Look(camera, standOn is null ? null : Floor());
            (hidden, shown, shownBelow) = (hidden + inSoil, shown + overSoil, shownBelow + belowFloor);
            if (standOn is { } under)
            {
                Assert.All(Hands(), end => Assert.True(end.Y >= under, $"A hand hangs through the floor, at {end}"));
                reachedBelow += WeaponPictures().Count(each => each.Bounds.Min.Y < Floor().Min.Y);
            }
        }

        Assert.True(hidden > 0, "Nothing of the body came near the soil, so the test saw nothing.");
        Assert.Equal(0, shown);
        if (standOn is not null)
            Assert.True(reachedBelow > 0, "No ring or aura reached under the floor, so the test saw nothing.");
        Assert.Equal(0, shownBelow);
        Assert.Equal(0, _trial.Errors);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _trial.Dispose();
    }

    /// <summary>Planets on the arms, an aura beside them, and on stages that have them, waists that hang low.</summary>
    static void Arm(int stage)
    {
        var collect = Body.Get<PlayerCollect>()!;
        List<(CharmPart Limb, string Glove)> dress = [(CharmPart.ArmRight, "Orrery"), (CharmPart.ArmLeft, "Plague")];
        if (stage >= 3)
            dress.AddRange([(CharmPart.WaistsRight, "Orrery"), (CharmPart.WaistsLeft, "Orrery")]);
        var plain = Resources.Load<BoneSO>("ScriptableObjects/Bones/Plain");
        foreach (var (limb, glove) in dress)
        {
            collect.CollectWeapon(Resources.Load<WeaponSO>($"ScriptableObjects/Weapons/P0/{glove}"), (int)limb, false);
            for (int bone = 1; bone <= Bones; bone++)
                collect.CollectBone(plain, (int)limb, Loadout.BonesPerArm - bone, false);
        }
    }

    static IEnumerable<Vector2> Hands() =>
        Body.GetAllInChildren<LimbSolver>()
            .Where(limb => limb.IsActiveAndEnabled && limb.Target != null && limb.Lowest > float.NegativeInfinity)
            .Select(limb => limb.End);

    static void Heal()
    {
        var health = Body.Get<PlayerHealth>()!;
        health.Health = health.MaxHealth;
    }

    /// <summary>
    /// Counts the soil's pixels that have the body behind them, and those of them that show it; and with a floor, the
    /// pixels under it that show a ring or aura.
    /// </summary>
    static (int InSoil, int OverSoil, int BelowFloor) Look(FrameCamera camera, Bounds? floor)
    {
        Renderer[] body = [.. Drawn(Body), .. Drawn(Projectiles)];
        Renderer[] soil =
        [
            .. SceneObject
                .FindAll<SpriteRenderer>()
                .Where(each => each.Enabled && SoilPictures.Any(name => each.Sprite?.AssetPath.EndsWith(name) == true)),
        ];
        using var all = camera.Take();
        using var noBody = Without(camera, body);
        using var bare = Without(camera, [.. body, .. soil]);
        using var noSoil = Without(camera, soil);
        using var noWeapons = floor is null ? null : Without(camera, [.. WeaponPictures()]);

        var (inSoil, overSoil) = (0, 0);
        for (int y = EdgeMargin; y < all.Height - EdgeMargin; y++)
        {
            for (int x = EdgeMargin; x < all.Width - EdgeMargin; x++)
            {
                if (!IsSoil(x, y) || noSoil.GetPixel(x, y) == bare.GetPixel(x, y))
                    continue;
                inSoil++;
                if (all.GetPixel(x, y) != noBody.GetPixel(x, y))
                    overSoil++;
            }
        }
        return (inSoil, overSoil, floor is { } under ? BelowFloor(under, noWeapons!) : 0);

        int BelowFloor(Bounds under, SKBitmap noWeapons)
        {
            int top = all.Height - (int)Camera.Main!.WorldToScreen(under.Min).Y + EdgeMargin;
            int shows = 0;
            for (int y = Math.Max(top, 0); y < all.Height; y++)
            {
                for (int x = 0; x < all.Width; x++)
                {
                    if (all.GetPixel(x, y) != noWeapons.GetPixel(x, y))
                        shows++;
                }
            }
            return shows;
        }

        bool IsSoil(int x, int y)
        {
            for (int dy = -EdgeMargin; dy <= EdgeMargin; dy += EdgeMargin)
            {
                for (int dx = -EdgeMargin; dx <= EdgeMargin; dx += EdgeMargin)
                {
                    if (!Differs(x + dx, y + dy))
                        return false;
                }
            }
            return true;
        }

        bool Differs(int x, int y) => noBody.GetPixel(x, y) != bare.GetPixel(x, y);
    }

    /// <summary>The planets about the gloves and the auras around them.</summary>
    static IEnumerable<Renderer> WeaponPictures() =>
        Drawn(Projectiles)
            .Concat(
                Drawn(Body).Where(each => (each as SpriteRenderer)?.Sprite?.AssetPath.Contains("/Projectiles/") == true)
            );

    static IEnumerable<Renderer> Drawn(SceneObject? root) =>
        root?.GetAllInChildren<Renderer>().Where(each => each.Enabled) ?? [];

    static SKBitmap Without(FrameCamera camera, Renderer[] left)
    {
        foreach (var each in left)
            each.Enabled = false;
        var picture = camera.Take();
        foreach (var each in left)
            each.Enabled = true;
        return picture;
    }
}
