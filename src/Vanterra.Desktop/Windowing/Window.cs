using SDL;
using Vanterra.Content.Art;
using Vanterra.Desktop.Drawing;
using Vanterra.Server;
using static SDL.SDL3;

namespace Vanterra.Desktop.Windowing;

/// <summary>The game's one window, and SDL's life around it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int IconSide = 128;

    private readonly SDL_Window* handle;
    private readonly IScreen screen;
    private bool opened;

    /// <param name="renderer">"gpu" or "software"; null takes the graphics card if there is one.</param>
    /// <param name="size">In the display's points, before its scale; by default 1280 by 720.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public Window(string? renderer, ILog log, Vector2? size = null)
    {
        var (width, height) = size is { } asked ? ((int)asked.X, (int)asked.Y) : (Width, Height);
        if (renderer is not (null or "gpu" or "software"))
            throw new StartupException($"The renderer must be gpu or software, not \"{renderer}\".");
        StartSdl();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / width, (float)room.h / height));
        handle = SDL_CreateWindow(
            "Vanterra",
            (int)(width * scale),
            (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (handle is null)
            throw new StartupException("The window could not be opened: " + SDL_GetError());
        SDL_SetWindowMinimumSize(handle, Width / 2, Height / 2);

        IScreen? gpu = renderer == "software" ? null : GpuScreen.TryCreate(handle, renderer == "gpu", log);
        // Left to itself, SDL would carry our finished picture through the imitated card after all.
        if (gpu is null && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        screen = gpu ?? new SoftwareScreen(handle, log);
        log.Write(
            LogLevel.Message,
            $"Drawing on {SDL_GetCurrentVideoDriver()} with the {(gpu is null ? "software renderer" : "GPU")}"
        );
    }

    public Vector2 Pixels
    {
        get
        {
            (int width, int height) = (0, 0);
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(Vector2.One, new(width, height));
        }
    }

    /// <summary>The bytes of the textures that the window holds, and how many of them live on the graphics card.</summary>
    public (long Bytes, int OnCard) Textures => screen.Held;

    /// <summary>Pixels to each of the points in which the system gives the mouse.</summary>
    internal float Density => SDL_GetWindowPixelDensity(handle);

    /// <summary>Worth doing early on another thread: the first SVG picture also loads the library that reads them.</summary>
    internal static Texture PaintIcon() => Texture.Paint(Gallery.Find("Brand/Icon")!, new(IconSide, IconSide));

    public void Show(DrawList list, bool cursor, bool typing)
    {
        if (!opened)
            opened = SDL_ShowWindow(handle);
        if (cursor != SDL_CursorVisible())
            _ = cursor ? SDL_ShowCursor() : SDL_HideCursor();
        if (typing != SDL_TextInputActive(handle))
            _ = typing ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        if (!Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            screen.Show(list, Pixels);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    internal void SetIcon(Texture icon)
    {
        fixed (uint* pixels = &icon.Pixels[icon.Stride + 1])
        {
            var surface = SDL_CreateSurfaceFrom(
                IconSide,
                IconSide,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                (nint)pixels,
                icon.Stride * sizeof(uint)
            );
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void Hide() => SDL_HideWindow(handle);

    internal void ResetGraphics() => screen.Reset();

    /// <summary>
    /// Says something that can't wait for the window, in a box of the system's own, where there is no console to see
    /// it in: the game is a windowed program on Windows.
    /// </summary>
    public static void Tell(string words, bool isProblem)
    {
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(
                isProblem ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                "Vanterra",
                words,
                null
            );
    }

    private static void StartSdl()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Vanterra");
        // The engine makes the first finger the pointer itself, and the loop hears the signals.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without a display SDL falls back on drivers that show nothing.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        )
            throw new StartupException("There is no display to open the game's window on.");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
