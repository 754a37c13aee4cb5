/*
 * Checks that saved data survives the sudden death of the process that writes it. KillAfter starts
 * SaveUntilKilled in a process of its own, waits for its first "saved" line, lets it go on for a
 * little, kills it and returns the last round it reported. The main test then opens the folder and
 * compares; the next process carries on from the round found there.
 */
using Overreach.Engine.Storage;

namespace Overreach.Engine.Tests.Storage;

/// <summary>A real process that does nothing but save is killed over and over, on the same folder.</summary>
public sealed class KilledWhileSavingTests : EngineTest
{
    const int Kills = 10;
    const string FolderVariable = "OVERREACH_TEST_SAVE";
    const string Saved = "saved ";

    [Fact]
    public void NothingThatWasSavedIsLost()
    {
        using var folder = new TemporaryFolder();
        for (int kill = 0; kill < Kills; kill++)
        {
            int promised = KillAfter(TimeSpan.FromMilliseconds(kill * 2), folder.Path);

            SaveStore.Open(folder.Path);
            int round = SaveStore.GetInt("Round");
            // The process may die after writing a round and before reporting it, so one more than
            // promised is allowed.
            Assert.InRange(round, promised, promised + 1);
            Assert.Equal(Cargo(round), SaveStore.GetString("Cargo"));
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        }
    }

    [Fact(Explicit = true)]
    public void SaveUntilKilled()
    {
        string? folder = Environment.GetEnvironmentVariable(FolderVariable);
        Assert.SkipWhen(folder == null, "Only for the test that kills it.");
        SaveStore.Open(folder);
        // Ends by itself after 10,000 rounds, should nothing kill it.
        for (int round = SaveStore.GetInt("Round") + 1, last = round + 10_000; round < last; round++)
        {
            SaveStore.SetInt("Round", round);
            SaveStore.SetString("Cargo", Cargo(round));
            SaveStore.WriteChanges();
            // Reported after the write has returned, so a line is a promise that the round is
            // stored.
            Console.WriteLine(Saved + round);
        }
    }

    /// <summary>Long enough for a kill to fall in the middle of writing it.</summary>
    static string Cargo(int round) => string.Join(',', Enumerable.Repeat($"{round}", 50_000));

    /// <summary>Answers the last round that the process said it had saved.</summary>
    static int KillAfter(TimeSpan saving, string folder)
    {
        using var saver = OwnProcess.Start(
            typeof(KilledWhileSavingTests),
            nameof(SaveUntilKilled),
            FolderVariable,
            folder
        );
        int promised = 0;
        // Goes on after the kill until the output ends, so rounds reported in the meantime still
        // count.
        while (saver.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(Saved))
                continue;
            if (promised == 0)
            {
                Thread.Sleep(saving);
                saver.Kill();
            }
            promised = int.Parse(line[Saved.Length..]);
        }
        saver.WaitForExit();
        Assert.NotEqual(0, promised);
        return promised;
    }
}
