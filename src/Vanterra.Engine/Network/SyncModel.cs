namespace Vanterra.Engine.Network;

/// <summary>Whether a part of a pose is sent, and how the copy follows it.</summary>
public sealed class SyncModel
{
    public bool Synchronised { get; set; }

    /// <summary>The share of the remaining gap that the copy closes in a second's worth of steps; 0 closes it at once.</summary>
    public float LerpSpeed { get; set; }
}
