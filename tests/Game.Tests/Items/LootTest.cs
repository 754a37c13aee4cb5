using Overreach.Engine.Input;
using Overreach.Game.Body.Equipment;
using Overreach.Game.Combat.Weapons;
using Overreach.Game.Items.Earnings;
using Overreach.Game.Items.Factories;
using Overreach.Game.Items.Inventory;
using Overreach.Game.Items.Pickups;
using Overreach.Game.Session;
using Overreach.Game.Session.Definitions;
using Overreach.Game.Session.Events;

namespace Overreach.Game.Tests.Items;

/// <summary>A test about what players find, earn and own.</summary>
public abstract class LootTest : GameTest
{
    protected const string Assets = "ScriptableObjects";

    protected static readonly string[] TwoPlayers =
    [
        $"{Assets}/PlayableCharacters/Game/Players/Player_0_Rattle",
        $"{Assets}/PlayableCharacters/Game/Players/Player_1_Marigold",
    ];

    protected static PlayerCollect Collector => Player.Get<PlayerCollect>()!;
    protected static PlayerInventory Inventory => Player.Get<PlayerInventory>()!;
    protected static BoneSO PlainBone => Asset<BoneSO>($"{Assets}/Bones/Plain");

    protected static (int Gold, int Power, int Fame) Holdings =>
        (Player.Get<PlayerGold>()!.Value, Player.Get<PlayerPower>()!.Value, Player.Get<PlayerFame>()!.Value);

    protected static WeaponSO Weapon(string name) => Asset<WeaponSO>($"{Assets}/Weapons/P0/{name}");

    protected static BaseCollectibleSO Factory(string name) => Factory<BaseCollectibleSO>(name);

    protected static T Factory<T>(string name)
        where T : BaseCollectibleSO => Asset<T>($"{Assets}/Collectibles/{name}");

    protected static Vector2 CenterOf(SceneObject body) => body.Transform.Find("Center")!.Position;

    /// <summary>The pickups of a kind that lie in the stage.</summary>
    protected static List<T> Lying<T>()
        where T : CollectibleItem =>
        [
            .. new[] { Tags.Collectibles, Tags.CollectiblesGrasp }.SelectMany(tag =>
                SceneObject.FindWithTag(tag)!.GetAllInChildren<T>()
            ),
        ];

    protected static void Raise(string gameEvent) => Asset<GameEvent>($"{Assets}/Events/{gameEvent}").Raise();

    protected static void Give(string gameEvent, float amount, int playerId = 0) =>
        Asset<GameEventPlayerFloat>($"{Assets}/Events/{gameEvent}").Raise(playerId, amount);

    /// <summary>Puts a glove and so many bones on the first player's right arm.</summary>
    protected static void GrowArm(int bones)
    {
        Collector.CollectWeapon(Weapon("Default"), (int)CharmPart.ArmRight, false);
        for (int slot = 0; slot < bones; slot++)
            Collector.CollectBone(PlainBone, (int)CharmPart.ArmRight, slot, false);
    }

    /// <summary>Walks the first player there by the keyboard, unless the game is paused on the way.</summary>
    protected void WalkTo(float x)
    {
        int way = Math.Sign(x - Player.Transform.Position.X);
        var key = way > 0 ? Key.D : Key.A;
        Host.Devices.Press(key);
        RunUntil(() => (x - Player.Transform.Position.X) * way <= 0 || Time.Scale == 0, 20);
        Host.Devices.Release(key);
        Host.Run(0.3f);
    }
}
