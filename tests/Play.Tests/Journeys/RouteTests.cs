using Overreach.Engine.Content;
using Overreach.Engine.Drawing;
using Overreach.Game.Body.Equipment;
using Overreach.Game.Body.Movement;
using Overreach.Game.Combat.Vitals;
using Overreach.Game.Combat.Weapons;
using Overreach.Game.Items.Earnings;
using Overreach.Game.Items.Victory;
using Overreach.Game.Session;
using Overreach.Game.Session.Definitions;
using Overreach.Game.Session.Level;
using Overreach.Playtest;
using Overreach.Playtest.Bots;
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Play.Tests.Journeys;

/// <summary>
/// The way to each chest, apart from the fight: the bot is handed a grown body that cannot be hurt, and finds its own
/// way from there.
/// </summary>
public sealed class RouteTests
{
    static SceneObject Body => GameManager.GameState!.GetPlayer(0)!;

    [Theory]
    [InlineData(0, true, 0, BotDevice.Keyboard, 1)]
    [InlineData(1, true, 8, BotDevice.Gamepad, 1)]
    [InlineData(2, true, 7, BotDevice.Pointer, 1)]
    [InlineData(3, false, 7, BotDevice.Keyboard, 1)]
    [InlineData(3, true, 7, BotDevice.Pointer, 1)]
    [InlineData(3, false, 7, BotDevice.Gamepad, 2)]
    [InlineData(4, false, 2, BotDevice.Keyboard, 1)]
    [InlineData(4, false, 3, BotDevice.Pointer, 1)]
    [InlineData(4, false, 5, BotDevice.Gamepad, 1)]
    [InlineData(4, false, 8, BotDevice.Keyboard, 1)]
    [InlineData(4, true, 7, BotDevice.Keyboard, 1)]
    [InlineData(4, false, 8, BotDevice.Keyboard, 2)]
    [InlineData(5, false, 8, BotDevice.Keyboard, 1)]
    [InlineData(5, true, 8, BotDevice.Pointer, 1)]
    [InlineData(5, true, 8, BotDevice.Gamepad, 2)]
    public void AGrownBodyGetsToTheChestAndStaysInView(
        int stage,
        bool wings,
        int legBones,
        BotDevice device,
        int players
    )
    {
        using var trial = new Trial();
        using var host = new StageSetUp(stage, Players: players, Wings: wings).Launch(trial.Options);
        var run = new StageRun(host, device, players);
        Assert.True(run.PlayUntil(() => GameStatistics.Instance?.EnemiesKilled.Sum() > 0, 60));
        Assert.Equal(wings, Body.Get<PlayerMovementController>()!.Flying);
        Grow([CharmPart.ArmRight, CharmPart.ArmLeft], "Default", Loadout.BonesPerArm, Loadout.BonesPerArm);
        if (legBones > 0)
            Grow([CharmPart.FeetRight, CharmPart.FeetLeft], "Leather", legBones, Loadout.BonesPerLeg);

        int framesOutOfView = 0;
        string dbg = $"/tmp/worlds/rt/{stage}{wings}{legBones}{device}{players}"; //DBG
        bool won = run.PlayUntil(
            () =>
            {
                foreach (var player in GameManager.GameState!.Players)
                    player.Get<PlayerHealth>()!.Health = player.Get<PlayerHealth>()!.MaxHealth;
                var view = Camera.Main!.View;
                if (Overreach.Engine.Core.Time.FrameCount % 600 == 0)
                {
                    Console.WriteLine(
                        $"DBG {dbg[15..]} {Overreach.Engine.Core.Time.RealNow:0} {Body.Transform.Position} L{GameManager.GameState.GetPlayerLevel(0)}"
                    );
                    if (stage >= 4 || players == 2 || stage < 3)
                        Overreach.Desktop.Display.FrameCamera.Snap(
                            $"{dbg}_{Overreach.Engine.Core.Time.RealNow:000}.png"
                        );
                } //DBG
                if (!view.Contains(Body.Transform.Position) || !view.Contains(Body.Transform.Find("HeadTop")!.Position))
                    framesOutOfView++;
                return VictoryChest.Instance!.IsOpened;
            },
            withinSeconds: 300
        );

        Assert.True(won, $"It ended at {Body.Transform.Position}");
        Assert.InRange(framesOutOfView, 0, 60);
        Assert.Equal(0, trial.Errors);
    }

    static void Grow(CharmPart[] limbs, string tip, int bones, int slots)
    {
        var collect = Body.Get<PlayerCollect>()!;
        foreach (int limb in limbs.Select(limb => (int)limb))
        {
            collect.CollectWeapon(Resources.Load<WeaponSO>($"ScriptableObjects/Weapons/P0/{tip}"), limb, false);
            for (int bone = 1; bone <= bones; bone++)
                collect.CollectBone(Resources.Load<BoneSO>("ScriptableObjects/Bones/Plain"), limb, slots - bone, false);
        }
    }
}
