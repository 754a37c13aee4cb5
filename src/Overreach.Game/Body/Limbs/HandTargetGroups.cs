/*
 * Makes hand targets on demand. Players and children share one path, which fills a tagged group up
 * to two sets and picks one by index, while each call for a boss adds a fresh set.
 */
namespace Overreach.Game.Body.Limbs;

/// <summary>The scene objects that keep the hand targets: a group for each kind of body, with a set of six per body.</summary>
static class HandTargetGroups
{
    const int TargetsPerSet = 6;
    const int SetsPerGroup = 2;
    const int FirstChildId = -100;

    public static Transform? SetOfPlayer(int playerId) => NumberedSet(Tags.HandTargets, "P_", playerId);

    /// <summary>
    /// Child ids run downward: -100 gives index 0, -101 gives 1, and -102 gives 2, which has no set
    /// and yields null.
    /// </summary>
    public static Transform? SetOfChild(int childId) =>
        NumberedSet(Tags.ChildrenHandTargets, "Child_", FirstChildId - childId);

    public static Transform NewBossSet() => NewSet("Boss", Group(Tags.BossHandTargets));

    static Transform? NumberedSet(string tag, string prefix, int index)
    {
        if (index is < 0 or >= SetsPerGroup)
            return null;
        var group = Group(tag);
        // Sets are added in order, so a set's place among the children matches its number.
        while (group.ChildCount < SetsPerGroup)
            NewSet($"{prefix}{group.ChildCount}", group);
        return group.GetChild(index);
    }

    static Transform Group(string tag) => Lookups.HolderTagged(tag).Transform;

    static Transform NewSet(string name, Transform group)
    {
        var set = new SceneObject(name, group).Transform;
        for (int hand = 0; hand < TargetsPerSet; hand++)
            _ = new SceneObject($"Target_{hand}", set);
        return set;
    }
}
