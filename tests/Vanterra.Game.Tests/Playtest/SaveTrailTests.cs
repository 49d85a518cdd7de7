/*
 * Checks how SaveTrail follows a game's saves through its log lines and judges what the next start
 * read. Take is fed the notes in order, then Judge and Found are asked about one digest.
 */
using Vanterra.Desktop.Profiles;
using Vanterra.Playtest;
using Vanterra.Playtest.Saving;
using static Vanterra.Playtest.Saving.SaveTrail;

namespace Vanterra.Game.Tests.Playtest;

public sealed class SaveTrailTests
{
    // The saves of the log in order: each finished but the last, which was under way when the game died.
    [Theory]
    [InlineData("", "seed", Finding.LastFinished)]
    [InlineData("a", "a", Finding.UnderWay)]
    [InlineData("a", "seed", Finding.LastFinished)]
    [InlineData("a b", "b", Finding.UnderWay)]
    [InlineData("a b", "a", Finding.LastFinished)]
    [InlineData("a b", "seed", null)]
    [InlineData("a b c", "a", null)]
    [InlineData("a b", "x", null)]
    public void AStartMustFindTheLastSaveThatFinishedOrTheOneUnderWay(string saves, string read, Finding? expected)
    {
        var trail = new SaveTrail("seed");
        string[] digests = saves.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < digests.Length; i++)
        {
            // Take answers true when a save begins and false when it ends. The last one gets no
            // end, as if the game died in it.
            Assert.True(trail.Take(Line(PreferenceFile.SavingNote, digests[i])));
            if (i < digests.Length - 1)
                Assert.False(trail.Take(Line(PreferenceFile.SavedNote, digests[i])));
        }
        // Judge complains exactly when Found has nothing. After "a b", a and b are both good, but
        // the seed is too old.
        Assert.Equal(expected is null, trail.Judge(read) is not null);
        Assert.Equal(expected, trail.Found(read));
    }

    [Fact]
    public void AnEndWithoutItsBeginningIsATrailNotToTrust() =>
        Assert.Throws<PlaytestException>(() => new SaveTrail("seed").Take(Line(PreferenceFile.SavedNote, "a")));

    private static string Line(string note, string digest) => $"12:00:00.000 Message: {note} {digest}";
}
