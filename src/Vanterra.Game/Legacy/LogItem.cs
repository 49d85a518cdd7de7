namespace Vanterra.Game.Legacy;

/// <summary>One line of the log, in the colour of its kind.</summary>
public readonly record struct LogItem(string Log, string StackTrace, Color Color);
