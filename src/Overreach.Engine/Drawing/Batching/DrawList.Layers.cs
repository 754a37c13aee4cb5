/*
 * Draws lights and the screen flow into textures of their own, then lays each texture on what is
 * beneath it. While a layer is being filled _target points at it, and the layer joins _layers only
 * once its content is complete, which puts it after the layers it shows. BeginScreenFlow has to
 * run before EndScreenFlow. Lights called between the two land on the flow layer, because Lights
 * goes back to the target it found.
 */
using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing.Batching;

// Effects that are drawn aside first and then laid on the picture.
public sealed partial class DrawList
{
    // Lights are soft, so however many overlap they cost one pass over the screen and a few small ones.
    const int PixelsPerLightPixel = 4;
    const int LightSpokes = 24;
    const int LightRings = 6;

    readonly List<Texture> _layers = [];
    Texture? _lightLayer;
    Texture? _flowLayer;

    /// <summary>This frame's layers, each to be drawn on black. One may show those before it.</summary>
    public ReadOnlySpan<Texture> Layers => CollectionsMarshal.AsSpan(_layers);

    internal void Lights(ComponentList<Light> lights)
    {
        Texture? beneath = _target;
        Texture layer = Resized(ref _lightLayer, Width / PixelsPerLightPixel, Height / PixelsPerLightPixel);
        Vector2 screen = new(Width, Height);
        // Scales by the layer's real size, not by a plain quarter, because the division rounds
        // down: a width of 1366 gives 341 pixels, and the lights must still fill the layer
        // exactly.
        Matrix3x2 toLayer = _toPixels * Matrix3x2.CreateScale(new Vector2(layer.Width, layer.Height) / screen);
        (Vector2 min, Vector2 max) = (screen, Vector2.Zero);
        _target = layer;
        foreach (Light light in lights)
        {
            var reach = new Vector2(light.Glow.Outer);
            Vector2 centre = light.Transform.Position;
            Bounds pixels = new Bounds(centre - reach, centre + reach).Transformed(_toPixels);
            if (light.Glow.Strength <= 0 || !IsVisible(pixels))
                continue;
            AddLight(light, toLayer);
            (min, max) = (Vector2.Min(min, pixels.Min), Vector2.Max(max, pixels.Max));
        }
        // Must come before the quad is added, or the light layer would be drawn into itself.
        _target = beneath;
        // The bounds start inside out, from the screen's far corner to zero, so they are still
        // inverted when no light was drawn, and the layer is left out.
        if (min.X >= max.X)
            return;
        _layers.Add(layer);
        var lit = new Bounds(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, screen));
        // With premultiplied colour an alpha of zero adds the light and covers nothing beneath.
        // The corners are already in pixels, hence the identity matrix.
        AddQuad(layer, lit, Matrix3x2.Identity, lit.Min / screen, lit.Max / screen, new Vector4(1, 1, 1, 0));
    }

    /// <summary>What follows is drawn aside, to be swirled by <see cref="EndScreenFlow"/>.</summary>
    internal void BeginScreenFlow()
    {
        _target = Resized(ref _flowLayer, Width, Height);
        Look(Screen.Area);
        Stretched(null, Screen.Area, Matrix3x2.Identity, Background);
    }

    internal void EndScreenFlow()
    {
        // Without a layer begun there is nothing to lay down.
        if (_target is not { } layer)
            return;
        _target = null;
        _layers.Add(layer);
        AddGrid(layer, ScreenFlow.Columns, ScreenFlow.Rows);
        for (int row = 0; row <= ScreenFlow.Rows; row++)
        {
            for (int column = 0; column <= ScreenFlow.Columns; column++)
            {
                var point = new Vector2((float)column / ScreenFlow.Columns, (float)row / ScreenFlow.Rows);
                // Points count upwards from the bottom, while pixels and texture places count down
                // from the top, so Y is flipped both for the corner and for its source.
                Vector2 source = ScreenFlow.Source(point);
                _vertices.Add(
                    new(new(point.X * Width, (1 - point.Y) * Height), Vector4.One, new(source.X, 1 - source.Y))
                );
            }
        }
    }

    void AddLight(Light light, in Matrix3x2 toLayer)
    {
        (float inner, float outer, float strength) = light.Glow;
        Stamp blank = Blank;
        Vector2 white = blank.Uv(new Vector2(0.5f));
        AddGrid(blank.Page, LightSpokes, LightRings + 1);
        // Ring -1 is the centre, with all its corners at radius 0, and ring 0 lies at the inner
        // radius; both have full strength, so the middle is flat. From there it falls with the
        // square: ring 3 of 6 has a quarter, ring 6 nothing. These eight rows of corners match the
        // seven rows of cells asked of AddGrid.
        for (int ring = -1; ring <= LightRings; ring++)
        {
            float outward = (float)Math.Max(ring, 0) / LightRings;
            float radius = ring < 0 ? 0 : float.Lerp(MathF.Min(inner, outer), outer, outward);
            Vector4 color = Premultiplied(light.Color, Blend.Additive, strength * (1 - outward) * (1 - outward));
            // The last spoke repeats the angle of the first, which closes the circle.
            for (int spoke = 0; spoke <= LightSpokes; spoke++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (spoke % LightSpokes) / LightSpokes);
                Vector2 point = light.Transform.Position + new Vector2(cos, sin) * radius;
                _vertices.Add(new PixelVertex(Vector2.Transform(point, toLayer), color, white));
            }
        }
    }

    /// <summary>Adds a grid of cells whose corners the caller must add next, row by row.</summary>
    void AddGrid(Texture texture, int columns, int rows)
    {
        int stride = columns + 1;
        for (int row = 0; row < rows; row++)
        {
            // Each cell is two triangles: with 24 columns the first has corners 0, 1, 26 and 0,
            // 26, 25. The cells claim no vertices, so that their indices all count from one start;
            // the corners are claimed together after the loop.
            for (int a = row * stride; a < row * stride + columns; a++)
                AddTriangles(texture, 0, [a, a + 1, a + stride + 1, a, a + stride + 1, a + stride]);
        }
        AddTriangles(texture, stride * (rows + 1), []);
    }

    Texture Resized(ref Texture? layer, int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (layer is not null && layer.Width == width && layer.Height == height)
            return layer;
        // The old texture goes to the atlas, whose next Flush releases it from the store.
        if (layer is not null)
            Atlas.Retire(layer);
        return layer = new Texture(width, height, isLayer: true);
    }
}
