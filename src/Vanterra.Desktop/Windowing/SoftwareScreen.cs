/*
 * Draws each frame on the processor and copies it into the window's SDL surface. Show stores the
 * surface in a field, then the renderer draws the list and hands finished bands of rows to Copy,
 * which reads that field. The window is updated only after Draw.
 */
using SDL;
using Vanterra.Desktop.Drawing;
using static SDL.SDL3;

namespace Vanterra.Desktop.Windowing;

internal sealed unsafe class SoftwareScreen : IScreen
{
    private readonly SDL_Window* window;
    private readonly TextureCache textures;
    private readonly SoftwareRenderer renderer = new(SoftwareRenderer.AllCores);
    private readonly Action<int, int> copy;
    private SDL_Surface* surface;

    public SoftwareScreen(SDL_Window* window, ILog log)
    {
        this.window = window;
        textures = new(log.Fault);
        copy = Copy;
    }

    public void Show(DrawList list, Vector2 pixels)
    {
        // Fetched anew for each frame, because resizing the window invalidates the previous
        // surface.
        surface = SDL_GetWindowSurface(window);
        renderer.Draw(
            (int)pixels.X,
            (int)pixels.Y,
            list.Background,
            textures.Resolve(list),
            surface is null ? null : copy
        );
        if (surface is not null)
            SDL_UpdateWindowSurface(window);
    }

    public void Reset() { }

    public (long Bytes, int OnCard) Held => (textures.Bytes, 0);

    public void Dispose()
    {
        renderer.Dispose();
        // The surface belongs to the window, so this must run before Window destroys the handle.
        SDL_DestroyWindowSurface(window);
    }

    // Each band goes to the window as soon as it is drawn, by the thread that drew it, while its rows are still at hand.
    private void Copy(int top, int bottom)
    {
        // Picture and surface can differ in height: with a surface of 700 rows, band 690 to 720
        // copies 10 rows.
        bottom = Math.Min(bottom, surface->h);
        if (top >= bottom)
            return;
        fixed (uint* picture = &renderer.Pixels[top * renderer.Stride])
            SDL_ConvertPixels(
                Math.Min(renderer.Width, surface->w),
                bottom - top,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                (nint)picture,
                renderer.Stride * sizeof(uint),
                surface->format,
                (nint)((byte*)surface->pixels + top * surface->pitch),
                surface->pitch
            );
    }
}
