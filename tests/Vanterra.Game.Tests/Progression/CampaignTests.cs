/*
 * Reads each mission's level file and holds it against the rest of the game's content: the chart,
 * the plane types, the translated texts, the story templates and the mission card. Files builds
 * the list afresh on each call, and each test starts its tester before calling it. A failure
 * therefore points at content that disagrees with other content.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Progression;

/// <summary>The game's own level files. Their balance is for the playtest tool's `campaign` to judge.</summary>
public class CampaignTests
{
    /// <summary>
    /// Mission numbers start at 1, so mission n sits at index n - 1 and the endless last one at
    /// [^1].
    /// </summary>
    private static List<LevelData> Files() =>
        [.. Enumerable.Range(1, Level.TOTAL_AMOUNT_OF_LEVELS).Select(number => new LevelData(number))];

    [Fact]
    public void EachMissionLiesWhereTheChartMarksIt()
    {
        using var tester = Tester.As("recruit").Load("MapOverview");
        Assert.Equal(
            Files().Select(file => file.GetMap()),
            Stage.All<MapOverviewButton>().OrderBy(mark => mark.StartLevel).Select(mark => mark.Object.Name)
        );
    }

    [Fact]
    public void EveryHangarPlaneIsAStarterOrAPrizeAndTheEndlessLastMissionHasNone()
    {
        using var tester = Tester.As("recruit");
        var user = UserManager.CurrentUser;
        Assert.All(user.hangar.AvailablePlanes.Values, starter => Assert.InRange(starter.Price, 1, user.Money));
        var prizes = Files().SelectMany(file => file.GetPrizes().Items).Where(prize => prize["type"].Text == "plane");
        // These types are left out of the comparison because the player can't get them. Both sides
        // are sorted and duplicates are kept on the right, so a plane that is a prize twice, or
        // both starter and prize, fails as surely as a missing one.
        string[] enemyOnly = ["WrenNoSignals", "TernGris", "Gannet", "PloverGris", "Pipit1", "Pipit5", "Zeppelin"];
        Assert.Equal(
            Enum.GetNames<PlaneType>().Except(enemyOnly).Order(),
            prizes
                .Select(prize => prize["value"].Text)
                .Concat(user.hangar.AvailablePlanes.Keys.Select(type => type.ToString()))
                .Order()
        );
        Assert.Empty(Files()[^1].GetPrizes().Items);
    }

    [Fact]
    public void EveryStoryAndHintHasItsWaveAndItsTexts()
    {
        using var tester = Tester.Bare();
        foreach (var file in Files())
        {
            Assert.Single(file.GetStories().Items, story => story["type"].Text == "level-selection");
            foreach (JsonNode entry in file.GetStories().Items.Concat(file.GetTutorials().Items))
            {
                // Wave indexes count from 1, so a file with 5 waves allows 1 to 5.
                if (entry["type"].Text == "wave")
                    Assert.InRange(entry["index"].Int, 1, file.GetWaves().Items.Count);
                var lines = entry.Has("message") ? [entry["message"]] : entry["conversation"].Items;
                // A translation equal to its own key counts as a missing text.
                Assert.All(lines, key => Assert.NotEqual(key.Text, i18n.t(key.Text)));
                if (entry.Has("prefab"))
                    Assert.Equal(
                        entry["manual"].Flag,
                        Resources.Load<Template>("Stories/" + entry["prefab"].Text).Inspect().Require<Story>()
                            is ManualStory
                    );
            }
        }
    }

    [Fact]
    public void EveryCardHasRoomForItsEnemyPlanes()
    {
        using var tester = Tester.As("recruit").Load("LevelSelection").Step();
        var card = Stage.Find<MissionOverviewController>()!.MissionOverviewPrefab;
        // The last mission gets no card here.
        foreach (var file in Files().SkipLast(1))
        {
            var overview = card.Create(Stage.Create("Row")).Require<MissionOverview>();
            overview.SetData(file);
            Assert.InRange(overview.Planes.Children.Count, 1, 6);
        }
    }
}
