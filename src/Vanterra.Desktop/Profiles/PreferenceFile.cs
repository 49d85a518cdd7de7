using System.Security.Cryptography;
using System.Text.Json;

namespace Vanterra.Desktop.Profiles;

/// <summary>The preferences as a JSON file, with the save before the last one beside it to fall back on.</summary>
public sealed class PreferenceFile : IPreferenceStore
{
    /// <summary>
    /// The log's words before and after each write, and for what a start found, each followed by a digest of the file's
    /// bytes. They let a crash be traced to the save it cut short.
    /// </summary>
    public const string SavingNote = "Saving the preferences",
        SavedNote = "Saved the preferences",
        ReadNote = "Read the preferences";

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
        byte[] content = JsonSerializer.SerializeToUtf8Bytes(entries);
        string digest = Digest(content);
        log.Write(LogLevel.Message, $"{SavingNote} {digest}");
        try
        {
            PrivateFile.Write(path, content, Backup);
            stored = new(entries);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
        log.Write(LogLevel.Message, $"{SavedNote} {digest}");
    }

    /// <summary>A short digest of a file's bytes, as the notes give it.</summary>
    public static string Digest(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content))[..16];

    private Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            byte[] content = File.ReadAllBytes(file);
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(content);
            if (entries is null || entries.ContainsValue(null!))
                throw new JsonException("It holds a null.");
            log.Write(LogLevel.Message, $"{ReadNote} {Digest(content)} from {Path.GetFileName(file)}");
            return entries;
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
