namespace Vanterra.Engine.Sound;

/// <summary>One playing of a clip. The platform makes it heard for as long as the run lists it.</summary>
public sealed class Voice
{
    public required AudioClip Clip { get; init; }
    public bool Loop { get; init; }
    public bool Paused { get; internal set; }

    /// <summary>The final loudness: the source's volume, the listener's, and the distance.</summary>
    public float Gain { get; internal set; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; internal set; }

    public float Pitch { get; internal set; } = 1;

    internal AudioSource? Source { get; init; }
    internal float Volume { get; init; } = 1;
    internal float Played { get; set; }
    internal bool Stopped { get; set; }
}
