/*
 * Runs a headless host on string tables and assets written as YAML, and checks the text, the
 * chosen language and the logged errors that come out. Launch starts the engine on the given
 * files, Languages holds the selection, and Host.TakeErrors hands over what was logged. A relaunch
 * keeps the data folder, which is how remembering is tested.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Localization;

namespace Overreach.Engine.Tests.Localization;

public class LocalizationTests : EngineTest
{
    const string Greetings = """
        type: StringTable
        entries:
          Test.Hello: { en: "Hello {0}, {value}", zh: "{0}，你好" }
        """;

    [Fact]
    public void TextFollowsTheSelectedLanguageWhichIsRemembered()
    {
        Launch(files: [("Strings/Test", Greetings), ("Sign", "type: SignPost\ntext: Test.Hello")]);
        var text = Resources.Load<SignPost>("Sign")!.Text!;
        int changes = 0;
        Languages.Changed += () => changes++;
        // Only the numbered hole is filled; {value} has to come through as plain text, where
        // string.Format would throw.
        Assert.Equal("Hello 1.5, {value}", text.Format(1.5f));

        Languages.Selected = Language.Chinese;
        // Picking the same language again must raise no second Changed, hence the count of 1
        // below.
        Languages.Selected = Language.Chinese;
        Assert.Equal(("1.5，你好", 1), (text.Format(1.5f), changes));
        Launch();
        Assert.Equal(Language.Chinese, Languages.Selected);
    }

    [Theory]
    [InlineData("zh_CN", null, Language.Chinese)]
    [InlineData("fr", null, Language.English)]
    [InlineData("zh", "en", Language.English)]
    [InlineData("zh", "nonsense", Language.Chinese)]
    public void TheSystemsLanguageHoldsUntilOneIsPicked(string system, string? saved, Language expected)
    {
        // The running host ends before the save is written and another opens on the same folder.
        Host.Dispose();
        if (saved != null)
            File.WriteAllText(Path.Combine(DataFolder, "save.json"), $$"""{ "Language": "{{saved}}" }""");
        using var host = new HeadlessHost(
            new()
            {
                DataFolder = DataFolder,
                FirstScene = "",
                SystemLanguage = system,
            }
        );

        Assert.Equal(expected, Languages.Selected);
    }

    [Fact]
    public void AMissingStringShowsItsKeyAndLogsOnce()
    {
        Assert.Equal(["Test.Nothing", "Test.Nothing"], [Strings.Get("Test.Nothing"), Strings.Get("Test.Nothing")]);
        Assert.Contains("Test.Nothing", Assert.Single(Host.TakeErrors()));
    }

    [Theory]
    [InlineData("Sign", "type: SignPost\ntext: Test.Helo", "Sign.yaml:2: found \"Test.Helo\"")]
    [InlineData("Strings/Two", "type: StringTable\nentries:\n  Test.Bye: { en: Bye }", "Two.yaml:3: the Chinese")]
    [InlineData("Strings/Two", "type: StringTable\nentries:\n  Test.Bye:", "\"Test.Bye\" is empty")]
    [InlineData("Strings/Two", Greetings, "\"Test.Hello\" is already defined in Strings/Test")]
    public void BrokenContentIsReportedWhereItStands(string path, string yaml, string error)
    {
        Launch(files: [("Strings/Test", Greetings), (path, yaml)]);
        Resources.Load<DataAsset>(path);

        Assert.Contains(error, Assert.Single(Host.TakeErrors()));
    }
}

sealed class SignPost : DataAsset
{
    public LocalizedString? Text;
}
