namespace Vanterra.Engine.Ports;

/// <summary>One video. It keeps no clock of its own, and holds its last frame once it is over.</summary>
public interface IVideo : IDisposable
{
    /// <summary>Ends when the video can begin, and fails when it never will.</summary>
    Task Loading { get; }

    /// <summary>One unit high. What it shows follows <see cref="Position"/>, as fast as the frames can be made.</summary>
    Sprite Picture { get; }

    /// <summary>Null for a silent video.</summary>
    AudioClip? Sound { get; }

    /// <summary>Seconds from the beginning.</summary>
    float Position { get; set; }
}
