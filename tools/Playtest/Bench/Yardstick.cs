using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Overreach.Playtest.Bench;

/// <summary>
/// Runs the yardstick in a process of its own, a second at a time when asked. The runtime tunes compiled code to what it
/// has seen run, so in one process the physics library would be tuned for the game's world or for the yardstick's,
/// whichever ran first, and the yardstick's time would hang on how long the game ran before: with three times the
/// stock, the same yardstick read twice as slow. Apart, each is tuned for its own.
/// </summary>
sealed class Yardstick : IDisposable
{
    const string Verb = "yardstick";
    const int FramesASecond = 60;

    static readonly Option<int> Size = new("--size") { DefaultValueFactory = _ => 1 };
    static readonly Option<float> EnemySpeed = new("--enemy-speed") { DefaultValueFactory = _ => 1 };

    readonly Process _process;

    public Yardstick(int size, float enemySpeed, Chase chase)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        // Under the dotnet host the tool is an argument; its own launcher is the tool.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Yardstick).Assembly.Location);
        foreach (var argument in new[] { Verb, Size.Name, Invariant(size), EnemySpeed.Name, Invariant(enemySpeed) })
            start.ArgumentList.Add(argument);
        _process = Process.Start(start)!;
        _process.StandardInput.WriteLine(chase);
    }

    /// <summary>The other side: a verb no one calls by hand.</summary>
    public static Command Command()
    {
        var command = new Command(Verb, "Runs the bench's yardstick, a second for each line read.")
        {
            Size,
            EnemySpeed,
        };
        command.Hidden = true;
        command.SetAction(given => Serve(given.GetValue(Size), given.GetValue(EnemySpeed)));
        return command;
    }

    /// <summary>Runs a second of steps where the fight now stands, and adds each step's time.</summary>
    public void RunASecond(Chase chase, Laps laps)
    {
        _process.StandardInput.WriteLine(chase);
        var times = _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The yardstick stopped.");
        foreach (var time in times.Split(' '))
            laps.Add(double.Parse(time, CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    static int Serve(int size, float enemySpeed)
    {
        // Asked and gathered as the game's heap is.
        LargePages.Ask();
        var bare = new BarePhysics(size, enemySpeed, Chase.Parse(Console.ReadLine()!));
        LargePages.Gather();
        var times = new string[FramesASecond];
        while (Console.ReadLine() is { } line)
        {
            bare.Follow(Chase.Parse(line));
            for (int i = 0; i < FramesASecond; i++)
            {
                bare.Steer();
                long began = Stopwatch.GetTimestamp();
                bare.Step();
                times[i] = Invariant(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
            Console.WriteLine(string.Join(' ', times));
        }
        return 0;
    }

    static string Invariant<T>(T value)
        where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);
}
