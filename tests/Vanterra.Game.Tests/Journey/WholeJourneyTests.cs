using Vanterra.Game.Attacks;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Tests.Combat.Duels;
using Vanterra.Game.Tests.Progression;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Attacks;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Players;
using Vanterra.Server.Players;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Attacks.AttackTests;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Attacks.AttackHands;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Game.Tests.Journey;

/// <summary>
/// One player's whole game in one run, from an empty profile, through the screens alone: the film, the first run, the
/// missions that open the camp, its tutorial, a raid on another player, its replay, and a duel with that player.
/// </summary>
public sealed class WholeJourneyTests
{
    private const int RivalStock = 400;

    [Fact]
    public void ANewPlayerGoesFromTheFilmToTheCampThenRaidsAnotherPlayerWatchesTheReplayAndDuelsThem()
    {
        using var tester = Tester.Start();
        FirstRun(tester);
        Missions(tester);
        CampTutorial(tester);

        using var rival = Neighbour(tester);
        Replay(tester, Raid(tester, rival));
        Duel(tester, rival);

        tester.Run.MakeCurrent();
        tester.AgreesWithServer().Holds(Me.Money, Me.Diamonds);
    }

    private sealed record Raided((float, string, string) Outcome, List<string> Flight, int Gold, int Oil);

    /// <summary>Another player on the same server, new to the camp as well: a mine and a well to raid, and a hangar to duel from.</summary>
    private static Tester Neighbour(Tester tester) =>
        Veteran.InCamp(
            player =>
            {
                Placement[] camp =
                [
                    new(BuildingType.MainBuilding, 30, 0, 1),
                    new(BuildingType.GoldMine, 22, 9, 1),
                    new(BuildingType.OilWell, 38, 9, 1),
                    new(BuildingType.Hangar, 46, 0, 1),
                ];
                player.Camp = Vanterra.Server.Players.Camp.Of(camp, tester.Bed.Server.Now);
                (player.Gold, player.Oil) = (RivalStock, RivalStock);
            },
            tester.Options with
            {
                Seed = tester.Options.Seed + 1,
                Bed = tester.Bed,
            }
        );

    private static void FirstRun(Tester tester)
    {
        tester.UntilScene("IntroVideo").Wait(1).Key(Key.Escape).UntilScene("ChooseControls").Click("English");
        tester.UntilScene("NewUser").Wait(1).Click("ButtonOk").Click("ButtonOk").UntilText("Your name, recruit?");
        tester.Type("Red Bassett").Click("ButtonNext").UntilScene("SelectPilot").Click("Cards/Zorra");
        tester.Click("ButtonNext").UntilScene("Hangar").UntilText("750");
        tester.Click("ButtonOk").UntilText("These stars").Click("ButtonOk").UntilText("Now buy a plane");
        tester.Click("ButtonBuyPlane").UntilText("A fine choice").UntilText("250");
        tester.Click("ButtonOk").Click("ButtonOk").Wait(1);
        Assert.Equal(
            ("Red Bassett", User.Avatars.Zorra, User.ProgressStates.FirstGame, 250),
            (Me.Name, Me.Avatar, Me.ProgressState, Me.Money)
        );
    }

    /// <summary>The two missions that the camp waits for, each from its card to its win screen.</summary>
    private static void Missions(Tester tester)
    {
        tester.Click("ButtonChoose").UntilScene("LevelSelection").UntilText("Sky side up");
        Mission(tester, 1).Click("ButtonLevelSelection").UntilScene("LevelSelection");
        Mission(tester, 2).Click("ButtonHangar").UntilScene(CampManager.SceneName).UntilAnswered();
        Assert.Equal(User.ProgressStates.Completed, Me.ProgressState);
    }

    /// <summary>Does what the camp's tutorial says, to its end, and sees the camp that it leaves.</summary>
    private static void CampTutorial(Tester tester)
    {
        tester.FollowTutorial();
        Assert.Equal(Step.Finish, Me.MultiplayerProgressState);
        types[] built = [types.MainBuilding, types.GoldMine, types.OilWell, types.Hangar];
        Assert.Equal(
            built.Order(),
            Stage.All<MultiplayerBuilding>().Select(building => building.Data.Type).Where(built.Contains).Order()
        );
        tester.AgreesWithServer();
        Assert.True(SeesStock(tester), tester.See());
    }

    /// <summary>The camp's bars show the gold and oil that the player holds.</summary>
    private static bool SeesStock(Tester tester) =>
        tester.Sees($"{Me.Gold} / {Me.MaxGold}") && tester.Sees($"{Me.Oil} / {Me.MaxOil}");

