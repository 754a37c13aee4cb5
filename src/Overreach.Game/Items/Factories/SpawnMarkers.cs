namespace Overreach.Game.Items.Factories;

/// <summary>Fixes the box that a spawn point gives: these items, followed by the box's own.</summary>
public sealed class BlindBoxSpawn : Component
{
    public BlindBoxSO? blindBox;
    public DataAsset[] items = [];
}

/// <summary>Fixes the gun that a spawn point gives.</summary>
public sealed class GunSpawn : Component
{
    public GunSO? gun;
}

/// <summary>Fixes the glove or boot that a spawn point gives.</summary>
public sealed class WeaponSpawn : Component
{
    public WeaponSO? weapon;
}

/// <summary>Fixes the skill that a spawn point gives.</summary>
public sealed class SkillSpawn : Component
{
    public SkillSO? skill;

    /// <summary>Places the skill on the marker's first frame, without waiting for the level to ask.</summary>
    public bool initialSpawn;

    protected override void OnFrame()
    {
        if (!initialSpawn)
            return;
        initialSpawn = false;
        SkillSpawnedController.Instance?.SpawnSkill(Transform);
    }
}
