using System.ComponentModel;
using System.Xml;
using Vanterra.Content;

namespace Vanterra.Desktop.Video;

/// <summary>
/// Plays an animated SVG file, by its path or by its name in <c>assets/films</c>; and an MP4 on the web, where the
/// decoder is installed.
/// </summary>
public sealed class Projector(FilmShelf films, string decoder = "ffmpeg") : IVideoPlayer
{
    public IVideo? Open(string link)
    {
        try
        {
            return IsOnWeb(link)
                ? new StreamFilm(decoder, new Uri(link).AbsoluteUri)
                : new SvgFilm(
                    films.Read(Path.Combine(AssetFiles.PathOf("films"), Path.HasExtension(link) ? link : link + ".svg"))
                );
        }
        catch (Exception failure)
            when (failure
                    is Win32Exception
                        or IOException
                        or UnauthorizedAccessException
                        or XmlException
                        or FormatException
            )
        {
            Log.Warning($"The video {link} can't be played: {failure.Message}");
            return null;
        }
    }

    internal static bool IsOnWeb(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
