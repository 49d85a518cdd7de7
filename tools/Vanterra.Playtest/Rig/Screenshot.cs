using System.Runtime.ExceptionServices;
using SkiaSharp;
using Vanterra.Desktop.Drawing;

namespace Vanterra.Playtest.Rig;

/// <summary>The picture that the window would show, through the same textures and the software renderer.</summary>
public static class Screenshot
{
    public static SoftwareRenderer Take(Run run)
    {
        var list = new DrawList();
        run.Draw(list);
        var patches = new TextureCache(ExceptionDispatchInfo.Throw) { Patient = true }.Resolve(list);
        // Drawn as the window draws, in bands side by side; the pixels outlast the threads.
        using var renderer = new SoftwareRenderer(SoftwareRenderer.AllCores);
        renderer.Draw((int)run.ScreenSize.X, (int)run.ScreenSize.Y, list.Background, patches);
        return renderer;
    }

    public static unsafe void Save(Run run, string path)
    {
        var picture = Take(run);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        fixed (uint* pixels = picture.Pixels)
        {
            using var map = new SKPixmap(info, (nint)pixels, picture.Stride * sizeof(uint));
            using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            File.WriteAllBytes(path, png.ToArray());
        }
    }
}
