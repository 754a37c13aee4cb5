/*
 * Opens the list of flags over the title and over a paused level, and checks that it stays inside
 * the panel behind it and that a click on it changes the language. Both boxes are brought into
 * world space before they are compared.
 */
namespace Overreach.Game.Tests.Ui;

/// <summary>The list of flags that opens from the language button, on the title and over a paused level.</summary>
public class LanguageListTests : MenuTest
{
    [Theory]
    [InlineData("MainMenu", "Buttons", Language.English)]
    [InlineData("MainMenu", "Buttons", Language.Chinese)]
    [InlineData("Pause", "Window", Language.English)]
    [InlineData("Pause", "Window", Language.Chinese)]
    public void TheListOpensOnItsPanelAndItsFlagIsPickedThere(string menu, string panel, Language language)
    {
        if (menu == "MainMenu")
            LaunchThroughStartUp("MainMenu");
        else
            LaunchArena();
        Languages.Selected = language;
        Use(Hardware.Pointer);
        if (menu == "Pause")
            Click(Shown("PauseButton"));

        Click(Shown("Language/Flags"));
        var list = Shown("Flags/List/Items");
        Assert.True(
            Contains(Area(Shown(panel)), Area(list)),
            $"The list at {Area(list)} leaves the panel at {Area(Shown(panel))}"
        );

        // What lies under the list hears nothing of the click.
        Click(Assert.Single(AllShown("Flags/List/Items/Item")));
        // Only one item is on show, so the list offers just the language that is not in use, and
        // picking it must change the selection.
        Assert.NotEqual(language, Languages.Selected);
        Assert.False(IsShown("Flags/List"));
        Assert.True(Shown("Sound").Get<Toggle>()!.IsOn);
    }

    static Bounds Area(SceneObject widget) => Box.Of(widget).Area.Transformed(widget.Transform.LocalToWorld);

    /// <summary>
    /// Growing the outer box by both corners of the inner one changes nothing only if they lie
    /// within it: 0 to 10 grown by 2 to 12 becomes 0 to 12, so the test fails.
    /// </summary>
    static bool Contains(Bounds outer, Bounds inner) => outer.Including(inner.Min).Including(inner.Max) == outer;
}
