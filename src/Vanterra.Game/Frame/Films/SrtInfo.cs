using System.Globalization;

namespace Vanterra.Game.Frame.Films;

/// <summary>One subtitle. Its times are milliseconds from the start of the video.</summary>
public sealed record SrtInfo(double startTime, double endTime, IReadOnlyList<string> subs)
{
    /// <summary>Reads blocks of a number, a timing line and texts. A malformed one is skipped and costs no other.</summary>
    public static List<SrtInfo> Parse(string text)
    {
        List<SrtInfo> entries = [];
        List<string> block = [];
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries).Append(""))
        {
            if (line != "")
                block.Add(line);
            else if (block.Count > 0)
            {
                if (Read(block) is { } entry)
                    entries.Add(entry);
                else
                    Log.Warning("Skipped a malformed subtitle: " + block[0]);
                block.Clear();
            }
        }
        return entries;
    }

    private static SrtInfo? Read(List<string> block) =>
        block is [_, var timing, _, ..]
        && timing.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var from, _, var to, ..]
        && Milliseconds(from) is { } start
        && Milliseconds(to) is { } end
            ? new(start, end, block[2..])
            : null;

    private static double? Milliseconds(string time) =>
        time.AsSpan().Count(':') == 2
        && TimeSpan.TryParse(time.Replace(',', '.'), CultureInfo.InvariantCulture, out var span)
            ? span.TotalMilliseconds
            : null;
}
