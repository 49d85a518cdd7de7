using System.Globalization;
using Vanterra.Desktop.Profiles;

namespace Vanterra.Playtest.Saving;

/// <summary>
/// The saves of the preferences file as the game's log tells of them, across starts: the last one that finished, and
/// the one under way, if any. The file that the next start reads must be one of the two.
/// </summary>
public sealed class SaveTrail(string finished)
{
    private TimeSpan? begun;

    public string LastFinished { get; private set; } = finished;
    public string? UnderWay { get; private set; }
    public int Begun { get; private set; }
    public List<double> Milliseconds { get; } = [];

    /// <summary>Takes in a line of the log. True when it begins a save.</summary>
    public bool Take(string line)
    {
        if (Note(line, PreferenceFile.SavingNote) is { } saving)
        {
            (UnderWay, begun) = (saving, Stamp(line));
            Begun++;
            return true;
        }
        if (Note(line, PreferenceFile.SavedNote) is { } saved)
        {
            if (saved != UnderWay)
                throw new PlaytestException($"The log tells of a save that never began: {line}");
            if (begun is { } start && Stamp(line) is { } end)
                Milliseconds.Add((end - start).TotalMilliseconds);
            (LastFinished, UnderWay, begun) = (saved, null, null);
        }
        return false;
    }

    /// <summary>Which of the two saves a start found.</summary>
    public enum Finding
    {
        LastFinished,
        UnderWay,
    }

    /// <summary>Takes what a start read as the save on the disk from now on. Null when it is neither of the two.</summary>
    public Finding? Found(string read)
    {
        Finding? found =
            read == LastFinished ? Finding.LastFinished
            : read == UnderWay ? Finding.UnderWay
            : null;
        if (found is not null)
            (LastFinished, UnderWay, begun) = (read, null, null);
        return found;
    }

    /// <summary>What a start read, against what it should have; null when it is one of the two.</summary>
    public string? Judge(string read) =>
        read == LastFinished || read == UnderWay
            ? null
            : $"the start read the save {read}, but the last that finished was {LastFinished}"
                + (UnderWay is null ? "" : $" and {UnderWay} was under way");

    /// <summary>The digest that follows a note, or null when the line is not that note.</summary>
    public static string? Note(string line, string note)
    {
        int at = line.IndexOf(": " + note + " ", StringComparison.Ordinal);
        return at < 0 ? null : line[(at + note.Length + 3)..].Split(' ')[0];
    }

    // The log gives the time of day to the millisecond.
    private static TimeSpan? Stamp(string line) =>
        TimeSpan.TryParseExact(line.Split(' ')[0], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture, out var time)
            ? time
            : null;
}
