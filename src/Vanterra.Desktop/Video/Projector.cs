using Vanterra.Content;

namespace Vanterra.Desktop.Video;

/// <summary>Plays an animated SVG file, by its path or by its name in <c>assets/films</c>.</summary>
public sealed class Projector : IVideoPlayer
{
    public IVideo? Open(string link)
    {
        string path = Path.Combine(AssetFiles.PathOf("films"), Path.HasExtension(link) ? link : link + ".svg");
        return File.Exists(path) ? new SvgFilm(path) : null;
    }

    internal static bool IsOnWeb(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
