/*
 * Keeps a list of active objects for each declared tag, so a lookup by tag need not walk the
 * scenes. The Tag setter unlists an object under its old tag before changing it, then lists it
 * again under the new one if active.
 */
namespace Overreach.Engine.Scenes;

/// <summary>The active objects of each tag that the project declares, in order of activation.</summary>
static class TagIndex
{
    static readonly Dictionary<string, List<SceneObject>> ByTag = new() { [SceneObject.Untagged] = [] };

    public static IEnumerable<string> Declared => ByTag.Keys;

    public static void Declare(string tag) => ByTag.TryAdd(tag, []);

    public static string Checked(string tag)
    {
        if (!ByTag.ContainsKey(tag))
        {
            Log.Error($"The tag \"{tag}\" is not declared in the project settings");
            Declare(tag);
        }
        return tag;
    }

    public static List<SceneObject> Find(string tag) => ByTag[Checked(tag)];

    public static void Set(SceneObject target, bool listed)
    {
        // Untagged objects are not listed, so finding by that tag gives an empty list.
        if (target.Tag == SceneObject.Untagged)
            return;
        if (listed)
            ByTag[target.Tag].Add(target);
        else
            ByTag[target.Tag].Remove(target);
    }
}
