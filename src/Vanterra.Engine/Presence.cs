using System.Diagnostics.CodeAnalysis;

namespace Vanterra.Engine;

/// <summary>What scene objects and components share: they end, and can be out of play until then.</summary>
public abstract class Presence
{
    internal bool Ended { get; set; }

    internal abstract bool InPlay { get; }
}

public static class PresenceExtensions
{
    extension([NotNullWhen(true)] Presence? presence)
    {
        /// <summary>Neither null nor destroyed. A destroyed object keeps its plain fields.</summary>
        public bool Exists => presence is { Ended: false };
    }
}
