/*
 * Saves pictures of scenes into one folder and reports how many were taken. Left to itself, it
 * photographs the sampler scenes found on disk and then tours each available language; naming
 * scenes replaces the samplers and drops the tours. One trial and one album serve the whole run,
 * so errors and pictures add up over all the launches.
 */
using System.CommandLine;
using Overreach.Playtest.Gallery;

namespace Overreach.Playtest.Verbs;

/// <summary>Photographs the samplers, every screen in both languages and every stage, through the real renderer.</summary>
static class GalleryVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var scenes = new Option<string[]>("--scene") { Description = "Only this scene; may be repeated." };
        var height = new Option<int>("--height")
        {
            Description = "In pixels.",
            DefaultValueFactory = _ => Screen.Height,
        };
        var width = new Option<int?>("--width") { Description = "In pixels; the game's own shape when left out." };
        var seconds = new Option<float>("--seconds")
        {
            Description = "How long each scene runs first.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("gallery", "Saves a picture of every screen, stage and sampler.")
        {
            folder,
            scenes,
            height,
            width,
            seconds,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(folder),
                given.GetValue(scenes) ?? [],
                given.GetValue(height),
                given.GetValue(width),
                given.GetValue(seconds)
            )
        );
        return command;
    }

    /// <summary>
    /// A scene goes by its file name alone, whatever subfolder it lies in, and ordinal sorting
    /// keeps the sequence the same under any culture.
    /// </summary>
    static string[] Samplers() =>
        [
            .. Directory
                .GetFiles(Path.Combine(Trial.SamplerFolder, "Scenes"), "*.yaml", SearchOption.AllDirectories)
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(StringComparer.Ordinal),
        ];

    static int Run(string folder, string[] scenes, int height, int? width, float seconds)
    {
        using var trial = new Trial();
        using var album = new Album(folder, height, width);
        foreach (string scene in scenes.Length > 0 ? scenes : Samplers())
        {
            // Launched anew for each scene and disposed at the end of the pass, so one scene's
            // host is gone before the next begins.
            using var host = new HeadlessHost(trial.WithSamplers(scene));
            // Gives the scene a frame even when --seconds is 0, so there is something to
            // photograph.
            host.Step();
            host.Run(seconds);
            album.Take(scene);
        }
        // An empty list stands in for the languages when scenes were named.
        foreach (var language in scenes.Length > 0 ? [] : Languages.Available)
            new Tour(album, language).Run(trial);
        return trial.Finish(new() { ["pictures"] = album.Count });
    }
}
