/*
 * Checks that the bot can find its way to the end of each stage once fighting hardly matters. Each
 * test goes through Begin, which launches a stage and plays to the first kill, and then through
 * Grow, which hands out gloves, boots and bones. After that the bot plays on until the chest
 * opens, the roof is reached or the winner's banner shows. Heal runs as the onlooker throughout,
 * and the trial must end with no errors. The host is kept in a field so that Dispose can end it
 * even when an assertion fails.
 */
using Overreach.Playtest;
using Overreach.Playtest.Bots;
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Play.Tests.Journeys;

/// <summary>
/// The way to each chest, apart from the fight: the bot is handed a grown body that cannot be hurt, and finds its own
/// way from there.
/// </summary>
public sealed class RouteTests : IDisposable
{
    const float TowerRoof = 44.8f;

    readonly Trial _trial = new();
    HeadlessHost? _host;

    static SceneObject Body => GameManager.GameState!.GetPlayer(0)!;

    [Theory]
    [InlineData(0, true, BotDevice.Keyboard)]
    [InlineData(1, true, BotDevice.Gamepad)]
    [InlineData(2, true, BotDevice.Pointer)]
    [InlineData(3, false, BotDevice.Keyboard)]
    [InlineData(3, true, BotDevice.Pointer)]
    [InlineData(4, false, BotDevice.Keyboard)]
    [InlineData(4, true, BotDevice.Keyboard)]
    [InlineData(5, false, BotDevice.Keyboard)]
    [InlineData(5, true, BotDevice.Pointer)]
    public void AFullGrownBodyGetsToTheChest(int stage, bool wings, BotDevice device) =>
        Travel(
            // The first two stages open the inventory only in limitless mode.
            new(stage, Limitless: stage < 2, Wings: wings),
            device,
            (Loadout.BonesPerArm, Loadout.BonesPerLeg),
            () => VictoryChest.Instance!.IsOpened
        );

    /// <summary>
    /// Arriving means an opened chest or standing on the roof. With the roof at 44.8, the body must
    /// be above 44.7 and grounded, so a leap that merely passes that height does not count.
    /// </summary>
    [Theory]
    [InlineData(3, 2, BotDevice.Keyboard, 1)]
    [InlineData(4, 3, BotDevice.Pointer, 2)]
    [InlineData(6, 5, BotDevice.Gamepad, 3)]
    [InlineData(6, 6, BotDevice.Pointer, 4)]
    public void AHalfGrownBodyClimbsTheTower(int armBones, int legBones, BotDevice device, int seed) =>
        Travel(
            new(4, seed),
            device,
            (armBones, legBones),
            () =>
                VictoryChest.Instance!.IsOpened
                || (Body.Transform.Position.Y > TowerRoof - 0.1f && Body.Get<PlayerMovementController>()!.IsGrounded)
        );

    [Theory]
    [InlineData(0, BotDevice.Keyboard, 1)]
    [InlineData(1, BotDevice.Gamepad, 0)]
    [InlineData(2, BotDevice.Keyboard, 1)]
    [InlineData(3, BotDevice.Gamepad, 1)]
    [InlineData(4, BotDevice.Keyboard, 0)]
    [InlineData(5, BotDevice.Gamepad, 1)]
    public void TheTallerOfTwoPlayersOpensTheChestAndIsNamed(int stage, BotDevice device, int winner)
    {
        var run = Begin(new(stage, Players: 2), device);
        // The first stage gives no boots.
        Grow(GameManager.GameState!.GetPlayer(winner)!, (Loadout.BonesPerArm, stage == 0 ? 0 : Loadout.BonesPerLeg));

        // Polls until the banner exists, which is the sign that someone has won; it is looked up
        // again below because the condition returns only a bool.
        Assert.True(run.PlayUntil(() => SceneObject.Find("WinnerBanner") != null, 120));
        var shown = SceneObject.Find("WinnerBanner")!.GetAllInChildren<Label>();
        // Players count from 0 in the code and from 1 on the banner, so winner 1 reads "Player 2
        // wins!". The banner must hold exactly one label.
        Assert.Equal($"Player {winner + 1} wins!", Assert.Single(shown).Text);
        Assert.True(run.PlayOnToNextLevel(), "No guide came.");
        Assert.Equal(0, _trial.Errors);
    }

