using System.CommandLine;
using Overreach.Desktop.Display;
using Overreach.Engine.Drawing;
using Overreach.Engine.Hosting;

namespace Overreach.Playtest.Verbs;

/// <summary>Photographs scenes through the real renderer.</summary>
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
        var seconds = new Option<float>("--seconds")
        {
            Description = "How long each scene runs first.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("gallery", "Saves a picture of every sampler scene.")
        {
            folder,
            scenes,
            height,
            seconds,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(folder),
                given.GetValue(scenes) is { Length: > 0 } named ? named : Samplers(),
                given.GetValue(height),
                given.GetValue(seconds)
            )
        );
        return command;
    }

    static string[] Samplers() =>
        [
            .. Directory
                .GetFiles(Path.Combine(Trial.SamplerFolder, "Scenes"), "*.yaml", SearchOption.AllDirectories)
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(StringComparer.Ordinal),
        ];

    static int Run(string folder, string[] scenes, int height, float seconds)
    {
        using var trial = new Trial();
        using var camera = new FrameCamera(height);
        foreach (string scene in scenes)
        {
            using var host = new HeadlessHost(trial.WithSamplers(scene));
            host.Step();
            host.Run(seconds);
            string picture = Path.Combine(folder, $"{scene}.png");
            camera.Save(picture);
            Trial.Progress(picture);
        }
        return trial.Finish(new() { ["pictures"] = scenes.Length });
    }
}
