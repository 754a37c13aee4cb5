using Overreach.Game.Ui.DragAndDrop;
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>A test of the screens that open over a level, in an arena where nothing else happens.</summary>
public abstract class ScreenTest : MenuTest
{
    protected const int RightShoulder = 0,
        RightArm = 1,
        RightWaist = 2,
        LeftWaist = 3,
        LeftArm = 4,
        LeftShoulder = 5,
        RightLeg = 6,
        LeftLeg = 7;

    /// <summary>The bone slot next to an arm's glove, which is the first to open.</summary>
    protected const int Wrist = Loadout.BonesPerArm - 1;

    /// <summary>A weapon for each limb, in their order.</summary>
    protected static readonly string[] Outfit =
    [
        "Ember",
        "Boxer",
        "Prism",
        "Orrery",
        "Boomerang",
        "Plague",
        "Iron",
        "Winged",
    ];

    protected static Loadout Worn => Collector.playerParts!;
    protected static GoldSO Gold => Resources.LoadAll<GoldSO>("ScriptableObjects")[0];
    protected static BoneSO CostlyBone => Asset<BoneSO>("ScriptableObjects/Bones/0/0/Gold1A");

    protected static EquipmentUI Window => Opened<EquipmentUI>().Single();
    protected static Slot Loot => Window.loot!.GetSlot(0)!;

    protected static IReadOnlyList<CollectibleItemInfoController> Cards =>
        Opened<CollectibleItemListController>().Single().Cards;

    protected static List<T> Opened<T>()
        where T : Component =>
        [.. SceneDirector.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.Get<T>()).OfType<T>()];

    protected static EggSO Egg(string name) => Asset<EggSO>($"ScriptableObjects/Eggs/{name}");

    protected static Slot Tip(int limb) => Window.equipScreen.GetWeaponSlot(limb)!;

    protected static Slot BoneSlot(int limb, int bone) => Window.equipScreen.GetBoneSlot(limb, bone)!;

    /// <summary>Dresses a limb behind the screens' backs.</summary>
    protected static void Dress(int limb, string weapon, int bones = 0, BoneSO? bone = null, PlayerCollect? body = null)
    {
        body ??= Collector;
        int part = Worn.GetCharmPartIdFromPartId(limb);
        body.CollectWeapon(Weapon(weapon, Math.Max(0, body.PlayerId)), part, true);
        for (int i = 0; i < bones; i++)
            body.CollectBone(bone ?? PlainBone, part, body.playerParts!.GetBestBoneSlotForPart(limb), true);
    }

    protected void LaunchWith(Hardware hardware, int players = 1, string rules = "")
    {
        LaunchArena(rules: rules, characters: players == 1 ? [Rattle] : [Rattle, Marigold]);
        Host.Step(180);
        Use(hardware);
    }

    /// <summary>Opens the menu as picking up a box with these contents does.</summary>
    protected void OpenBox(DataAsset[] items, int player = 0)
    {
        var collector = State.GetPlayer(player)!.Get<PlayerCollect>()!;
        collector.BlindBoxCollectibleItems.Clear();
        collector.BlindBoxCollectibleItems.AddRange(items);
        Level.OnPlayerCollectBlindBox(null, collector);
        Host.Step(3);
    }

    /// <summary>Brings the first player to the fifth level, where a stage that has upgrades offers them.</summary>
    protected void LevelUpToTheUpgradeMenu()
    {
        while (State.GetPlayerLevel(0) < 5)
            Event<GameEventPlayerFloat>("AddXp").Raise(0, 10);
        RunUntil(() => SceneDirector.IsLoaded(UpgradeMenuController.SceneName), 2);
    }

    protected void Pick(DataAsset item, int player = 0)
    {
        State.GetPlayer(player)!.Get<PlayerCollect>()!.ChooseWeaponOrBone(item);
        Host.Step(3);
    }

    protected void Hover(Component widget)
    {
        Host.Devices.MoveMouse(widget.Get<Box>()!.Center);
        Host.Step(3);
    }

    protected void Drag(Slot from, Slot to) => Drag(from, to.Box.Center);

    protected void Drag(Slot from, Vector2 to)
    {
        Hover(from);
        Host.Devices.Press(MouseButton.Left);
        Host.Step();
        Host.Devices.MoveMouse(to);
        Host.Step();
        Host.Devices.Release(MouseButton.Left);
        Host.Step(3);
    }

    /// <summary>No screen is open, time runs, and the body answers the keys.</summary>
    protected void AssertBackInPlay()
    {
        Assert.False(Level.IsScreenOpen);
        Assert.Equal(GameStateEnum.RUNNING, State.State);
        float before = Player.Transform.Position.X;
        Host.Devices.Press(Key.D);
        RunUntil(() => Player.Transform.Position.X > before + 0.2f, 3);
        Host.Devices.Release(Key.D);
        Host.Step(2);
    }
}
