/*
 * Checks how LevelData reads a mission's text, which the tests put into a bare tester under the
 * key of the level's number. Unusable text must give defaults and empty lists instead of an
 * exception.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Combat.Levels;

public class LevelDataTests
{
    /// <summary>
    /// A missing text and one without waves are normal and go unreported; broken JSON, or a list at
    /// the top level, is logged as a fault.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"waves": []}""", false)]
    [InlineData("""{"waves": [""", true)]
    [InlineData("[]", true)]
    public void AFileWithNothingUsableReadsAsAnEmptyMission(string? text, bool reported)
    {
        using var tester = Tester.Bare();
        if (text is not null)
            tester.Texts["level-40-json"] = text;
        var file = new LevelData(40);
        Assert.Equal(("Mission 40", "Unknown"), (file.GetTitle(), file.GetMap()));
        Assert.Empty(file.GetPrizes().Items);
        Assert.Empty(file.GetPlaneNames());
        // RemoveAll returns how many faults it took out, so a broken text must be reported exactly
        // once.
        Assert.Equal(reported, tester.Log.Faults.RemoveAll(fault => fault.Message.Contains("level-40")) == 1);
    }

    [Fact]
    public void PlanesAreNamedOnceAndEachReadingIsItsOwn()
    {
        using var tester = Tester.Bare();
        tester.Texts["level-4-json"] = """
            {"stories": [{"type": "initial"}],
             "waves": [{"planes": [{"type": "A"}, {"type": "B"}]}, {"planes": [{"type": "B"}, {"type": "C"}]}]}
            """;
        var file = new LevelData(4);
        Assert.Equal(["A", "B", "C"], file.GetPlaneNames());
        // The removal shows in the same LevelData, because it keeps its list, but not in a new one
        // for the same mission.
        file.GetStories().Remove(file.GetStories()[0]);
        Assert.Empty(file.GetStories().Items);
        Assert.Single(new LevelData(4).GetStories().Items);
    }
}
