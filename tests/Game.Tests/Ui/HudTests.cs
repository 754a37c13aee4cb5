/*
 * Checks that the HUD shows each player's own values and that touch controls, the key arrow and
 * the combo tutorial respond as they should. Most tests launch an arena, cause a change by raising
 * a game event, altering the player or pressing a device, step the host so that the HUD catches
 * up, and then read labels, fills and visibility. The tutorial tests share UnlockCombo, which
 * launches an arena and allows player 0 to combo.
 */
namespace Overreach.Game.Tests.Ui;

public class HudTests : MenuTest
{
    static float X => Player.Transform.Position.X;

    /// <summary>
    /// A touch on the left part of the screen must walk left and one on the right part must walk
    /// right.
    /// </summary>
    [Theory, InlineData(200, -1), InlineData(1100, 1)]
    public void HoldingASideWalksUntilTheFingerLiftsEvenOverAButton(float screenX, int way)
    {
        LaunchArena();
        Host.Run(0.5f);
        float from = X;
        Host.Devices.Touch(PointerPhase.Down, new(screenX, 680));
        // Multiplying by way gives the distance in the expected direction, so a move of -1.2 with
        // way -1 counts as 1.2.
        RunUntil(() => (X - from) * way > 1, 2);

        // The finger slides onto the button and lifts there. That has to end the walk without
        // pressing the button, so time must still run at scale 1.
        var button = OnScreen(Shown("PauseButton"));
        Host.Devices.Touch(PointerPhase.Moved, button);
        Host.Devices.Touch(PointerPhase.Up, button);
        // Lets the player come to a halt before the position is measured again.
        Host.Run(0.3f);
        from = X;
        Host.Run(0.5f);

        Assert.Equal(from, X, 0.05f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void SoulsCountWhenTheyLandAndNoneIsLostWhenEveryImageIsInFlight()
    {
        const int Souls = 45,
            Images = 40;
        LaunchArena(characters: [Rattle, Marigold]);
        Host.Step(2);
        var xp = State.GetPlayer(1)!.Get<PlayerXp>()!;
        // Keeps the 90 points earned here well short of a new level.
        xp.MaxXP = 1000;
        var soul = new XpCollectible { Value = 2, PlayerWhoCollectMe = xp.SceneObject };
        for (int i = 0; i < Souls; i++)
            Event<GameEventCollectible>("GetXp").Raise(soul);
        // With all 40 images in flight, the 5 souls left over are credited at once, 2 points each,
        // which makes 10.
        Assert.Equal((Souls - Images) * 2, xp.Xp);

        // The pickup goes back to the pool and may be worth anything by the time its image lands.
        soul.Value = 99;
        Host.Run(1);

        // The 40 images have landed with the value from when they were raised: 45 * 2 = 90. The
        // other player must have got nothing.
        Assert.Equal("90 / 1000", TextOf("P2/PlayerHud/Status/Experience"));
        Assert.Equal(0, Player.Get<PlayerXp>()!.Xp);
    }

    [Fact]
    public void EachHudShowsItsOwnPlayer()
    {
        LaunchArena(characters: [Rattle, Marigold]);
        Host.Step(2);
        Player
            .Get<PlayerHealth>()!
            .TakeDamage(
                new()
                {
                    damage = 62.5f,
                    instanceID = Player.InstanceId,
                    source = Player,
                }
            );
        Event<GameEventPlayerFloat>("GetGold").Raise(1, 7);
        // Exactly the points a level takes, so player 1 goes from level 0 to 1.
        Event<GameEventPlayerFloat>("AddXp").Raise(1, State.GetPlayer(1)!.Get<PlayerXp>()!.MaxXP);
        Asset<FloatVariable>("ScriptableObjects/Variables/GameTime").value = 3725;
        Host.Step(3);

        // 100 - 62.5 leaves 37.5, which the label rounds to 38 while the fill keeps the exact
        // 0.375.
        Assert.Equal(["38 / 100", "70 / 70"], Both("Health"));
        Assert.Equal(0.375f, Shown("Health/Fill").Get<Image>()!.Fill);
        Assert.Equal(1, Shown("Night/Fill").Get<Image>()!.Fill);
        Assert.Equal(["0", "7"], Both("Purse/Gold"));
        Assert.Equal(["0", "1"], Both("Badge/Level"));
        // 3725 s is one hour (3600), two minutes (120) and five seconds.
        Assert.Equal("01:02:05", TextOf("Clock"));
        AssertNothingIsClipped();

        // Gives one text for each HUD on show, the first player's first.
        static IEnumerable<string> Both(string part) =>
            AllShown($"Status/{part}").Select(shown => shown.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void TheShieldIsMeasuredAgainstWhatIsWorn()
    {
        LaunchArena();
        Host.Step(2);
        var helmet = Asset<HelmetSO>("ScriptableObjects/Helmets/Helmet_0_0");
        Collector.CollectHelmet(helmet, false);
        Host.Step(2);

        // The worn helmet sets the maximum of the shield, so a fresh one reads as full, whatever
        // its value.
        Assert.Equal($"100 / 100 - ({helmet.shield} / {helmet.shield})", TextOf("Status/Health"));
        Assert.Equal(1, Shown("Health/Shield").Get<Image>()!.Fill);
    }

    [Fact]
    public void TheWeaponRowHasOneSlotForEachLimbThatWearsOne()
    {
        LaunchArena(characters: [Rattle, Marigold]);
        Host.Step(2);
        // The crossbow replaces the first glove on the right arm, and null takes off the one on
        // the left, so exactly one icon may remain.
        Wear("Default", CharmPart.ArmRight);
        Wear("Boxer", CharmPart.ArmLeft);
        Wear("Crossbow", CharmPart.ArmRight);
        Wear(null, CharmPart.ArmLeft);
        Host.Step(2);

        var icon = Assert.Single(AllShown("Icon"), shown => shown.GetInParent<UIWeaponInventoryController>() != null);
        Assert.Equal(Asset<WeaponSO>("ScriptableObjects/Weapons/P0/Crossbow").icon, icon.Get<Image>()!.OverrideSprite);
        // Waits to catch the fill part of the way, which a fill stuck at 0 or 1 would never reach
        // within the 3 s.
        RunUntil(() => icon.Transform.Parent!.SceneObject.Get<Image>()!.Fill is > 0.3f and < 0.7f, 3);

        static void Wear(string? glove, CharmPart limb) =>
            Player
                .Get<PlayerCollect>()!
                .CollectWeapon(
                    glove is null ? null : Asset<WeaponSO>($"ScriptableObjects/Weapons/P0/{glove}"),
                    (int)limb,
                    false
                );
    }

    [Fact]
    public void AKeyShowsOnceWithAnArrowThatFadesNearItsLock()
    {
        LaunchArena("Keys: { base: Prefabs/Props/KeyKeeper }");
        Host.Run(1);
        var key = Asset<BaseCollectibleSO>("ScriptableObjects/Collectibles/Key")
            .SpawnPickup(Player.Transform.Position + Vector2.UnitY)!
            .Get<KeyCollectible>()!;
        // Puts the lock 5 units to the right of the player, which decides the side, the angle and
        // the fading of the arrow below.
        key.Interactible!.Transform.Position = Player.Transform.Position + new Vector2(5, 0);
        RunUntil(() => IsShown("Keys/Key"), 2);
        // The key has already been picked up and shown, so this raises the event a second time for
        // the same key, and there must still be only one arrow.
        Event<GameEventCollectible>("GetKey").Raise(key);
        Host.Step(2);

        var arrow = Assert.Single(AllShown("PlayerHud/Arrow"));
        Assert.Equal(0.5f, arrow.Get<Image>()!.Color.A, 0.05f);
        Assert.True(OnScreen(arrow).X > Engine.Drawing.Camera.Main!.WorldToScreen(Player.Transform.Position).X);
        // Half a turn may be given as 180 or -180, so the sign is dropped.
        Assert.Equal(180, Math.Abs(arrow.Transform.Rotation), 10f);

        // The second use finds the key already gone and must change nothing.
        for (int time = 0; time < 2; time++)
            Event<GameEventCollectible>("UseKey").Raise(key);
        Host.Step(2);
        Assert.False(IsShown("Keys/Key") || IsShown("PlayerHud/Arrow"));
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void EachDeviceGetsThroughTheComboTutorialWhichComesOnce(Hardware hardware)
    {
        UnlockCombo(hardware);
        RunUntil(() => IsShown("Contents/Prepare"), 3);
        Assert.True(GameUI.IsInNotifyComboTutorial);
        Host.Run(4);

        Lean(down: true);
        Assert.True(IsShown("Contents/Launch"));
        Lean(down: false);
        RunUntil(() => IsShown("Contents/Reward"), 3);
        Host.Run(0.5f);
        AssertNothingIsClipped();
        RunUntil(() => !IsShown("ComboTutorial"), 6);
        Assert.False(GameUI.IsInNotifyComboTutorial);

        // The arena is launched afresh, yet the tutorial counts as seen, so only the short notice
        // appears.
        UnlockCombo(hardware);
        Host.Run(3);
        Assert.True(IsShown("ComboNotify"));
        Assert.False(IsShown("ComboTutorial"));
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void TheTutorialAsksAgainForAGatherThatThePauseMenuCutOff(Hardware hardware)
    {
        UnlockCombo(hardware);
        RunUntil(() => IsShown("Contents/Prepare"), 3);
        Host.Run(4);
        Lean(down: true);
        Assert.True(IsShown("Contents/Launch"));

        PauseOrBack("PauseButton");
        // With other hardware the lean is still held here and is let go under the menu, so the
        // gather ends without a launch and the tutorial must return to its first request.
        if (hardware != Hardware.Pointer)
            Lean(down: false);
        Choose("Resume");
        Host.Run(0.5f);
        Assert.True(IsShown("Contents/Prepare"), "The tutorial still asks for the launch of a gather that was let go");

        Lean(down: true);
        Assert.True(IsShown("Contents/Launch"));
        Lean(down: false);
        RunUntil(() => IsShown("Contents/Reward"), 3);
    }

    [Fact]
    public void TheTutorialEndsForAPlayerWhoLaunchedBeforeBeingAsked()
    {
        UnlockCombo(Hardware.Keyboard);
        Lean(down: true);
        Lean(down: false);
        // Confirms that the launch came before the tutorial began. It then has to end by itself,
        // as no more input follows.
        Assert.Equal(ePlayerComboState.EPWS_LAUNCH, State.PlayerComboStates[0]);

        RunUntil(() => GameUI.IsInNotifyComboTutorial, 3);
        RunUntil(() => !GameUI.IsInNotifyComboTutorial, 11);
    }

    [Fact]
    public void ThumbControlsAreHiddenOnADesktopAndElsewhereWorkLikeRealOnes()
    {
        // Sets up a second copy of the touch controls without the component that governs their
        // visibility, and draws it on top. Its button is bound to pausing, so that a press can be
        // read from the time scale.
        LaunchArena(
            """
            Thumbs:
              base: Prefabs/UI/Hud/TouchControls
              components: { MobileUIVisibilityController: removed, Canvas: { sortingOrder: 300 } }
              children:
                Confirm: { components: { InputActionTouchButton: { action: { path: Gameplay/Pause } } } }
            """
        );
        Host.Run(0.5f);
        Assert.False(IsShown("TouchControls"));

        float from = X;
        Host.Devices.Touch(PointerPhase.Down, new(80, 220));
        Host.Devices.Touch(PointerPhase.Moved, new(160, 220));
        RunUntil(() => X > from + 1, 2);
        // The stick appears where the finger first came down and stays there, though the finger
        // has moved 80 points to the right to steer.
        Assert.Equal(new(80, 220), OnScreen(Shown("Stick")));
        Host.Devices.Touch(PointerPhase.Up, new(160, 220));

        // Each tap is one press, and the control is let go after it: a finger's or the mouse's, held or quick.
        var confirm = OnScreen(Shown("Thumbs/Confirm"));
        // Each press toggles the pause, so the scale goes 0, 1, 0, 1. It is read while the finger
        // is down and again after it lifts, which shows that neither holding nor lifting counts as
        // another press.
        foreach (int timeScale in (int[])[0, 1, 0, 1])
        {
            Host.Devices.Touch(PointerPhase.Down, confirm);
            Host.Step(3);
            Assert.Equal(timeScale, Time.Scale);
            Host.Devices.Touch(PointerPhase.Up, confirm);
            Host.Step(3);
            Assert.Equal(timeScale, Time.Scale);
        }
        foreach (int timeScale in (int[])[0, 1])
        {
            Click(Shown("Thumbs/Confirm"));
            Assert.Equal(timeScale, Time.Scale);
        }
    }

    void UnlockCombo(Hardware hardware)
    {
        LaunchArena(rules: "comboingPlayerLevel: 0");
        Use(hardware);
        // Set after the launch, because it belongs to the state of the game that is running.
        State.PlayerCanCombos[0] = true;
    }
}
