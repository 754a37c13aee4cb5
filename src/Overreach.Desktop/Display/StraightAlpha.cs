/*
 * Lets the software renderer draw what was prepared for premultiplied blending. Convert treats
 * pixels before upload; Draw splits triangles into runs of one blend mode, and Add cuts them small
 * and gathers them until DrawRun sends them off.
 */
using System.Runtime.InteropServices;
using Overreach.Engine.Drawing.Batching;
using SDL;
using static SDL.SDL3;

namespace Overreach.Desktop.Display;

/// <summary>
/// Stands in for premultiplied blending on SDL's own rasteriser, which lacks it and is all that a machine with no
/// graphics driver has: colours are divided by their alpha again, and additive triangles are drawn apart.
/// </summary>
sealed unsafe class StraightAlpha(SDL_Renderer* renderer)
{
    const float LongestEdge = 500;
    const int MostHalvings = 8;

    /// <summary>
    /// Holds finished corners, three to a triangle, so it is drawn without indices. DrawRun empties
    /// it for the next run.
    /// </summary>
    readonly List<PixelVertex> _run = [];

    public static void Convert(PixelRect size, nint pixels, int bytesPerRow)
    {
        for (int row = 0; row < size.Height; row++)
        {
            for (byte* pixel = (byte*)pixels + row * bytesPerRow, end = pixel + size.Width * 4; pixel < end; pixel += 4)
            {
                // Red 64 at alpha 128 becomes 64 * 255 / 128 = 127. Clear pixels are left alone,
                // which avoids dividing by zero.
                for (int channel = 0; channel < 3 && pixel[3] > 0; channel++)
                    pixel[channel] = (byte)Math.Min(byte.MaxValue, pixel[channel] * byte.MaxValue / pixel[3]);
            }
        }
    }

    public void Draw(SDL_Texture* texture, ReadOnlySpan<PixelVertex> vertices, ReadOnlySpan<int> indices)
    {
        bool runIsAdditive = false;
        for (int i = 0; i < indices.Length; i += 3)
        {
            ReadOnlySpan<PixelVertex> corners =
            [
                vertices[indices[i]],
                vertices[indices[i + 1]],
                vertices[indices[i + 2]],
            ];
            // With premultiplied colours, no alpha at any corner means light that covers nothing.
            bool additive = corners[0].Color.W + corners[1].Color.W + corners[2].Color.W == 0;
            // Drawing the run at each change of kind keeps the triangles in their order.
            if (additive != runIsAdditive)
                DrawRun(texture, runIsAdditive);
            runIsAdditive = additive;
            Add(corners[0], corners[1], corners[2], additive);
        }
        DrawRun(texture, runIsAdditive);
    }

    // That rasteriser's whole-number sums overflow on large triangles, so they are halved until they are small.
    void Add(PixelVertex a, PixelVertex b, PixelVertex c, bool additive, int halvings = 0)
    {
        // Turns the corners until a to b is the longest edge, keeping their winding.
        while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
            (a, b, c) = (b, c, a);
        // Sides of 600, 800 and 1000 end as four triangles with a longest edge of 500. The cap
        // stops at 256 pieces.
        if (Length(a, b) > LongestEdge && halvings < MostHalvings)
        {
            // Mixed while still premultiplied, so the cut does not change the shading.
            var middle = new PixelVertex((a.Position + b.Position) / 2, (a.Color + b.Color) / 2, (a.Uv + b.Uv) / 2);
            Add(a, middle, c, additive, halvings + 1);
            Add(middle, b, c, additive, halvings + 1);
            return;
        }
        foreach (PixelVertex corner in (ReadOnlySpan<PixelVertex>)[a, b, c])
            _run.Add(corner with { Color = Straight(corner.Color, additive) });
    }

    static float Length(PixelVertex from, PixelVertex to) => Vector2.Distance(from.Position, to.Position);

    /// <summary>
    /// Adding scales by alpha, so additive colours get 1 to count in full. Otherwise (0.25, 0, 0,
    /// 0.5) becomes (0.5, 0, 0, 0.5).
    /// </summary>
    static Vector4 Straight(Vector4 color, bool additive) =>
        additive ? color with { W = 1 }
        : color.W > 0 ? (color / color.W) with { W = color.W }
        : color;

    void DrawRun(SDL_Texture* texture, bool additive)
    {
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(additive ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND));
        fixed (PixelVertex* run = CollectionsMarshal.AsSpan(_run))
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)run, _run.Count, null, 0);
        _run.Clear();
    }
}
