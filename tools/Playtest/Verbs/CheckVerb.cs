/*
 * Runs the content checks in one headless host and turns what they find into logged errors.
 * Loading and drawing checks come first, then the template try-outs, then the rules. The trial
 * counts errors as they are logged, and that count alone decides the exit code.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Overreach.Engine.Hosting;
using Overreach.Playtest.Rules;

namespace Overreach.Playtest.Verbs;

/// <summary>Lints the content: loads all of it, applies the game's rules, and makes, ticks and destroys every template.</summary>
static class CheckVerb
{
    static readonly Func<IEnumerable<string>>[] Rules =
    [
        SessionRules.Check,
        BodyRules.Check,
        WeaponRules.Check,
        SkillRules.Check,
        LootRules.Check,
        GuideRules.Check,
        EnemyRules.Check,
    ];

    public static Command Command()
    {
        var command = new Command("check", "Loads all content, applies its rules and tries every template.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var trial = new Trial();
        using var host = new HeadlessHost(trial.Options with { FirstScene = "" });
        Resources.Library.Verify();
        SvgCheck.All().ForEach(Log.Error);

        List<string> templates = [.. Resources.Library.TemplatePaths];
        // An earlier error skips the try-outs, but the rules still run and the templates figure
        // still gives the full number found.
        if (trial.Errors == 0)
            templates.ForEach(path => TryOut(path, host));
        foreach (string fault in Rules.SelectMany(rule => rule()))
            Log.Error(fault);
        // Unused components are reported as a figure and not logged, so they do not fail the
        // check.
        var unused = new JsonArray([.. SessionRules.UnusedComponents()]);
        return trial.Finish(new() { ["templates"] = templates.Count, ["unusedComponents"] = unused });
    }

    static void TryOut(string path, HeadlessHost host)
    {
        var copy = Resources.Load<SceneObject>(path)!.Copy();
        copy.SetActive(true);
        host.Step(3);
        copy.Destroy();
        host.Step();
        // Asked only after the step that follows Destroy, so errors from the copy's end are put
        // down to this template too.
        if (host.TakeErrors().Length > 0)
            Log.Info($"{Resources.Library.PlaceOf(path)}: the errors above came from trying out this template");
    }
}
