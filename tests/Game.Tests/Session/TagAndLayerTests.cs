/*
 * Compares by reflection the constants the code names with the tags and layers that are declared,
 * and only in that direction, so a declared extra passes.
 */
namespace Overreach.Game.Tests.Session;

public class TagAndLayerTests : GameTest
{
    [Fact]
    public void TheProjectDeclaresEveryTagAndLayerThatTheCodeNames()
    {
        var project = Resources.Load<ProjectSettings>(ProjectSettings.Path)!;
        Assert.Empty(ValuesOf(typeof(Tags)).Except(project.Tags));
        Assert.Empty(ValuesOf(typeof(GameLayers)).Except(Layer.Declared));
    }

    static IEnumerable<string> ValuesOf(Type constants) =>
        constants.GetFields().Select(field => $"{field.GetValue(null)}");
}
