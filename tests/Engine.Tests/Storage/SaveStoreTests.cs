/*
 * Checks the save store against real files in the data folder. A test sets values and lets
 * Host.Step end the frame, which writes save.json and leaves the save before it as save.json.bak.
 * Launch then quits and starts again on the same folder, so what is read afterwards came from
 * disk. Damage and obstacles are put into the folder between those calls.
 */
using Overreach.Engine.Storage;

namespace Overreach.Engine.Tests.Storage;

public class SaveStoreTests : EngineTest
{
    string SavePath => Path.Combine(DataFolder, "save.json");

    [Fact]
    public void ChangesReachTheDiskAfterTheFrameAndAtExitWithThePreviousSaveAsBackup()
    {
        SaveStore.SetInt("Stage", 1);
        Host.Step();
        string first = File.ReadAllText(SavePath);
        // No Step follows, so only the exit within Launch can write this value and turn the first
        // save into the backup.
        SaveStore.SetString("Helmets", "骨,\"Horned\"");
        Launch();

        Assert.Equal((1, "骨,\"Horned\""), (SaveStore.GetInt("Stage"), SaveStore.GetString("Helmets")));
        Assert.Equal(first, File.ReadAllText(SavePath + ".bak"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Stage\": 2, \"Hel")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    public void AnUnreadableSaveIsSetAsideAndTheBackupUsed(string damage)
    {
        SaveStage(1);
        SaveStage(2);
        // The second round damages the save again. The backup must still hold stage 1, and the
        // file set aside in the first round must not be overwritten, so the count of files with
        // this damage goes from 1 to 2.
        foreach (int time in new[] { 1, 2 })
        {
            File.WriteAllText(SavePath, damage);
            Launch();

            Assert.Equal(1, SaveStore.GetInt("Stage"));
            Assert.Single(Host.LogLines, line => line.StartsWith("warning"));
            Assert.Equal(
                time,
                Directory.GetFiles(DataFolder, "*damaged*").Count(file => File.ReadAllText(file) == damage)
            );
        }
        Launch();
        Assert.DoesNotContain(Host.LogLines, line => line.StartsWith("warning"));
    }

    [Fact]
    public void WithTheBackupDamagedTooTheGameStartsAfreshAndKeepsBoth()
    {
        File.WriteAllText(SavePath, "{");
        File.WriteAllText(SavePath + ".bak", "}");
        Launch();
        Assert.False(SaveStore.HasInt("Stage"));
        // Two saves replace both the save and its backup, so the damaged texts can survive only in
        // files set aside.
        SaveStage(1);
        SaveStage(2);

        Assert.Equal(
            ["{", "}"],
            Directory.GetFiles(DataFolder, "*damaged*").Select(File.ReadAllText).Order(StringComparer.Ordinal)
        );
    }

    [Theory]
    [InlineData("\"3\"")]
    [InlineData("1.5")]
    [InlineData("99999999999999999999")]
    [InlineData("null")]
    [InlineData("{\"a\":[true]}")]
    public void AValueOfTheWrongTypeReadsAsAbsentAndIsKept(string value)
    {
        File.WriteAllText(SavePath, $$"""{ "Odd": {{value}}, "Good": 7 }""");
        Launch();
        SaveStage(1);

        Assert.False(SaveStore.HasInt("Odd") || SaveStore.HasString("Good"));
        Assert.Equal((-1, 7), (SaveStore.GetInt("Odd", -1), SaveStore.GetInt("Good")));
        // SaveStage has rewritten the whole file by now, so the odd value must have been carried
        // over as it was read.
        Assert.Contains($"\"Odd\": {value}", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("save.json.bak.tmp")]
    [InlineData("save.json.tmp")]
    public void AWriteThatFailsPartWayLogsOnceSparesTheOldSaveAndIsMadeGoodAtExit(string obstacle)
    {
        SaveStage(1);
        string old = File.ReadAllText(SavePath);
        // A directory under the name of a temporary file makes the write fail before save.json is
        // touched.
        var inTheWay = Directory.CreateDirectory(Path.Combine(DataFolder, obstacle));
        SaveStage(2);
        SaveStage(3);

        Assert.Single(Host.TakeErrors());
        Assert.Equal((3, old), (SaveStore.GetInt("Stage"), File.ReadAllText(SavePath)));
        inTheWay.Delete();
        Launch();
        Assert.Equal(3, SaveStore.GetInt("Stage"));
    }

    [Fact]
    public async Task AtEveryMomentOfSavingTheFileIsAWholeSave()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There, a reader keeps a file from being replaced.");
        // The long text widens the moment in which a half-written file could be seen, and stage 0
        // puts a file there for the first read.
        SaveStore.SetString("Long", new string('x', 50_000));
        SaveStage(0);
        var saving = Task.Run(
            () => Enumerable.Range(1, 50).ToList().ForEach(SaveStage),
            TestContext.Current.CancellationToken
        );
        int torn = 0;
        while (!saving.IsCompleted)
            torn += File.ReadAllText(SavePath).EndsWith('}') ? 0 : 1;
        await saving;

        Assert.Equal(0, torn);
    }

    void SaveStage(int stage)
    {
        SaveStore.SetInt("Stage", stage);
        Host.Step();
    }
}
