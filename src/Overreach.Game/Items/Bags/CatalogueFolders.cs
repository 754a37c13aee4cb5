/*
 * Keeps the resource paths as compile-time constants, which callers pass to Resources.LoadAll
 * whole or extend with subfolders.
 */
namespace Overreach.Game.Items.Bags;

/// <summary>The resource folders that the bags are filled from and that saved names are looked up in.</summary>
public static class CatalogueFolders
{
    public const string Weapons = "ScriptableObjects/Weapons/P0";
    public const string SecondPlayerWeapons = "ScriptableObjects/Weapons/P1";
    public const string BossWeapons = "ScriptableObjects/Weapons Enemy/Boss";
    public const string MonsterWeapons = "ScriptableObjects/Weapons Enemy/Monster";
    /// <summary>
    /// Guns and Melees are sibling folders, so GunSpawnedController can load each into a separate
    /// bag.
    /// </summary>
    public const string Guns = "ScriptableObjects/Guns/Guns";
    public const string Melees = "ScriptableObjects/Guns/Melees";
    public const string Skills = "ScriptableObjects/Skills/Game";
    /// <summary>
    /// BoneSpawnedController appends leaning and stratum, each from 0 to 2, as in
    /// "ScriptableObjects/Bones/1/2" for power in the highest stratum.
    /// </summary>
    public const string Bones = "ScriptableObjects/Bones";
    public const string BlindBoxes = "ScriptableObjects/BlindBoxs";
    public const string Health = "ScriptableObjects/HP";
    public const string Gold = "ScriptableObjects/Gold";
    public const string Power = "ScriptableObjects/Power";
    public const string Fame = "ScriptableObjects/Fame";
    public const string Clothes = "ScriptableObjects/Clothes";
    public const string Helmets = "ScriptableObjects/Helmets";
    public const string Wings = "ScriptableObjects/Wings";
    public const string Eggs = "ScriptableObjects/Eggs";
    /// <summary>
    /// EnemyManager.EnemiesFolder holds the same path as a separate constant, so moving the folder
    /// means changing both.
    /// </summary>
    public const string Enemies = "ScriptableObjects/Enemies";
    public const string Bosses = "ScriptableObjects/PlayableCharacters/Game/Bosses";
}
