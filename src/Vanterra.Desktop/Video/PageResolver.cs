using System.Net;
using System.Text.RegularExpressions;

namespace Vanterra.Desktop.Video;

/// <summary>Reads the sources that a page lists, such as <c>&lt;source src="a.mp4" type="video/mp4" size="360"&gt;</c>.</summary>
public sealed partial class PageResolver : IVideoResolver
{
    private const int LargestPage = 4 << 20;

    // HTML has no attribute for a source's resolution, so pages use any of these.
    private static readonly string[] ResolutionAttributes = ["size", "res", "data-res", "height", "label"];

    [GeneratedRegex("<source\\s[^>]*>", RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex SourceTag { get; }

    [GeneratedRegex("""([\w-]+)\s*=\s*("[^"]*"|'[^']*'|[^\s>]+)""", RegexOptions.NonBacktracking)]
    private static partial Regex Attribute { get; }

    public async Task<IReadOnlyList<VideoStream>> ListStreams(string page)
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(Web.TimeoutSeconds),
            MaxResponseContentBufferSize = LargestPage,
        };
        string html = await client.GetStringAsync(page).ConfigureAwait(false);
        return [.. SourceTag.Matches(html).Select(tag => Read(tag.Value)).Where(stream => stream.Link != "")];
    }

    /// <summary>Makes a link absolute. A page can only point at the web, never at a file of this machine.</summary>
    public string Finish(string page, VideoStream stream) =>
        Uri.TryCreate(new(page), stream.Link, out var link) && Projector.IsOnWeb(link.AbsoluteUri)
            ? link.AbsoluteUri
            : "";

    private static VideoStream Read(string tag)
    {
        var attributes = Attribute
            .Matches(tag)
            .ToLookup(
                found => found.Groups[1].Value,
                found => WebUtility.HtmlDecode(found.Groups[2].Value.Trim('"', '\'')),
                StringComparer.OrdinalIgnoreCase
            );
        string link = attributes["src"].FirstOrDefault("");
        string type = attributes["type"].FirstOrDefault("").Split(';')[0].Trim().ToLowerInvariant();
        int resolution = ResolutionAttributes
            .SelectMany(name => attributes[name])
            .Select(text => int.TryParse(text.TrimEnd('p'), out int lines) ? lines : 0)
            .FirstOrDefault(lines => lines > 0);
        return new(type, resolution, link, NeedsFinishing: !Projector.IsOnWeb(link));
    }
}
