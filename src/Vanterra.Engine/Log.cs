namespace Vanterra.Engine;

/// <summary>The game's diary. An error line is only a remark; a defect of our own is a <see cref="Fault"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written
    {
        add => Run.State<Readers>().Written += value;
        remove => Run.State<Readers>().Written -= value;
    }

    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a defect in our code or content. Play goes on; a test fails.</summary>
    public static void Fault(Exception fault)
    {
        Run.Current.Platform.Log.Fault(fault);
        Run.State<Readers>().Written?.Invoke(LogLevel.Error, fault.Message);
    }

    private static void Write(LogLevel level, string text)
    {
        Run.Current.Platform.Log.Write(level, text);
        Run.State<Readers>().Written?.Invoke(level, text);
    }

    private sealed class Readers
    {
        public Action<LogLevel, string>? Written;
    }
}
