using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using SDL;
using static SDL.SDL3;

namespace Overreach.Desktop.Display;

/// <summary>There is nowhere to show a picture.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>A window that shows the game as large as fits, in its own shape, at the display's full sharpness.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Overreach";
    const int SmallestShare = 4;

    readonly SDL_Window* _window;
    readonly SDL_Renderer* _renderer;

    GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer(Title, width, height, flags, &window, &renderer))
            throw Failure();
        _window = window;
        _renderer = renderer;
        // Shapes never repeat a texture, and saying so spares the renderer a look at every vertex.
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
        Painter = new Painter(renderer);
    }

    public Painter Painter { get; }

    public string RendererName => SDL_GetRendererName(_renderer) ?? "";

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The part of the window between the bars.</summary>
    PixelRect Frame
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
            Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
            return new PixelRect((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    /// <exception cref="DisplayException"/>
    public static GameWindow Open()
    {
        StartVideo(null);
        // With no display SDL falls back on drivers that show nothing, where the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException("no display was found");
        }
        // Where the system counts windows in pixels, a dense display needs more of them for the same size.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height));
        var opened = new GameWindow(
            (int)(Screen.Width * scale),
            (int)(Screen.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened._window, Screen.Width / SmallestShare, Screen.Height / SmallestShare);
        return opened;
    }

    /// <summary>A window that exists only in memory, and so needs no display.</summary>
    /// <exception cref="DisplayException"/>
    public static GameWindow OpenUnseen(int width, int height)
    {
        StartVideo("offscreen");
        return new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Waits for the display's refresh, unless that would hold the game below its frame rate.</summary>
    public void SyncToDisplay(int frameRate)
    {
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        SDL_SetRenderVSync(_renderer, mode != null && mode->refresh_rate >= frameRate - 1 ? 1 : 0);
    }

    /// <summary>Turns a point of the window, as its events give it, into a screen point.</summary>
    public Vector2 ToScreenPoint(Vector2 windowPoint)
    {
        PixelRect frame = Frame;
        Vector2 pixel = windowPoint * SDL_GetWindowPixelDensity(_window) - new Vector2(frame.X, frame.Y);
        return new Vector2(pixel.X / frame.Width, 1 - pixel.Y / frame.Height) * Screen.Size;
    }

    public void Show()
    {
        Painter.Paint(Frame);
        SDL_RenderPresent(_renderer);
    }

    /// <summary>Draws the present frame and copies it out as rows of RGBA bytes.</summary>
    public void Read(nint pixels, int bytesPerRow)
    {
        Painter.Paint(Frame);
        // A read covers the viewport that drawing left behind, which is the part between the bars.
        SDL_SetRenderViewport(_renderer, null);
        SDL_Surface* read = SDL_RenderReadPixels(_renderer, null);
        if (read == null)
            throw new DisplayException(SDL_GetError() ?? "the picture could not be read");
        const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, Rgba, pixels, bytesPerRow);
        SDL_DestroySurface(read);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(string? driver)
    {
        // The host answers signals itself; SDL's handlers would take them from the runtime.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (driver is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (!started)
            throw Failure();
    }

    static DisplayException Failure() => new(SDL_GetError() ?? "no display was found");
}
