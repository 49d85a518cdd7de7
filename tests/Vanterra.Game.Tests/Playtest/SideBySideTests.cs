using System.Globalization;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Playtest;

public class SideBySideTests
{
    // Two whole games in one process, stepped in turn: a static that leaks from one into the other, or a dice that
    // is not the run's own, shows up as a difference between the twins.
    [Fact]
    public void TwinMissionsFlownInTurnMatchAndAnotherSeedDoesNot()
    {
        var sortie = new Sortie(Sortie.Everything);
        using var twin = sortie.Start(new() { Seed = 7 });
        using var other = sortie.Start(new() { Seed = 8 });
        using var alone = sortie.Start(new() { Seed = 7 });
        List<string> twinStory = [],
            otherStory = [],
            aloneStory = [];
        for (int i = 0; i < 40; i++)
        {
            twinStory.Add(Moment(twin.Fly(0.5f)));
            otherStory.Add(Moment(other.Fly(0.5f)));
        }
        for (int i = 0; i < 40; i++)
            aloneStory.Add(Moment(alone.Fly(0.5f)));

        Assert.Contains(aloneStory, moment => moment.Contains("Enemy"));
        Assert.Equal(aloneStory, twinStory);
        Assert.NotEqual(aloneStory, otherStory);
    }

    private static string Moment(Tester tester) =>
        string.Join(
            ' ',
            Stage
                .All<HittableObject>()
                .Select(thing => string.Create(CultureInfo.InvariantCulture, $"{thing.Team}{thing.GetPosition():R}"))
                .Append(UserManager.CurrentUser.Money.ToString(CultureInfo.InvariantCulture))
                .Append(tester.Run.Steps.ToString(CultureInfo.InvariantCulture))
        );
}
