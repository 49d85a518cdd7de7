/*
 * Keeps log lines and faults in memory; ThrowFaults turns the waiting faults into one exception.
 */
namespace Vanterra.Playtest.Rig;

public sealed class TestLog : ILog
{
    public List<string> Lines { get; } = [];

    /// <summary>The faults that have not been thrown yet.</summary>
    public List<Exception> Faults { get; } = [];

    public void Write(LogLevel level, string text) => Lines.Add(text);

    public void Fault(Exception fault) => Faults.Add(fault);

    internal void ThrowFaults()
    {
        if (Faults is not [var first, ..])
            return;
        string all = string.Join("\n", Faults.Select(fault => fault.Message).Distinct());
        // Cleared before the throw, so that the next call doesn't report the same faults again.
        Faults.Clear();
        throw new PlaytestException("A fault: " + all, first);
    }
}
