using Overreach.Game.Tests.Body;

namespace Overreach.Game.Tests.Combat.Skills;

/// <summary>A test of skills and held weapons on a real body, against the catalogue's enemies.</summary>
public abstract class SkillTest : BodyTest
{
    protected const string Bat = "0/0/Left/0/CryptBat";
    protected const string Sturdy = "0/2/Right/5/Monument";

    const string Boss = """
        base: ScriptableObjects/PlayableCharacters/Character
        isAI: true
        isBoss: true
        characterStatistics: [[MaxHp, 600], [Invincibility, 0.2]]
        prefab: Fixtures/Sexton
        """;

    const string Sexton = "{ base: Prefabs/Bodies/Rig, tag: Boss, vars: { art: Sexton, partTag: BossBody } }";

    protected static Vector2 Center => Player.Transform.Find("Center")!.Position;

    protected static int FreeLights => SceneObject.Find("GunLights")!.GetAllInChildren<GunLight>().Count;

    /// <summary>Starts a skill at a level from 0 to 2, by wearing what that level takes.</summary>
    protected static Skill Cast(string name, int level = 0)
    {
        // The lesser of the two decides.
        Collector.CollectHelmet(Asset<HelmetSO>($"ScriptableObjects/Helmets/Helmet_0_{level + 1}"), false);
        Collector.CollectCloth(Asset<ClothSO>($"ScriptableObjects/Clothes/Cloth_0_{level}"), false);
        Asset<SkillSO>($"ScriptableObjects/Skills/Game/{name}").UseSkill(Player);
        return Skill.activeSkill!;
    }

    protected void EnterWithBoss()
    {
        LaunchArena(characters: [Rattle], files: [("Fixtures/Boss", Boss), ("Fixtures/Sexton", Sexton)]);
        Host.Run(0.5f);
    }

    /// <summary>An enemy at an offset from the middle of the body, already in the fight.</summary>
    protected EnemyHealth EnemyBeside(float x, float y, string kind = Bat, float speed = 0)
    {
        var definition = Asset<EnemySO>($"ScriptableObjects/Enemies/{kind}");
        definition.Speed = speed;
        var enemy = Spawn(definition, Center + new Vector2(x, y));
        Host.Step();
        (enemy.Layer, enemy.Get<RigidBody>()!.Simulated) = (GameLayers.Enemy, true);
        return enemy.Get<EnemyHealth>()!;
    }

    /// <summary>A bare body with a middling boss's health and no mind of its own, at a distance from the player.</summary>
    protected PlayerHealth PlaceBoss(float x)
    {
        var boss = Asset<PlayableCharacterSO>("Fixtures/Boss").Init(Place + new Vector2(x, 0), -1, true, true);
        Host.Step(2);
        return boss.Get<PlayerHealth>()!;
    }
}
