namespace Overreach.Game.Tests.Items;

/// <summary>A test about what players find, earn and own.</summary>
public abstract class LootTest : GameTest
{
    protected const string Assets = "ScriptableObjects";

    protected static readonly string[] TwoPlayers = [Rattle, Marigold];

    protected static PlayerInventory Inventory => Player.Get<PlayerInventory>()!;

    protected static (int Gold, int Power, int Fame) Holdings =>
        (Player.Get<PlayerGold>()!.Value, Player.Get<PlayerPower>()!.Value, Player.Get<PlayerFame>()!.Value);

    protected static BaseCollectibleSO Factory(string name) => Factory<BaseCollectibleSO>(name);

    protected static T Factory<T>(string name)
        where T : BaseCollectibleSO => Asset<T>($"{Assets}/Collectibles/{name}");

    protected static Vector2 CenterOf(SceneObject body) => body.Transform.Find("Center")!.Position;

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
