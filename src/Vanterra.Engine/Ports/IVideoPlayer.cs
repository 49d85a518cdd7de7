namespace Vanterra.Engine.Ports;

public interface IVideoPlayer
{
    /// <summary>Begins to load a film's name or path, or a stream's link. Null for one that can't be played here.</summary>
    IVideo? Open(string link);
}
