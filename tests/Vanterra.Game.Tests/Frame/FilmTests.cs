/*
 * Checks the film that opens the game, from its subtitles to the scene that follows it. Two tests
 * start without a player and go through the real first start, one skipping the film and one
 * letting it run out. Another calls MoviePlayer.Show directly with odd subtitle names, and the
 * last gives SrtInfo text without any scene.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Films;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Frame;

public class FilmTests
{
    /// <summary>
    /// Each row holds a language, a way to skip and the first subtitle in that language. The names
    /// of keys must match members of Key, because the test parses them.
    /// </summary>
    public static TheoryData<string, string, string> Skips =>
        new()
        {
            { "English", "Escape", "Vanterra, 1916. The sky belonged to everybody." },
            { "Spanish", "Enter", "Vanterra, 1916. El cielo era de todos." },
            { "Dutch", "click", "Vanterra, 1916. De lucht was van iedereen." },
            { "English", "touch", "Vanterra, 1916. The sky belonged to everybody." },
            { "English", "PadSouth", "Vanterra, 1916. The sky belonged to everybody." },
            { "English", "PadEast", "Vanterra, 1916. The sky belonged to everybody." },
            { "Dutch", "Space", "Vanterra, 1916. De lucht was van iedereen." },
        };

    [Theory]
    [MemberData(nameof(Skips))]
    public void AFirstStartPlaysTheFilmWithItsSubtitlesUntilSkippedAndOnlyOnce(
        string language,
        string skip,
        string firstLine
    )
    {
        using var tester = Tester.Start(FrameOnly.Options with { Language = language });
        tester.UntilScene(MoviePlayer.SceneName).Wait(1.5f);
        Assert.True(tester.Sees(firstLine), tester.See());
        // The first line must also go away in time, so a subtitle that merely stayed up would fail
        // here.
        tester.Wait(4);
        Assert.False(tester.Sees(firstLine));

        // Controller buttons have their own arm, since they go in through Pad and not through Key.
        _ = skip switch
        {
            "click" => tester.Click(640, 360),
            "touch" => tester.Touch(new Vector2(640, 360)),
            "PadSouth" or "PadEast" => tester.Pad(Enum.Parse<Key>(skip)),
            _ => tester.Key(Enum.Parse<Key>(skip)),
        };
        tester.Wait(0.2f);
        Assert.NotEqual(MoviePlayer.SceneName, tester.Scene);

        // A restart keeps what was stored, so the film is not shown again and the choice of
        // controls comes up directly.
        tester.Restart().Wait(2.5f);
        Assert.Equal("ChooseControls", tester.Scene);
    }

    [Fact]
    public void UnskippedTheFilmHoldsItsTitleAndGoesOnByItself()
    {
        using var tester = Tester.Start(FrameOnly.Options);
        // After 29 seconds the film scene must still be there. It then has up to 65 more to end
        // without any key.
        tester.UntilScene(MoviePlayer.SceneName).Wait(29);
        Assert.Equal(MoviePlayer.SceneName, tester.Scene);
        tester.UntilScene("ChooseControls", seconds: 65);
    }

    [Fact]
    public void AFilmWithoutSubtitlesOrWithAStrangeNamePlaysWithoutThem()
    {
        using var tester = Tester.As("recruit");
        // The last two names do point at the film's own subtitles, but by a path, and must not be
        // followed.
        foreach (string name in (string[])["none", "../films/intro_final", "./intro_final"])
        {
            MoviePlayer.Show("intro_final", name, "Credits");
            tester.Step().Wait(1.5f);
            Assert.Equal(MoviePlayer.SceneName, tester.Scene);
            // At this moment a film with subtitles would show its first line, as the skipping test
            // proves.
            Assert.False(tester.Sees("Vanterra, 1916"));
            tester.Key(Key.Escape).Wait(0.2f);
            Assert.Equal("Credits", tester.Scene);
        }
    }

    [Fact]
    public void AMalformedSubtitleIsSkippedAndCostsNoOther()
    {
        // Six entries mix both kinds of line ending. The second has no milliseconds and is still
        // accepted. The third lacks hours, the fourth has no times and the fifth no text, so these
        // three drop out. The last ends without a line break.
        var subtitles = SrtInfo.Parse(
            "1\r\n00:00:01,000 --> 00:00:02,500\r\nFirst\r\nand second line\r\n\r\n"
                + "2\n00:00:03 --> 00:00:04\nWhole seconds\n\n"
                + "x\n00:07,000 --> 00:08,000\nNo hours\n\n"
                + "3\nsoon --> later\nBad times\n\n"
                + "4\n00:00:05,000 --> 00:00:06,000\n\n\n"
                + "5\n00:01:00,000 --> 00:01:02,000\nLast"
        );

        // Times are in milliseconds: one minute becomes 60,000. Lines of one entry stay separate,
        // which the bar makes visible.
        Assert.Equal(
            [
                (1000.0, 2500.0, "First|and second line"),
                (3000.0, 4000.0, "Whole seconds"),
                (60_000.0, 62_000.0, "Last"),
            ],
            subtitles.Select(entry => (entry.startTime, entry.endTime, string.Join('|', entry.subs)))
        );
    }
}
