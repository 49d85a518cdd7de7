namespace Vanterra.Engine.Ports;

/// <param name="Type">Such as "video/mp4".</param>
/// <param name="Resolution">The picture's height in pixels.</param>
/// <param name="NeedsFinishing">The link can't be played until the resolver has finished it.</param>
public sealed record VideoStream(string Type, int Resolution, string Link, bool NeedsFinishing);

/// <summary>Finds the videos on a web page.</summary>
public interface IVideoResolver
{
    Task<IReadOnlyList<VideoStream>> ListStreams(string page);

    string Finish(string page, VideoStream stream);
}
