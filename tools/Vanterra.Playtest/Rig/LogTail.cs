using System.Text;

namespace Vanterra.Playtest.Rig;

/// <summary>Follows a log file as it grows, a whole line at a time, from another process.</summary>
internal sealed class LogTail(string path) : IDisposable
{
    private readonly StringBuilder partial = new();
    private readonly byte[] buffer = new byte[1 << 16];
    private readonly char[] characters = new char[1 << 16];

    // A character may be split between two reads.
    private readonly Decoder decoder = Encoding.UTF8.GetDecoder();
    private FileStream? file;

    /// <summary>The lines written since the last call; a line still being written waits for its end.</summary>
    public List<string> Read()
    {
        List<string> lines = [];
        if (file is null && File.Exists(path))
            file = new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file is null)
            return lines;
        for (int read; (read = file.Read(buffer)) > 0; )
            partial.Append(characters, 0, decoder.GetChars(buffer, 0, read, characters, 0));
        string text = partial.ToString();
        int end = text.LastIndexOf('\n');
        if (end < 0)
            return lines;
        lines.AddRange(text[..end].Split('\n').Select(line => line.TrimEnd('\r')));
        partial.Remove(0, end + 1);
        return lines;
    }

    public void Dispose() => file?.Dispose();
}
