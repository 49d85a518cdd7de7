namespace Vanterra.Server;

/// <summary>The server can't start. The message is written for the person who runs it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
