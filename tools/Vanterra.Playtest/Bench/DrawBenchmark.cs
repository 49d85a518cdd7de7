/*
 * Builds one scene of three full-screen layers and 300 spinning planes, and draws it both through
 * the game's step, draw list and software renderer and through direct SDL calls. Both sides use
 * the same scene objects: stepping the game turns the planes, and the bare side only reads their
 * places and angles. The ratio of the two median times is the figure that carries a limit, so the
 * verdict depends less on the machine's speed.
 */
using System.Runtime.ExceptionServices;
using SDL;
using Vanterra.Content.Art;
using Vanterra.Desktop.Drawing;
using static SDL.SDL3;

namespace Vanterra.Playtest.Bench;

/// <summary>A busy picture with no GPU, from the scene to its pixels, beside the same picture by bare SDL calls.</summary>
internal sealed class DrawBenchmark : IBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly Picture Plane = new(110, 60, canvas => canvas.Oval(55, 30, 52, 27, Paints.Red, ink: 3));
    private static readonly Picture[] Layers =
    [
        new(Width, Height, canvas => canvas.Clear(Paints.Teal)) { Opaque = true },
        new(Width, Height, canvas => canvas.Oval(300, 720, 900, 450, Paints.Olive.Faded(0.7f))),
        new(Width, Height, canvas => canvas.Oval(900, 720, 900, 250, Paints.Wood)),
    ];

    public string Name => "draw";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        using var tester = Tester.Bare();
        // Half the picture's height, 360 pixels, turned into scene units. One unit then covers
        // PixelsPerUnit pixels, the scale that the bare side uses for its own placing.
        Camera.Main!.Size = Height / 2 / Picture.PixelsPerUnit;
        foreach (var layer in Layers)
            Stage.Create("Layer").Add(new SpriteRenderer { Sprite = layer.ToSprite("Layer") });
        var sprite = Plane.ToSprite("Plane");
        var planes = Enumerable.Range(0, 300).Select(_ => Stage.Create("Plane")).ToList();
        foreach (var plane in planes)
        {
            (plane.Place, plane.Angle) = (new(Dice.Range(-6f, 6f), Dice.Range(-3f, 3f)), Dice.Range(0f, 360f));
            plane.Add(new SpriteRenderer { Sprite = sprite });
            // The spin gives the planes new angles as the game steps, so the rotated drawing is
            // not repeated on a still picture.
            plane.Add(new Body { Spin = 100 });
        }

        var (list, textures) = (new DrawList(), new TextureCache(ExceptionDispatchInfo.Throw));
        using var renderer = new SoftwareRenderer(SoftwareRenderer.AllCores);
        // Includes the game's step as well as the drawing, whereas the bare side has only its SDL
        // calls to make.
        void Ours()
        {
            tester.Run.Step();
            tester.Run.Draw(list);
            renderer.Draw(Width, Height, list.Background, textures.Resolve(list));
        }
        using var bare = new BareSdl(planes);
        double[] times = Meter.Medians(100, Ours, bare.Draw);
        yield return new("300 turning sprites over three full-screen layers", times[0], "ms");
        yield return new("The same by bare SDL calls", times[1], "ms");
        // A ratio, not a time: 6 ms against 4 ms would give 1.5, just at the limit.
        yield return new("Ours against bare SDL", times[0] / times[1], "times", 1.5);
        yield return new("Allocated by drawing it", Meter.Bytes(100, Ours, renderer), "bytes", 0);
    }

    /// <summary>SDL's software path at its quickest: plain copies for the layers, and no filtering.</summary>
    private sealed unsafe class BareSdl : IDisposable
    {
        private readonly SDL_Surface* surface = SDL_CreateSurface(
            Width,
            Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        );
        private readonly SDL_Renderer* renderer;
        private readonly List<SceneObject> planes;
        private readonly nint[] layers;
        private readonly nint sprite;

        /// <summary>
        /// The renderer has to exist before the uploads, since textures are created for it. The
        /// surface it draws into is already there, as field initializers run before this body.
        /// </summary>
        public BareSdl(List<SceneObject> planes)
        {
            this.planes = planes;
            renderer = SDL_CreateSoftwareRenderer(surface);
            layers = [.. Layers.Select(Upload)];
            sprite = Upload(Plane);
        }

        public void Draw()
        {
            foreach (nint layer in layers)
                SDL_RenderTexture(renderer, (SDL_Texture*)layer, null, null);
            foreach (var plane in planes)
            {
                // The scene places a plane by its centre with y upwards, while SDL wants the top
                // left corner with y downwards. A plane of 110 by 60 at the origin has its corner
                // at (-55, 30) pixels from the middle, which becomes x = 640 - 55 = 585 and y =
                // 360 - 30 = 330.
                var corner = (plane.Place + Plane.Size / 2 * new Vector2(-1, 1)) * Picture.PixelsPerUnit;
                var area = new SDL_FRect
                {
                    x = Width / 2 + corner.X,
                    y = Height / 2 - corner.Y,
                    w = Plane.Width,
                    h = Plane.Height,
                };
                // SDL turns clockwise for a positive angle, hence the minus sign. With no centre
                // given it turns about the middle of the area, which is the plane's own place.
                SDL_RenderTextureRotated(
                    renderer,
                    (SDL_Texture*)sprite,
                    null,
                    &area,
                    -plane.Angle,
                    null,
                    SDL_FlipMode.SDL_FLIP_NONE
                );
            }
            // SDL may queue render commands, and presenting flushes them, so the drawing itself
            // falls within the measured time.
            SDL_RenderPresent(renderer);
        }

        public void Dispose()
        {
            // Destroying the renderer also frees the textures made for it, so they need no calls
            // of their own. The surface goes last because the renderer draws into it.
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }

        private nint Upload(Picture picture)
        {
            var (painted, width, height) = (
                Texture.Paint(picture, new((int)picture.Width, (int)picture.Height)),
                (int)picture.Width,
                (int)picture.Height
            );
            var texture = SDL_CreateTexture(
                renderer,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                width,
                height
            );
            // Starts at the second pixel of the second row, skipping the first row and column of
            // the painted array. The pitch remains the full stride in bytes, so that each copied
            // row begins one stride after the last. Pinning for the call is enough, because SDL
            // copies the pixels.
            fixed (uint* pixels = &painted.Pixels[painted.Stride + 1])
                SDL_UpdateTexture(texture, null, (nint)pixels, painted.Stride * sizeof(uint));
            // The opaque layer is copied without reading what lies beneath, while pictures with
            // clear parts have to be blended.
            SDL_SetTextureBlendMode(
                texture,
                picture.Opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND
            );
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            return (nint)texture;
        }
    }
}