    public void Dispose()
    {
        // The host runs on the trial's options, so it goes first. It is null if the launch threw.
        _host?.Dispose();
        _trial.Dispose();
    }

    static void Heal()
    {
        // Health is refilled rather than damage blocked, so a body can still be hit. With no game
        // state there is nobody to heal.
        foreach (var health in GameManager.GameState?.Players.Select(body => body.Get<PlayerHealth>()!) ?? [])
            health.Health = health.MaxHealth;
    }

    /// <summary>Launches a stage and plays it up to the first kill.</summary>
    StageRun Begin(StageSetUp setUp, BotDevice device)
    {
        _host = setUp.Launch(_trial.Options);
        var run = new StageRun(_host, device, setUp.Players) { Onlooker = Heal };
        // While the statistics do not exist the comparison with null is false, so the wait simply
        // goes on. Kills are summed, so anyone's first kill will do.
        Assert.True(run.PlayUntil(() => GameStatistics.Instance?.EnemiesKilled.Sum() > 0, 60));
        return run;
    }

    /// <summary>
    /// Needs Begin to have run, since it steps the host at the end. A leg length of 0 leaves the
    /// feet bare.
    /// </summary>
    void Grow(SceneObject body, (int Arm, int Leg) bones)
    {
        var collect = body.Get<PlayerCollect>()!;
        Dress([CharmPart.ArmRight, CharmPart.ArmLeft], "Default", bones.Arm, Loadout.BonesPerArm);
        if (bones.Leg > 0)
            Dress([CharmPart.FeetRight, CharmPart.FeetLeft], "Leather", bones.Leg, Loadout.BonesPerLeg);
        // Nobody grows this fast in play: the camera needs a moment.
        _host!.Run(1);

        void Dress(CharmPart[] limbs, string tip, int length, int slots)
        {
            var weapon = Resources.Load<WeaponSO>($"ScriptableObjects/Weapons/P{collect.PlayerId}/{tip}");
            var plain = Resources.Load<BoneSO>("ScriptableObjects/Bones/Plain");
            foreach (int limb in limbs.Select(limb => (int)limb))
            {
                collect.CollectWeapon(weapon, limb, false);
                // Bones fill the slots from the highest index down: with 6 slots and a length of 3
                // they go to 5, 4 and 3. The weapon is collected before them.
                for (int bone = 1; bone <= length; bone++)
                    collect.CollectBone(plain, limb, slots - bone, false);
            }
        }
    }

    void Travel(StageSetUp setUp, BotDevice device, (int Arm, int Leg) bones, Func<bool> hasArrived)
    {
        var run = Begin(setUp, device);
        // An unset Wings counts as no wings. This is checked before growing, so a wrong set-up
        // fails here and not as a lost bot.
        Assert.Equal(setUp.Wings == true, Body.Get<PlayerMovementController>()!.Flying);
        Grow(Body, bones);

        // IsInView stands first so that it is evaluated at every poll. It never answers false: it
        // throws as soon as the head leaves the picture, even if the body would have arrived
        // later.
        Assert.True(run.PlayUntil(() => IsInView() && hasArrived(), 240), $"It ended at {Body.Transform.Position}");
        // A half grown body may have arrived on the roof with the chest still shut, and then there
        // is no next level to go to.
        if (VictoryChest.Instance!.IsOpened)
            Assert.True(run.PlayOnToNextLevel(), "No guide came to where the stage was won.");
        Assert.Equal(0, _trial.Errors);

        static bool IsInView()
        {
            Assert.True(
                Camera.Main!.View.Contains(Body.Transform.Find("HeadTop")!.Position),
                $"Out of view at {Body.Transform.Position}"
            );
            return true;
        }
    }
}
