/*
 * Tests the player's profile folder and the command line, with real files in a temporary folder of
 * each test's own. Opening a Profile stands for starting the game and disposing it for quitting;
 * Save and Money each do both, so whatever Money returns has survived a restart. Tests damage or
 * block files between such starts and then read the preferences, the log or the device id.
 */
using Vanterra.Desktop;
using Vanterra.Desktop.Profiles;
using Vanterra.Server;

namespace Vanterra.Game.Tests.Desktop;

public sealed class ProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vanterra").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The damage ranges from no text and cut-off JSON to valid JSON of the wrong shape: a null
    /// amount and an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\":\"3")]
    [InlineData("{\"money\":null}")]
    [InlineData("[1]")]
    public void AnUnreadableSaveIsSetAsideAndTheLastGoodOneTakesItsPlace(string damage)
    {
        // Leaves 2 in the main file and 1 in the backup.
        Save("1", "2");
        File.WriteAllText(In("preferences.json"), damage);
        Assert.Equal("1", Money());

        Save("4");
        File.WriteAllText(In("preferences.json"), "again");
        // Still 1, not 4: the damaged file had been moved aside, so saving 4 found no good file to
        // turn into a backup, and the old backup stayed.
        Assert.Equal("1", Money());
        Assert.Equal([damage, "again"], Directory.GetFiles(folder, "*unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ASaveThatFailsOrIsCutShortLeavesTheOldOneWhole()
    {
        Save("1");
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        Directory.CreateDirectory(In("preferences.json.new"));
        Assert.ThrowsAny<IOException>(() => Save("2"));
        Directory.Delete(In("preferences.json.new"));
        // A half-written temporary file, as a crash would leave it. Reading must ignore it, and
        // the next save must replace it.
        File.WriteAllText(In("preferences.json.new"), "{\"money\":\"2222222222");
        Assert.Equal("1", Money());

        Save("3");
        Assert.Equal("3", Money());
    }

    [Fact]
    public void TheLogTellsOfEachWriteAsItBeginsAndEndsAndOfTheFileThatTheNextStartRead()
    {
        Save("1", "2");
        string first = Notes(PreferenceFile.SavedNote)[0];
        string last = PreferenceFile.Digest(File.ReadAllBytes(In("preferences.json")));
        // The notes carry a digest of the content. A save that began but never ended would appear
        // in the first list only.
        Assert.Equal(Notes(PreferenceFile.SavingNote), Notes(PreferenceFile.SavedNote));
        Assert.Equal([first, last], Notes(PreferenceFile.SavedNote));

        Money();
        Assert.Equal([$"{last} from preferences.json"], Notes(PreferenceFile.ReadNote));
        File.WriteAllText(In("preferences.json"), "{");
        Money();
        // With the main file broken, the digest is that of the first save, which the second had
        // pushed into the backup.
        Assert.Equal([$"{first} from preferences.json.bak"], Notes(PreferenceFile.ReadNote));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayAndTheIdIsKeptPrivateAndOutOfTheLog()
    {
        string id;
        using (var first = new Profile(folder))
        {
            id = first.DeviceId;
            // The folder is taken as long as the first profile is open; leaving the block releases
            // it for the one opened at the end.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new Profile(folder)).Message);
            first.Log.Write(LogLevel.Error, $"Error calling: /user?device={id}");
        }
        Assert.Contains("Error calling: /user?device=(device id)", File.ReadAllText(In("log.txt")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(In("device-id")));
        using var next = new Profile(folder);
        Assert.Equal(id, next.DeviceId);
    }

    [Fact]
    public void TheCommandLineHoldsOverTheSettingsFile()
    {
        File.WriteAllText(In("settings.json"), """{ "server": "http://file", "debug": true }""");
        // The server stands in both places and the command line wins, while debug comes from the
        // file alone. The value of --set is split at its first equals sign, so "key=a=b" gives
        // "a=b".
        var settings = Arguments
            .Parse(["--profile", folder, "--server", "http://line", "--set", "key=a=b"])
            .ReadSettings();
        Assert.Equal(("http://line", "True", "a=b"), (settings["server"], settings["debug"], settings["key"]));
    }

    /// <summary>
    /// In turn: an option without its value, an option where a value should be, a setting without
    /// an equals sign, and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--profile")]
    [InlineData("--profile --server")]
    [InlineData("--set debug")]
    [InlineData("--colour red")]
    public void ABadArgumentIsRefused(string line) =>
        Assert.Throws<StartupException>(() => Arguments.Parse(line.Split(' ')));

    [Theory]
    [InlineData("42", true)]
    [InlineData("-7", true)]
    [InlineData("abc", false)]
    [InlineData("1.5", false)]
    public void ASeedIsAWholeNumberOrRefused(string text, bool taken)
    {
        // Parsing takes any text as a seed. Only Arguments.Seed refuses it, with a message that
        // quotes the text.
        var settings = Arguments.Parse(["--profile", folder, "--set", "seed=" + text]).ReadSettings();
        if (taken)
            Assert.Equal(int.Parse(text), Arguments.Seed(settings));
        else
            Assert.Contains(text, Assert.Throws<StartupException>(() => Arguments.Seed(settings)).Message);
    }

    private string In(string file) => Path.Combine(folder, file);

    // What follows each of the notes in the log of the last start.
    private List<string> Notes(string note) =>
        [
            .. File.ReadLines(In("log.txt"))
                .Where(line => line.Contains($": {note} "))
                .Select(line => line[(line.IndexOf(note) + note.Length + 1)..]),
        ];

    /// <summary>
    /// The amounts are saved within one start, so each save after the first makes its predecessor
    /// the backup.
    /// </summary>
    private void Save(params string[] amounts)
    {
        using var profile = new Profile(folder);
        foreach (string amount in amounts)
            profile.Preferences.Save(new Dictionary<string, string> { ["money"] = amount });
    }

    private string Money()
    {
        using var profile = new Profile(folder);
        return profile.Preferences.Load()["money"];
    }
}
