/*
 * Plays a simulated commander through the server's own building rules in four styles of play, and
 * holds each run to a finish between three and six simulated hours.
 */
using Xunit.Abstractions;

namespace Vanterra.Server.Tests.Tables;

public sealed class PacingTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(30, false, false, 0)] // minds only the mines
    [InlineData(30, true, false, 0)] // builds everything
    [InlineData(180, true, true, 0)] // looks in between missions
    [InlineData(30, false, true, 30)] // hurries, on earned diamonds
    public void AnEveningReachesTheLastMainBuilding(int secondsBetweenLooks, bool buildsAll, bool raids, int diamonds)
    {
        List<TimeSpan> reached = new Commander(secondsBetweenLooks, buildsAll, raids, diamonds).Play();

        output.WriteLine($"Levels 2 to 7 after {string.Join(", ", reached.Select(time => $"{time:h\\:mm}"))}");
        // One entry per level gained from level 1, so six entries mean level 7.
        Assert.Equal(6, reached.Count);
        Assert.InRange(reached[^1].TotalHours, 3, 6);
    }
}
