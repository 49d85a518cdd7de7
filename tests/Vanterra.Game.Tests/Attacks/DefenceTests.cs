/*
 * Plays battles through a tester that acts as the player, and checks the guns of the enemy camp,
 * the loot of a building and what happens when a battle's result is not accepted. All tests start
 * from a found battle and then part ways: one launches and watches the shells step by step, one
 * goes home and opens a replay it has written itself, and one sets up the network before it
 * launches. They read the running battle through the static Battle, so what a test needs from the
 * found battle has to be taken before it leaves it.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Attacks.Defences;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Playtest;
using Vanterra.Playtest.Attacks;
using static Vanterra.Playtest.Attacks.AttackHands;

namespace Vanterra.Game.Tests.Attacks;

public sealed class DefenceTests
{
    private static readonly Vector2 OverTheCamp = new(12, 7);

    [Fact]
    public void EachGunIsOneOfTheVisualShownAndFiresOneShellFromEachPoint()
    {
        using var tester = Tester.As("commander").FindBattle();
        var defences = Stage.All<Defence>();
        Assert.Contains(defences, defence => defence is MCannon);
        Assert.Contains(defences, defence => defence is Tank);
        tester.Launch(OverTheCamp, 3);

        // The guns of a visual that was replaced are gone, and none of them is still listed.
        var listed = defences.SelectMany(defence => defence.Guns).ToList();
        Assert.All(defences, defence => Assert.NotEmpty(defence.Guns));
        Assert.All(listed, gun => Assert.True(gun.Exists && gun.Enabled && !gun.Object.IsDoomed));
        // Equal counts mean that no gun on the stage is missing from the lists. The next check
        // rules out a gun that is listed twice, be it by one defence or by two.
        Assert.Equal(Stage.All<MGun>().Count, listed.Distinct().Count());
        Assert.Equal(listed.Count, listed.Distinct().Count());

        // A shell that has just left its gun has not moved yet.
        var points = listed.SelectMany(gun => gun.Object.Children).Where(child => child.Name == "ShootPoint").ToList();
        int volleys = 0;
        // Six seconds of game time are walked one step at a time, because a shell is recognised
        // only by standing exactly on its shoot point. A longer stride would miss it.
        for (int step = 0; step < 6 * Time.StepsPerSecond; step++)
        {
            tester.Step();
            var fresh = Stage.All<Bullet>().Where(shell => shell.Team == HittableObject.Teams.Enemy).ToList();
            foreach (var point in points)
            {
                int shells = fresh.Count(shell => shell.Object.Position.XY == point.Position.XY);
                Assert.InRange(shells, 0, 1);
                volleys += shells;
            }
        }
        // Zero shells is a valid count for any one point and step, so without this sum the test
        // would also pass if nothing ever fired.
        Assert.True(volleys > 0, "no gun fired");
    }

    [Fact]
    public void ABuildingShotBelowNothingLosesNoMoreThanItsShare()
    {
        using var tester = Tester.As("commander").FindBattle();
        var (defender, camp) = (Battle.JsonDefender, Battle.JsonCamp);
        tester.Click("ButtonClose").UntilHome();
        // In a replay only the log brings a building down, so it can go on being hit.
        var stored = new AttackItem
        {
            events =
            [
                new() { type = (int)AttackEvent.Types.BeginCombat },
                new() { type = (int)AttackEvent.Types.EndCombat, seconds = 100 },
            ],
        };
        Vanterra.Game.Online.Multiplayer.Instance!.Replay(
            new()
            {
                defender = defender,
                camp = camp,
                attack = stored,
            }
        );
        tester.Until(() => Battle is { IsReady: true }).Wait(1);

        var mine = Battle.ResourceBuildings.First(part => part.Gold > 0);
        var heavy = Resources.Load<Template>("Bullet-Normal");
        for (int shot = 0; shot < 3; shot++)
        {
            // Each shot carries 100 times the full health of the mine, far more than is needed to
            // bring its health below zero.
            Magazine.Fire(heavy, mine.GetCenter(), 0, HittableObject.Teams.Player, 100 * mine.Health);
            tester.Step(2);
        }
        Assert.True(mine.IsStanding && mine.CurrentHealth < 0);
        // With health below zero, a loss reckoned from the damage alone would exceed what the mine
        // holds. It has to stop at exactly the mine's gold.
        Assert.Equal(mine.Gold, mine.GetLostGold());
        Assert.InRange(Battle.WonGold, mine.Gold, Battle.TotalGold);
    }

    [Theory]
    [InlineData("refuses it")]
    [InlineData("never gets it")]
    public void AResultThatTheServerRefusesOrNeverGetsIsToldAndLeadsHome(string how)
    {
        using var tester = Tester.As("commander").FindBattle();
        // The refusal comes with status 200 and an error in the body, so the game has to read the
        // answer to notice it. Other requests get null here.
        tester.Network.Intercept = request =>
            request.Body?.Contains("attackfinish") == true && how == "refuses it"
                ? new(200, """{"error":true,"message":"Not today"}""")
                : null;
        tester.Network.Fails = request => request.Body?.Contains("attackfinish") == true && how == "never gets it";
        // Counted before the battle, so that the last check can show that neither case left a new
        // message on the server.
        int mails = tester.OnServer.Inbox.Count;

        tester.Launch(OverTheCamp, 1);
        // Single also demands that exactly one plane is flying. Its crash brings the battle to its
        // end, which is when the result is sent.
        Battle.Planes.Single().ForceCrash();
        tester.UntilText(how == "refuses it" ? "Not today" : "The server did not confirm this battle", 10);
        // The notice of the lost connection lies over the message, and leads home through the loader.
        if (how == "never gets it")
        {
            // Has to be lifted before the click, or a result sent again would fail once more.
            tester.Network.Fails = null;
            tester.Click("ButtonTryAgain").UntilHome();
        }
        else
            tester.GoHome();
        Assert.Null(AttackManager.Instance);
        Assert.Equal(mails, tester.OnServer.Inbox.Count);
    }
}
