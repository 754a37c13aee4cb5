/*
 * Compares the number of guides with the number of stages, then checks that each guide's template
 * has a LevelGuide with a stage set. Both checks run, whatever the first one finds.
 */
namespace Overreach.Playtest.Rules;

/// <summary>After a win, every stage must have a guide who can offer it.</summary>
static class GuideRules
{
    public static IEnumerable<string> Check()
    {
        var guides = Resources.LoadAll<PlayableCharacterSO>(LevelGuidance.GuidesFolder);
        int stages = StageListController.LoadStages().Count;
        if (guides.Count != stages)
            yield return $"{LevelGuidance.GuidesFolder}: found {guides.Count} guides, expected one for each of {stages} stages";

        foreach (var guide in guides.Where(guide => guide.Prefab?.Get<LevelGuide>()?.stage == null))
            yield return $"{guide.AssetPath}: expected a body with a LevelGuide that carries a stage card";
    }
}
