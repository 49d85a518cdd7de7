namespace Vanterra.Desktop.Profiles;

/// <summary>The log of this run, and beside it the one before. Safe on any thread, and it never stops the game.</summary>
public sealed class LogFile : ILog, IDisposable
{
    private const int MaxCharacters = 4 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly string secret;
    private readonly HashSet<string> faultsSeen = [];
    private StreamWriter? file;
    private int written;

    /// <param name="secret">Blanked out wherever a line holds it, as an address or a request body may.</param>
    public LogFile(string path, string secret)
    {
        (this.path, this.secret) = (path, secret);
        BeginAnew();
    }

    public void Write(LogLevel level, string text) => Append(level.ToString(), text);

    public void Fault(Exception fault)
    {
        lock (gate)
        {
            // A fault in a frame comes back sixty times a second.
            if (faultsSeen.Add(fault.Message + fault.StackTrace))
                Append("FAULT", fault.ToString());
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Guarded(() => file?.Dispose());
            file = null;
        }
    }

    private static void Guarded(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk, and nowhere left to say so.
        }
    }

    private void Append(string kind, string text)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {kind}: {text.Replace(secret, "(device id)")}";
        lock (gate)
        {
            Guarded(() => file?.WriteLine(line));
            if (file is not null && (written += line.Length) > MaxCharacters)
                Guarded(BeginAnew);
        }
    }

    private void BeginAnew()
    {
        Dispose();
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
        (file, written) = (new(path) { AutoFlush = true }, 0);
        faultsSeen.Clear();
    }
}
