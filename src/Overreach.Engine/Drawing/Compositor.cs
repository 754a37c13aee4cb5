/*
 * Builds one frame's draw list per call of Compose. It takes the sorted queue once and walks it
 * for the main camera, again for each enabled overlay of its stack, and last for the renderers in
 * screen space, which so end up in front. The lights go in between the main camera and the
 * overlays. Each walk hands its renderers to Draw, which logs a renderer's exception and lets the
 * frame go on.
 */
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>Turns the scene into a draw list: the main camera, its lights, its overlays, then the screens.</summary>
public sealed class Compositor
{
    static readonly Color NoCamera = new(0.106f, 0.086f, 0.149f, 1);

    Scene? _scene;

    public DrawList List { get; } = new();

    /// <summary>Fills <see cref="List"/> with the present frame, for a picture of the given size in pixels.</summary>
    public void Compose(int width, int height)
    {
        // One stage's scenery and creatures are of no use to the next, and between the two nobody minds the repainting.
        if (_scene != SceneDirector.Active)
            List.Atlas.Clear();
        _scene = SceneDirector.Active;

        Sections.Switch(Section.Compose);
        Camera? main = Camera.Main;
        List.Begin(width, height, main?.Background ?? NoCamera);
        Sections.Switch(Section.DrawQueue);
        ReadOnlySpan<DrawOrder> sorted = DrawQueue.Sorted();
        Sections.Switch(Section.Compose);
        if (main is not null)
            DrawWorld(main, sorted);
        List.Look(Screen.Area);
        foreach (DrawOrder entry in sorted)
        {
            if (entry.Renderer.InScreenSpace)
                Draw(entry.Renderer);
        }
    }

    void DrawWorld(Camera main, ReadOnlySpan<DrawOrder> sorted)
    {
        // The flow opens before the main camera and closes just before the overlay found here, so
        // that overlay and those after it in the stack stay outside it.
        Camera? swirler = FindSwirler(main);
        if (swirler is not null)
            List.BeginScreenFlow();
        DrawCamera(main, sorted);
        Sections.Switch(Section.Compose);
        List.Lights(Light.All);
        foreach (Camera overlay in main.Stack)
        {
            // Decided before IsOn is asked again, so the flow is closed even if drawing has
            // switched this overlay off meanwhile.
            if (ReferenceEquals(overlay, swirler))
                List.EndScreenFlow();
            if (IsOn(overlay))
                DrawCamera(overlay, sorted);
        }
    }

    static Camera? FindSwirler(Camera main)
    {
        foreach (Camera overlay in main.Stack)
        {
            if (IsOn(overlay) && overlay.ShowsScreenFlow && ScreenFlow.Angle != 0)
                return overlay;
        }
        return null;
    }

    static bool IsOn(Camera overlay) => overlay != null && overlay.IsActiveAndEnabled;

    void DrawCamera(Camera camera, ReadOnlySpan<DrawOrder> sorted)
    {
        List.Look(camera.View);
        for (int i = 0; i < sorted.Length; i++)
        {
            // The scene object is reached through its renderer, so the renderer is fetched the
            // full distance ahead and its object at half that, by when the renderer should be at
            // hand.
            if (i + Prefetch.Ahead < sorted.Length)
                Prefetch.Member(sorted[i + Prefetch.Ahead].Renderer);
            if (i + Prefetch.Ahead / 2 < sorted.Length)
                Prefetch.Object(sorted[i + Prefetch.Ahead / 2].Renderer.SceneObject);
            DrawOrder entry = sorted[i];
            if (entry.Renderer.InScreenSpace || !camera.CullingMask.Contains(entry.Renderer.SceneObject.Layer))
                continue;
            if (entry.Renderer.ShownWithin is { } area)
                List.PushClip(area, Matrix3x2.Identity);
            Draw(entry.Renderer);
        }
    }

    void Draw(Renderer renderer)
    {
        Sections.SwitchTo(renderer);
        try
        {
            renderer.Draw(List);
        }
        catch (Exception fault)
        {
            Log.Fault(renderer, fault);
        }
        // Reached after a fault too, so neither the ShownWithin clip nor one that the renderer
        // left behind cuts into the next renderer.
        List.DropClips();
    }
}
