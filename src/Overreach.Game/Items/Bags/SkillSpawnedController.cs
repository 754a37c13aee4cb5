/*
 * Keeps one static list of skills that outlives any single controller, while Instance points to
 * the controller of the current level. Init has to run first, since it fills the list that
 * drawing, removing and restoring then change.
 */
namespace Overreach.Game.Items.Bags;

/// <summary>The skills still to be handed out in this run, from the cheapest combo to the dearest.</summary>
public sealed class SkillSpawnedController : ItemBag
{
    static bool _loaded;

    /// <summary>Its children are the level's skill spawn points.</summary>
    public Transform? SkillSpawners;
    public SkillCollectibleSO? skillCollectible;

    public static SkillSpawnedController? Instance { get; private set; }

    public static List<SkillSO> Skills { get; } = [];

    public static int SortSkillByComboCount(SkillSO s1, SkillSO s2) =>
        s1.ComboCountThreshold.CompareTo(s2.ComboCountThreshold);

    public void Init()
    {
        // Loading again would bring back skills already handed out and double those still here.
        if (!_loaded)
        {
            Skills.AddRange(Resources.LoadAll<SkillSO>(CatalogueFolders.Skills));
            Skills.Sort(SortSkillByComboCount);
            _loaded = true;
        }
        Instance = this;
    }

    public void SpawnSkills() => SpawnAtChildren(skillCollectible, SkillSpawners);

    public void SpawnSkill(Transform? spawn) => SpawnAt(skillCollectible, spawn);

    public SkillSO? getRandomSkillSO() => DrawFrom(Skills);

    public void RemoveSkillFromPool(SkillSO skill, int partId) => TakeOut(Skills, skill);

    public void RestoreSkillToPool(SkillSO skill) => PutBack(Skills, skill);

    /// <summary>
    /// With RemoveAfterCollect off, nothing leaves the list, so a skill that was drawn still counts
    /// as free.
    /// </summary>
    public bool IsSkillInUse(SkillSO skill) => !Skills.Contains(skill);

    protected override void OnDestroyed()
    {
        // A later controller may already have taken Instance, and must keep it.
        if (Instance == this)
            Instance = null;
    }
}
