/*
 * Paints one composed frame in a fixed order: the compositor builds the draw list, the atlas
 * uploads its changes through the ITextureStore methods, the layers are drawn into their textures,
 * and the window comes last. SDL textures are made on first use and remembered in each Texture's
 * handle. On SDL's software renderer, uploads and triangles take a detour through StraightAlpha.
 */
using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using SDL;
using static SDL.SDL3;

namespace Overreach.Desktop.Display;

/// <summary>Draws the scene with an SDL renderer, whose textures go when the renderer does.</summary>
sealed unsafe class Painter(SDL_Renderer* renderer) : ITextureStore
{
    readonly Compositor _compositor = new();
    /// <summary>
    /// Null on renderers that blend premultiplied colours themselves. The choice holds for the
    /// painter's life, so that uploaded pixels and drawn vertices agree on the kind of alpha.
    /// </summary>
    readonly StraightAlpha? _straightAlpha = SDL_GetRendererName(renderer) == "software" ? new(renderer) : null;

    /// <summary>Draws the present frame into a part of the window, with black bars around it.</summary>
    public void Paint(PixelRect frame)
    {
        _compositor.Compose(frame.Width, frame.Height);
        DrawList list = _compositor.List;
        list.Atlas.Flush(this);
        // SDL's own rasteriser rounds every corner to a whole texel, so a picture cut into strips would show them.
        if (_straightAlpha is null)
            list.TrimBackdrops();

        // Layers come first, so that the window is drawn in one go.
        foreach (Texture layer in list.Layers)
        {
            SDL_SetRenderTarget(renderer, Made(layer));
            Clear(Color.Black);
            DrawBatches(list, layer);
        }
        PrepareWindow(frame, list.Background);
        DrawBatches(list, null);
    }

    /// <summary>For when the graphics device has lost what its textures held.</summary>
    public void ForgetTextures() => _compositor.List.Atlas.Clear();

    void ITextureStore.Write(Texture texture, PixelRect place, nint pixels, int bytesPerRow)
    {
        // Rewrites the caller's pixels in place, so it has to come before the upload.
        if (_straightAlpha is not null)
            StraightAlpha.Convert(place, pixels, bytesPerRow);
        SDL_Rect rect = ToSdl(place);
        SDL_UpdateTexture(Made(texture), &rect, pixels, bytesPerRow);
    }

    void ITextureStore.Release(Texture texture)
    {
        if (texture.Handle != 0)
            SDL_DestroyTexture((SDL_Texture*)texture.Handle);
        // Zero means not yet made, so a texture that is used again after this gets a new SDL
        // texture from Made.
        texture.Handle = 0;
    }

    void PrepareWindow(PixelRect frame, Color background)
    {
        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderViewport(renderer, null);
        // A clip left by the last frame's final batch would otherwise cut the background fill
        // below.
        SDL_SetRenderClipRect(renderer, null);
        // The frame is centred, so bars show as an offset on either axis. One spare pixel halves
        // to an offset of 0, counts as no bar and takes the background colour.
        bool hasBars = frame.X > 0 || frame.Y > 0;
        Clear(hasBars ? Color.Black : background);
        SDL_Rect viewport = ToSdl(frame);
        // From here on positions count from the frame's corner, and the fill below covers the
        // viewport rather than the bars.
        SDL_SetRenderViewport(renderer, &viewport);
        if (!hasBars)
            return;
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderFillRect(renderer, null);
    }

    void DrawBatches(DrawList list, Texture? target)
    {
        foreach (Batch batch in list.Batches)
        {
            // Batches of all targets share one list, and each pass picks out its own in their
            // order; a null target is the window.
            if (batch.Target != target || batch.IndexCount == 0)
                continue;
            SDL_Rect clip = ToSdl(batch.Clip.GetValueOrDefault());
            SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);
            // Indices count from the batch's own first vertex, as SDL is handed only this slice.
            ReadOnlySpan<PixelVertex> vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            ReadOnlySpan<int> indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            if (_straightAlpha is null)
                Draw(Made(batch.Texture), vertices, indices);
            else
                _straightAlpha.Draw(Made(batch.Texture), vertices, indices);
        }
    }

    void Draw(SDL_Texture* texture, ReadOnlySpan<PixelVertex> vertices, ReadOnlySpan<int> indices)
    {
        // The cast needs PixelVertex to have SDL_Vertex's exact layout: position, colour, then
        // texture point, all floats.
        fixed (PixelVertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(
                renderer,
                texture,
                (SDL_Vertex*)firstVertex,
                vertices.Length,
                firstIndex,
                indices.Length
            );
    }

    void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    SDL_Texture* Made(Texture texture)
    {
        if (texture.Handle != 0)
            return (SDL_Texture*)texture.Handle;
        // SDL draws only into target textures; the others are filled by Write.
        SDL_TextureAccess access = texture.IsLayer
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        SDL_Texture* made = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            access,
            texture.Width,
            texture.Height
        );
        // Colours already carry their alpha, so a colour with alpha 0 is purely added.
        // StraightAlpha sets a mode of its own before it draws.
        SDL_SetTextureBlendMode(made, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        texture.Handle = (nint)made;
        return made;
    }

    static SDL_Rect ToSdl(PixelRect rect) =>
        new()
        {
            x = rect.X,
            y = rect.Y,
            w = rect.Width,
            h = rect.Height,
        };
}
