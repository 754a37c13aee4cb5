namespace Overreach.Game.Session;

/// <summary>Lookups that shrug at what is not there, as most of the game does.</summary>
public static class Lookups
{
    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>None for an index outside the list, such as the negative id of a boss.</summary>
    public static T? At<T>(this IReadOnlyList<T> list, int index) => list.HasIndex(index) ? list[index] : default;

    /// <summary>Switches a child on or off by name, when there is one.</summary>
    public static void SetChildActive(this Transform parent, string path, bool active) =>
        parent.Find(path)?.SceneObject.SetActive(active);

    /// <summary>Switches one child on and the rest off; all off for an index that no child has.</summary>
    public static void ShowOnlyChild(this Transform parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent.GetChild(i).SceneObject.SetActive(i == index);
    }

    /// <summary>The active object with a tag. One of that name and tag is made when the scene has none.</summary>
    public static SceneObject HolderTagged(string tag) =>
        SceneObject.FindWithTag(tag) ?? new SceneObject(tag) { Tag = tag };
}
