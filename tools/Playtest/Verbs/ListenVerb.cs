/*
 * Steps a scene headlessly with no input of its own and tapes the sound after each frame, then
 * reports the tape and its peak level. The scene may be one of the game's or a sampler.
 */
using System.CommandLine;
using Overreach.Playtest.Listening;

namespace Overreach.Playtest.Verbs;

/// <summary>Leaves a scene alone for a while and records what it plays, such as a menu's tune coming round.</summary>
static class ListenVerb
{
    public static Command Command()
    {
        var scene = new Argument<string>("SCENE");
        var seconds = new Option<float>("--seconds") { DefaultValueFactory = _ => SoundTape.ReportedSeconds };
        var command = new Command("listen", "Records a scene's sound, untouched, into a file.")
        {
            scene,
            seconds,
            PlayVerbs.Sound,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(scene), given.GetValue(seconds), given.GetRequiredValue(PlayVerbs.Sound))
        );
        return command;
    }

    static int Run(string scene, float seconds, string file)
    {
        using var trial = new Trial();
        using var host = new HeadlessHost(trial.WithSamplers(scene));
        using var tape = new SoundTape(file);
        // The length is turned into whole frames: at a sixtieth of a second each, 2 seconds would
        // make 120. Zero or less records nothing.
        for (int frame = Maths.RoundToInt(seconds / HeadlessHost.FrameSeconds); frame > 0; frame--)
        {
            host.Step();
            tape.Record();
        }
        // The tape is still open here; it is disposed only when the method returns.
        tape.Report();
        return trial.Finish(new() { ["scene"] = scene, ["peakDb"] = SoundTape.Decibels(tape.Peak) });
    }
}
