/*
 * Draws a list of textured quads with SDL's renderer. TryCreate decides whether the graphics card
 * is worth using and otherwise returns null, leaving the caller to draw some other way. For each
 * Show, the texture cache resolves the list into patches, and Draw sends each one to the renderer,
 * uploading its texture on first use. Colours are premultiplied by alpha throughout, in the blend
 * modes as well as in the patches.
 */
using SDL;
using Vanterra.Desktop.Drawing;
using static SDL.SDL3;

namespace Vanterra.Desktop.Windowing;

internal sealed unsafe class GpuScreen : IScreen
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic"];

    private readonly SDL_Renderer* renderer;
    private readonly TextureCache textures;
    /// <summary>
    /// The SDL texture, as a pointer, of each cached texture that has been drawn. The cache's
    /// Evicted event removes entries, so that card memory goes when the cache lets go.
    /// </summary>
    private readonly Dictionary<Texture, nint> uploaded = [];

    private GpuScreen(SDL_Renderer* renderer, ILog log)
    {
        this.renderer = renderer;
        textures = new(log.Fault) { SnapsPictures = false };
        textures.Evicted += Release;
        SDL_SetRenderVSync(renderer, 1);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    /// <summary>Null without a graphics card. A driver that only imitates one is far slower than our own drawing.</summary>
    public static GpuScreen? TryCreate(SDL_Window* window, bool evenEmulated, ILog log)
    {
        // Asked before a renderer is created, since creating one is what loads the driver.
        if (!evenEmulated && !MayHaveGraphicsCard())
        {
            // Said, so that a slow game on a machine whose card is hidden from it can be told apart.
            log.Write(LogLevel.Message, "No graphics device found: drawing in software");
            return null;
        }
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            return null;
        // Creation can succeed on a software driver too, so the driver's name is checked
        // afterwards and the renderer given up on a match.
        string name = NameOf(renderer);
        if (evenEmulated || !Emulators.Any(emulator => name.Contains(emulator, StringComparison.OrdinalIgnoreCase)))
            return new(renderer, log);
        SDL_DestroyRenderer(renderer);
        return null;
    }

    public void Show(DrawList list, Vector2 pixels)
    {
        var patches = textures.Resolve(list);
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(renderer);
        foreach (var patch in patches)
            Draw(patch);
        SDL_RenderPresent(renderer);
    }

    public void Reset() => textures.Clear();

    public (long Bytes, int OnCard) Held => (textures.Bytes, uploaded.Count);

    /// <summary>
    /// SDL destroys a renderer's textures along with it, so they need no release one by one.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    // On Linux every graphics card's driver opens a device of its own, or in Windows' Linux the bridge to one. Without
    // one, the driver could only imitate a card, and merely loading it to ask would cost a tenth of a second and fifty
    // megabytes that stay.
    private static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/dri")
        || File.Exists("/dev/nvidia0")
        || File.Exists("/dev/dxg");

    /// <summary>
    /// For OpenGL, SDL's name tells only the interface, so the driver is asked what does the
    /// drawing. SDL's name serves when there is no answer.
    /// </summary>
    private static string NameOf(SDL_Renderer* renderer)
    {
        string name = SDL_GetRendererName(renderer) ?? "";
        if (!name.StartsWith("opengl", StringComparison.Ordinal))
            return name;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? name : PtrToStringUTF8(getString(GlRenderer)) ?? name;
    }

    private void Draw(in Patch patch)
    {
        // Clamped first, then premultiplied: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0).
        float alpha = Maths.Clamp01(patch.Color.A);
        var color = new SDL_FColor
        {
            r = Maths.Clamp01(patch.Color.R) * alpha,
            g = Maths.Clamp01(patch.Color.G) * alpha,
            b = Maths.Clamp01(patch.Color.B) * alpha,
            a = alpha,
        };
        // Textures carry a border of one pixel on each side, which Size leaves out. For a width of
        // 30, the source edges 0 and 30 become 1/32 and 31/32. A patch without a texture divides
        // by one.
        var bordered = patch.Texture is { Size: var size } ? new Vector2(size.Width + 2, size.Height + 2) : Vector2.One;
        Vector2* places = stackalloc Vector2[4];
        Vector2* sources = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            // Counts the corners as (0,0), (1,0), (0,1), (1,1); the two triangles below share the
            // edge between the second and third.
            var corner = new Vector2(i % 2, i / 2);
            places[i] = Vector2.Transform(corner, patch.Matrix);
            sources[i] = (patch.Source.Min + patch.Source.Size * corner + Vector2.One) / bordered;
        }
        byte* triangles = stackalloc byte[] { 0, 1, 2, 2, 1, 3 };
        var texture = patch.Texture is null ? null : Upload(patch.Texture);
        // The colour's stride of 0 makes all four corners use the one colour, and the last
        // argument says that an index is one byte.
        SDL_RenderGeometryRaw(
            renderer,
            texture,
            (float*)places,
            sizeof(Vector2),
            &color,
            0,
            (float*)sources,
            sizeof(Vector2),
            4,
            (nint)triangles,
            6,
            1
        );
    }

    /// <summary>
    /// Uploads a texture once and finds it again by the dictionary afterwards. The pixels are
    /// released only after SDL has copied them, and from then on the SDL texture is what gets
    /// drawn.
    /// </summary>
    private SDL_Texture* Upload(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out nint known))
            return (SDL_Texture*)known;
        // An opaque texture's alpha byte is ignored.
        var format = texture.Opaque
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var made = SDL_CreateTexture(
            renderer,
            format,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Stride,
            texture.Size.Height + 2
        );
        fixed (uint* pixels = texture.Pixels)
            SDL_UpdateTexture(made, null, (nint)pixels, texture.Stride * sizeof(uint));
        SDL_SetTextureBlendMode(made, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        texture.ReleasePixels();
        uploaded[texture] = (nint)made;
        return made;
    }

    private void Release(Texture texture)
    {
        // A texture evicted before it was ever drawn has no entry, and nothing happens.
        if (uploaded.Remove(texture, out nint known))
            SDL_DestroyTexture((SDL_Texture*)known);
    }
}
