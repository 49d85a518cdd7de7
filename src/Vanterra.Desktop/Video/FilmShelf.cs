using System.Collections.Concurrent;
using System.Xml;
using Vanterra.Content;

namespace Vanterra.Desktop.Video;

/// <summary>
/// The films read so far. Reading one takes several frames and the files never change, so each is read once, and
/// the window reads the game's own while it opens. Its owner keeps it for as long as films may play.
/// </summary>
public sealed class FilmShelf
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFilm.Reading>> readings = new();

    /// <summary>The file, read and with its cast recorded: the first time, here and now.</summary>
    internal SvgFilm.Reading Read(string path) =>
        readings.GetOrAdd(Path.GetFullPath(path), full => new(() => new(full))).Value;

    /// <summary>Reads the game's own films ahead of need, on the calling thread. A film that can't be read is left.</summary>
    public void ReadAhead()
    {
        foreach (var (_, path) in AssetFiles.In("films", ".svg"))
        {
            try
            {
                Read(path);
            }
            catch (Exception failure)
                when (failure is IOException or UnauthorizedAccessException or XmlException or FormatException)
            {
                // It is reported when it is played.
            }
        }
    }
}
