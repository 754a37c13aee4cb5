/*
 * Runs the named scene in the desktop window with the samplers added to the game's content, and
 * fails if the window's exit code is not success or an error was logged.
 */
using System.CommandLine;
using Overreach.Desktop;

namespace Overreach.Playtest.Verbs;

/// <summary>Opens a scene of the game, or a sampler, in the window.</summary>
static class ShowVerb
{
    public static Command Command()
    {
        var scene = new Argument<string>("SCENE");
        var command = new Command("show", "Opens any scene in the window.") { scene };
        command.SetAction(given => Run(given.GetRequiredValue(scene)));
        return command;
    }

    static int Run(string scene)
    {
        using var trial = new Trial();
        int exitCode = DesktopHost.Run(trial.WithSamplers(scene));
        return trial.Finish(new() { ["scene"] = scene }, failed: exitCode != DesktopHost.Success);
    }
}
