using System.Text.Json;

namespace Vanterra.Desktop.Profiles;

/// <summary>The preferences as a JSON file, with the save before the last one beside it to fall back on.</summary>
public sealed class PreferenceFile : IPreferenceStore
{
    private readonly string path;
    private readonly ILog log;
    private Dictionary<string, string> stored;

    public PreferenceFile(string path, ILog log)
    {
        (this.path, this.log) = (path, log);
        stored = Read(path) ?? Read(Backup) ?? [];
    }

    private string Backup => path + ".bak";

    public IReadOnlyDictionary<string, string> Load() => stored;

    public void Save(IReadOnlyDictionary<string, string> entries)
    {
        // The game saves far more often than it changes anything, and each write waits for the disk.
        if (entries.Count == stored.Count && !entries.Except(stored).Any() && File.Exists(path))
            return;
        try
        {
            PrivateFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries), Backup);
            stored = new(entries);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
            return entries is not null && !entries.ContainsValue(null!)
                ? entries
                : throw new JsonException("It holds a null.");
        }
        catch (JsonException flaw)
        {
            string aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{file}.unreadable-{n}")
                .First(name => !Path.Exists(name));
            File.Move(file, aside);
            log.Write(LogLevel.Error, $"{file} can't be read and is kept as {aside}: {flaw.Message}");
            return null;
        }
    }
}
