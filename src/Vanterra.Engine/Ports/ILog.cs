/*
 * Takes text with a level, and exceptions whole through Fault.
 */
namespace Vanterra.Engine.Ports;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

public interface ILog
{
    void Write(LogLevel level, string text);

    void Fault(Exception fault);
}
