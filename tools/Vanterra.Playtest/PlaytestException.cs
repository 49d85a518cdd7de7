namespace Vanterra.Playtest;

/// <summary>The game did not do what was expected of it, or had a fault.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
