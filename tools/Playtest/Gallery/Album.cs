using Overreach.Desktop.Display;

namespace Overreach.Playtest.Gallery;

/// <summary>A folder of pictures, each name once. A label that does not fit its box when photographed is an error.</summary>
sealed class Album(string folder, int height, int? width = null) : IDisposable
{
    readonly FrameCamera _camera = new(height, width);
    readonly HashSet<string> _names = [];

    public int Count => _names.Count;

    public bool Has(string name) => _names.Contains(name);

    public void Take(string name)
    {
        if (!Has(name))
            Retake(name);
    }

    /// <summary>Replaces the picture of that name, if there is one.</summary>
    public void Retake(string name)
    {
        _names.Add(name);
        string picture = Path.Combine(folder, $"{name}.png");
        _camera.Save(picture);
        Trial.Progress(picture);
        foreach (var label in SceneObject.FindAll<Label>().Where(label => label.Enabled && label.Overflows))
            Log.Error($"In {name}, \"{label.Text}\" does not fit {label.SceneObject}");
    }

    public void Dispose() => _camera.Dispose();
}
