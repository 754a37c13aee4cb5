using Overreach.Game.Tests.Ui.Screens;

namespace Overreach.Game.Tests.Enemies;

/// <summary>A test with enemies, bosses or children in it.</summary>
public abstract class EnemyTest : ScreenTest
{
    protected static List<EnemyHealth> Troops => SceneObject.FindWithTag(Tags.Enemies)!.GetAllInChildren<EnemyHealth>();

    /// <summary>How many gloves and boots a body wears, and how many bones.</summary>
    protected static (int Tips, int Bones) Gear(SceneObject body) =>
        (
            body.GetAllInChildren<WeaponController>().Count(tip => tip.weapon != null),
            body.Get<BoneInventoryManager>()!.Inventory.Values.Sum(bones => bones.Count)
        );

    protected static EnemySO Kind(string name) => EnemyManager.AllEnemies.Single(kind => kind.AssetName == name);

    protected static EnemySpawnerControllerGame Node(string path) =>
        EnemyManager.Instance!.EnemySpawnersRoot!.Find(path)!.SceneObject.Get<EnemySpawnerControllerGame>()!;

    /// <summary>Sends one enemy as a spawner on the right does, from this far off the player's feet.</summary>
    protected static EnemyHealth Send(string name, float x, float y = 1.5f, bool mayBeArmed = false)
    {
        var enemy = Spawn(Kind(name), Place + new Vector2(x, y), gravity: 1, mayBeArmed);
        enemy.Tag = "0";
        return enemy.Get<EnemyHealth>()!;
    }

    protected void LevelUp(int player = 0)
    {
        var xp = State.GetPlayer(player)!.Get<PlayerXp>()!;
        xp.OnPlayerGainXp(player, xp.MaxXP - xp.Xp);
        Host.Step(3);
    }

    protected void AwaitInFight(EnemyHealth enemy) =>
        RunUntil(() => EnemyManager.Instance!.IsInFightZone(enemy.SceneObject));

    /// <summary>Walks the first player towards a place by the keyboard, until something holds.</summary>
    protected void WalkUntil(float x, Func<bool> isDone)
    {
        var key = x > Place.X ? Key.D : Key.A;
        Host.Devices.Press(key);
        RunUntil(isDone, 20);
        Host.Devices.Release(key);
        Host.Step(2);
    }
}
