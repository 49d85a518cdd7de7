using SDL;
using Vanterra.Desktop.Drawing;
using static SDL.SDL3;

namespace Vanterra.Desktop.Windowing;

internal sealed unsafe class SoftwareScreen(SDL_Window* window, ILog log) : IScreen
{
    private readonly TextureCache textures = new(log.Fault);
    private readonly SoftwareRenderer renderer = new();

    public void Show(DrawList list, Vector2 pixels)
    {
        renderer.Draw((int)pixels.X, (int)pixels.Y, list.Background, textures.Resolve(list));
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        fixed (uint* picture = renderer.Pixels)
            SDL_ConvertPixels(
                Math.Min(renderer.Width, surface->w),
                Math.Min(renderer.Height, surface->h),
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                (nint)picture,
                renderer.Stride * sizeof(uint),
                surface->format,
                surface->pixels,
                surface->pitch
            );
        SDL_UpdateWindowSurface(window);
    }

    public void Reset() { }

    public (long Bytes, int OnCard) Held => (textures.Bytes, 0);

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
