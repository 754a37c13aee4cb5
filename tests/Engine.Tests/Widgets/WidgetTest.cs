/*
 * Builds a scene around one canvas from text and finds widgets by their path below Screen, so Show
 * has to run before any lookup or click.
 */
using Overreach.Engine.Widgets;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Tests.Widgets;

/// <summary>A test on one screen canvas.</summary>
public abstract class WidgetTest : EngineTest
{
    protected void Show(string widgets, string besides = "")
    {
        // Every further line of the widgets is indented by four spaces to stay under children,
        // while besides stands at the top level of the scene.
        LaunchScene(
            $"{besides}\nScreen:\n  components: {{ Canvas: {{}} }}\n  children:\n    {widgets.ReplaceLineEndings("\n    ")}"
        );
        Host.Step();
    }

    protected static SceneObject At(string path) => SceneObject.Find("Screen")!.Transform.Find(path)!.SceneObject;

    protected static Bounds OnScreen(string path) => Box.Of(At(path)).Area.Transformed(At(path).Transform.LocalToWorld);

    protected static Bounds Corners(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top));

    protected void Click(string path)
    {
        Host.Devices.Click(OnScreen(path).Center);
        Host.Step();
    }
}