    /// <summary>Trains a squadron and raids the rival, whom the search offers; the loot moves on both sides.</summary>
    private static Raided Raid(Tester tester, Tester rival)
    {
        tester.Step().TrainFirstSquadron().Deselect().UntilAnswered();
        var (mine, theirs) = (tester.OnServer, rival.OnServer);
        tester.FindBattle();
        Assert.Equal(theirs.Id, Battle.Defender.Id);
        Assert.True(tester.Sees(theirs.Name), tester.See());
        var flight = Flight(tester);
        tester.Launch(Camera.Main!.Object.Place).UntilResult().UntilAnswered().Wait(1);
        var fought = Outcome();
        Assert.True(Battle.HasAttackerWon(), tester.See());
        var (gold, oil) = (tester.OnServer.Gold - mine.Gold, tester.OnServer.Oil - mine.Oil);
        Assert.True(gold > 0 && oil > 0, $"{gold} gold and {oil} oil, of {mine.Gold} and {mine.Oil}\n{tester.See()}");
        Assert.Equal(("+" + gold, "+" + oil), (Shown("WonGold"), Shown("WonOil")));
        Assert.True(tester.Sees("Victory!"), tester.See());
        tester.GoHome();

        Assert.Equal((mine.Gold + gold, mine.Oil + oil), (Me.Gold, Me.Oil));
        Assert.True(SeesStock(tester), tester.See());
        var plundered = rival.OnServer;
        Assert.Equal((theirs.Gold - gold, theirs.Oil - oil), (plundered.Gold, plundered.Oil));
        Assert.Equal((MailKind.DefenceFell, Me.Name), (plundered.Inbox[0].Kind, plundered.Inbox[0].Opponent));
        return new(fought, flight, gold, oil);
    }

    /// <summary>The raid again, from the inbox: the same buildings fall, and the same loot is shown.</summary>
    private static void Replay(Tester tester, Raided raid)
    {
        var flight = Flight(tester);
        tester.WatchReplay().UntilResult().Wait(1);
        Assert.Equal(raid.Outcome, Outcome());
        Assert.Equal(raid.Flight, flight);
        // Told from the camp's side, as every replay is.
        Assert.Equal(("-" + raid.Gold, "-" + raid.Oil), (Shown("WonGold"), Shown("WonOil")));
        tester.GoHome();
    }

    /// <summary>Where the planes are, step by step, from the first launch of the next battle to its end.</summary>
    private static List<string> Flight(Tester tester)
    {
        List<string> places = [];
        tester.Run.Stepping += Note;
        return places;

        void Note()
        {
            if (AttackManager.Instance is not { Planes.Count: > 0 } battle)
                return;
            if (battle.IsFinished)
                tester.Run.Stepping -= Note;
            else
                places.Add(
                    string.Join(' ', battle.Planes.Select(plane => plane.plane.Exists ? plane.plane.Place : default))
                );
        }
    }

    /// <summary>Both go from their camps to the duel, their autopilots fly it to three wins, and both come home.</summary>
    private static void Duel(Tester tester, Tester rival)
    {
        var duel = new Duel(tester, rival);
        foreach (var side in duel.Both)
        {
            side.Click("ButtonAttack").Click("ButtonDuel").UntilScene("Hangar").Wait(1);
            // The hangar may ask a player who has come this far for a rating first.
            if (side.Sees("Enjoying the flight?"))
                side.Click("ButtonAskLater").Wait(1);
        }
        duel.Meet().Begin().Fight();
        WholeDuelTests.EndsInThreeWins(duel);
    }

    /// <summary>Starts the card on show through its briefing, flies it, and sees the score and the prize paid.</summary>
    private static Tester Mission(Tester tester, int number)
    {
        Assert.Equal(number, Stage.Find<MissionOverviewController>()!.CurrentPos);
        int money = Me.Money;
        int prize = new LevelData(number)
            .GetPrizes()
            .Items.Where(p => p["type"].Text == "money")
            .Sum(p => p["value"].Int);
        tester.Click("ButtonStart");
        while (tester.Wait(1).Scene == "LevelSelection")
            tester.Click("Next");
        Assert.Equal(number, Scene.level!.LevelNumber);
        Assert.True(tester.FlyMission().Won, tester.See());
        int score = Scene.level.Score;
        tester.UntilText("Mission complete!").UntilText($"{money + score + prize}", seconds: 10);
        Assert.Equal((money + score + prize, number + 1), (Me.Money, Me.MaxLevel));
        return tester;
    }
}
