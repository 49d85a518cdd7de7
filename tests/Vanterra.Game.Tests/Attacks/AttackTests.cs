/*
 * Plays whole raids through the game's own screens and compares what the player sees with what the
 * server has stored. Tester acts as the player: its calls form a chain that lets the game run
 * until a scene, text or answer is there, and OnServer reads that player's record. The usual path
 * is FindBattle, Launch, UntilResult, UntilAnswered and GoHome, with AtHome as the last check.
 * Battle belongs to the running raid or replay, so its values must be read before going home. Join
 * brings further players to the same server.
 */
using System.Text.Json;
using Vanterra.Game.Attacks;
using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Playtest;
using Vanterra.Playtest.Attacks;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Flying;
using Vanterra.Server.Api;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Attacks.AttackHands;

namespace Vanterra.Game.Tests.Attacks;

public sealed class AttackTests
{
    private static readonly Vector2 OverTheCamp = new(12, 7);

    /// <summary>
    /// Reads a label of the popup on top, so a popup must be open when it is called.
    /// </summary>
    internal static string Shown(string label) =>
        PopupManager.Instance!.GetActivePopup()!.Content!.Part(label).Require<TextMesh>().Text;

    /// <summary>The camp's health, what the battle left standing, and the percentage that the screen gives for it.</summary>
    internal static (float Health, string Standing, string Destroyed) Outcome() =>
        (
            Battle.TotalHealthCamp,
            string.Join(',', Battle.AttackableBuildings.Select(part => part.Building.Data.Id).Order()),
            Battle.Interface.PercentageDestroyedLabel.Text
        );

    /// <summary>The own camp is back, whole, and can be played on.</summary>
    private static void AtHome(Tester tester)
    {
        tester.UntilHome().Wait(1);
        // No manager and no damageable building may outlive the battle, and the camp must show as
        // many buildings as the server knows.
        Assert.Null(AttackManager.Instance);
        Assert.Null(ReplayManager.Instance);
        Assert.Equal(tester.OnServer.Camp.Buildings.Count, Stage.All<MultiplayerBuilding>().Count);
        Assert.Empty(Stage.All<DamageableBuilding>());
        Assert.True(MenuBottom.Instance!.Object.Active);
        // A button that opens its popup shows that the menu takes clicks again. The popup stays
        // open, so this check belongs at the end of a test.
        tester.Click("ButtonMessages").Until(() => PopupManager.Instance!.IsShowing);
    }

    [Fact]
    public void APlayerRaidsARivalTakesTheLootAndWatchesTheRaidAgainFromTheInbox()
    {
        using var tester = Tester.As("commander");
        Player before = tester.OnServer;

        // Both waits are needed: the result appears on the screen by itself, while the loot is in
        // the player's record only once the server has answered.
        tester.FindBattle().Launch(OverTheCamp).UntilResult().UntilAnswered().Wait(1);
        Player after = tester.OnServer;
        var (gold, oil) = (after.Gold - before.Gold, after.Oil - before.Oil);
        // Without loot the labels would agree on 0 and the test would show nothing.
        Assert.True(gold + oil > 0, "nothing was taken");
        Assert.Equal(("+" + gold, "+" + oil), (Shown("WonGold"), Shown("WonOil")));
        // Kept for the replay, which must end with the same health, the same buildings standing
        // and the same percentage.
        var fought = Outcome();

        // The replay tells the raid from the camp's side, as it does to the defender.
        tester.GoHome().WatchReplay().UntilResult().Wait(1);
        Assert.Equal(fought, Outcome());
        Assert.Equal(("-" + gold, "-" + oil), (Shown("WonGold"), Shown("WonOil")));
        // The replay's mark would lie under the popup's button.
        Assert.False(Stage.Find<AttackInterface>()!.ReplayMark.ActiveInScene);
        tester.GoHome();
        AtHome(tester);
    }

    [Fact]
    public void ARaidOnAnotherPlayerMovesTheLootShieldsTheDefenderAndReplaysTheSameAfterARebuild()
    {
        using var defender = Tester.As("commander");
        // Mine, well and stores hold the loot and a single cannon defends it, so that the raid
        // wins both gold and oil.
        Placement[] light =
        [
            new(BuildingType.MainBuilding, 30, 0, 3),
            new(BuildingType.GoldMine, 10, 9, 2),
            new(BuildingType.OilWell, 16, 9, 2),
            new(BuildingType.GoldStorage, 22, 9, 2),
            new(BuildingType.OilStorage, 40, 9, 2),
            new(BuildingType.Cannon, 46, 0, 1),
        ];
        defender.EditOnServer(player => player.Camp = Vanterra.Server.Players.Camp.Of(light, defender.Bed.Server.Now));
        using var attacker = defender.Join("commander");
        var (attacked, attacking) = (defender.OnServer, attacker.OnServer);

        attacker.FindBattle();
        // Makes sure that the search found this defender, as the comparisons below are between
        // these two players.
        Assert.Equal(attacked.Id, Battle.Defender.Id);
        attacker.Launch(OverTheCamp).UntilResult().UntilAnswered().Wait(1);
        var fought = Outcome();
        Assert.True(Battle.HasAttackerWon());
        attacker.GoHome();

        var (lost, won) = (defender.OnServer, attacker.OnServer);
        var (gold, oil) = (won.Gold - attacking.Gold, won.Oil - attacking.Oil);
        Assert.True(gold > 0 && oil > 0, $"{gold} gold and {oil} oil");
        // What one gains the other loses, to the last piece.
        Assert.Equal((gold, oil), (attacked.Gold - lost.Gold, attacked.Oil - lost.Oil));
        // The shield is a moment in time, and it holds as long as that lies ahead of the server's
        // clock.
        Assert.True(lost.Shield > defender.Bed.Server.Now);
        Assert.Equal((MailKind.DefenceFell, won.Name), (lost.Inbox[0].Kind, lost.Inbox[0].Opponent));

        // The defender builds again, and more; the replay still shows the camp as it was raided.
        Placement[] rebuilt = [.. light.Select(placement => placement with { Level = placement.Level + 1 })];
        defender.EditOnServer(player =>
            player.Camp = Vanterra.Server.Players.Camp.Of(
                [.. rebuilt, new(BuildingType.Cannon, 52, 0, 1)],
                defender.Bed.Server.Now
            )
        );
        defender.Reopen(60).WatchReplay().UntilResult().Wait(1);
        // The total health has to match as well, so buildings of the new levels or the added
        // cannon would show here.
        Assert.Equal(fought, Outcome());
        Assert.Equal(("-" + gold, "-" + oil), (Shown("WonGold"), Shown("WonOil")));
        defender.GoHome();
        AtHome(defender);
    }

    [Fact]
    public void OfTwoRaidsOnOneCampTheLaterIsToldWhyItTookNothingAndKeepsItsPlanes()
    {
        using var defender = Tester.As("commander");
        using var first = defender.Join("commander");
        using var second = defender.Join("commander");
        // Shielded, the raiders don't meet each other in their searches.
        foreach (Tester raider in new[] { first, second })
            raider.EditOnServer(player => player.Shield = raider.Bed.Server.Now.AddDays(1));
        int camp = defender.OnServer.Id;
        // Both must find the camp before either raid is over, since a camp that fell gets a
        // shield. The second raid then works from a state that the first one has overtaken.
        first.FindBattle();
        Assert.Equal(camp, Battle.Defender.Id);
        second.FindBattle();
        Assert.Equal(camp, Battle.Defender.Id);

        first.Launch(OverTheCamp).UntilResult().UntilAnswered().GoHome();
        // Taken between the two raids: the defender's record must look the same after the second.
        Player raided = defender.OnServer;
        Player before = second.OnServer;
        second.Launch(OverTheCamp).UntilResult().UntilAnswered();

        second.UntilText(Phrases.Of(Reason.RaidedMeanwhile, "en")).GoHome();
        // The planes that were launched must be back in the game's own count, not just in the
        // server's.
        Assert.Equal(
            before.Squadron.Sum(flight => flight.Amount),
            SquadronManager.Instance!.Squadron.Sum(entry => entry.amount)
        );
        // Compared as text, because two lists read at different times are different objects even
        // with equal entries.
        Assert.Equal(JsonSerializer.Serialize(before.Squadron), JsonSerializer.Serialize(second.OnServer.Squadron));
        Player after = defender.OnServer;
        Assert.Equal((raided.Gold, raided.Oil, raided.Raids), (after.Gold, after.Oil, after.Raids));
    }

    [Fact]
    public void ARaidOnACampOfNothingButTreesIsLostOnTheScreenAndOnTheServerAndHeldInItsReplay()
    {
        using var defender = Tester.As("commander");
        // Trees don't count as buildings to attack, so the battle starts with a total health of 0.
        // That must not pass for a camp that is wholly destroyed.
        defender.EditOnServer(player =>
            player.Camp = Vanterra.Server.Players.Camp.Of(
                [new(BuildingType.Tree, 10, 0, 1), new(BuildingType.Tree, 20, 0, 2)],
                defender.Bed.Server.Now
            )
        );
        using var attacker = defender.Join("commander");

        attacker.FindBattle();
        Assert.Equal((defender.OnServer.Id, 0f), (Battle.Defender.Id, Battle.TotalHealthCamp));
        Battle.SwitchSpawnType(MultiplayerAirplaneType.Airplane, 3);
        Battle.Spawn(15, 7);
        // The plane must have been spawned before Planes.Single can find it.
        attacker.Step(2);
        // No building can fall here, so the loss of the only plane ends the battle.
        Battle.Planes.Single().ForceCrash();
        attacker.UntilResult().UntilAnswered().Wait(1);
        Assert.True(attacker.Sees("Defeat"));
        Assert.Equal(MailKind.AttackLost, attacker.OnServer.Inbox[0].Kind);
        attacker.GoHome();

        Player held = defender.OnServer;
        // A defence that held earns no shield, so the value stays at its default.
        Assert.Equal((default, MailKind.DefenceHeld), (held.Shield, held.Inbox[0].Kind));
        defender.Reopen(60).WatchReplay().UntilResult().Wait(1);
        // The replay is told from the defender's side, so the attacker's defeat reads as a
        // victory.
        Assert.True(defender.Sees("Victory!"));
    }

    [Theory]
    [InlineData("the last building falls")]
    [InlineData("the last plane is lost")]
    [InlineData("the clock runs out")]
    [InlineData("the player looks for the next rival")]
    [InlineData("the player leaves early")]
    public void EveryWayOutOfABattleLeadsToASoundOwnCamp(string how)
    {
        using var tester = Tester.As("commander");
        // The number of mails before the raid is the base for the check at the end.
        int mails = tester.OnServer.Inbox.Count;
        tester.FindBattle();
        string first = Battle.Defender.Name;
        switch (how)
        {
            case "the last building falls":
                tester.Launch(OverTheCamp, 2);
                // A building that falls leaves AttackableBuildings, so the loop runs over a copy.
                Battle.AttackableBuildings.ToList().ForEach(part => part.ForceExplode());
                tester.UntilResult().UntilAnswered();
                Assert.True(Battle.HasAttackerWon());
                Assert.Empty(Battle.Planes);
                tester.GoHome();
                break;
            case "the last plane is lost":
                tester.Launch(OverTheCamp, 1);
                Battle.Planes.Single().ForceCrash();
                tester.UntilResult().UntilAnswered().GoHome();
                break;
            case "the clock runs out":
                // No plane is launched. The first jump passes the countdown, the step lets the
                // game notice it, and the second jump passes the battle's own time.
                tester.Skip(AttackInterfaceSeconds.Countdown + 2).Step().Skip(AttackInterfaceSeconds.Battle + 2);
                tester.UntilResult().UntilAnswered().GoHome();
                break;
            case "the player looks for the next rival":
                // Waiting for a ready battle isn't enough, because the old one may still be there;
                // the defender's name tells them apart.
                tester
                    .Click("ButtonNextOpponent")
                    .Until(() => Battle is { IsReady: true } && Battle.Defender.Name != first);
                // The first battle's manager must be gone, or two would run side by side.
                Assert.Single(Stage.All<AttackManager>());
                // A plane is in the air when the player goes, and still this battle leaves no
                // mail.
                tester.Launch(OverTheCamp, 1).Click("ButtonClose");
                break;
            case "the player leaves early":
                tester.Launch(OverTheCamp, 3).Wait(3).Click("ButtonClose");
                break;
        }
        AtHome(tester);
        // Only a battle that was fought to its end is on record.
        bool ended = how is not ("the player looks for the next rival" or "the player leaves early");
        // The first three ways add one mail and the two early exits none.
        Assert.Equal(mails + (ended ? 1 : 0), tester.OnServer.Inbox.Count);
    }

    [Fact]
    public void TheNextRivalOfAReplayWaitsForPlanesToSend()
    {
        using var tester = Tester.As("commander");
        // Emptied on the server before the game enters the camp, so that it loads without planes.
        tester.EditOnServer(player => player.Squadron = []);
        Vanterra.Playtest.Players.Veteran.EnterCamp(tester);
        tester.WatchReplay().Wait(2);
        string watched = Battle.Defender.Name;

        // The button gives a message instead of a search, and the replay behind it must go on with
        // the same defender.
        tester.Click("ButtonNextOpponent").UntilText(i18n.t("NeedPlanesToAttack")).Wait(2);
        Assert.NotNull(ReplayManager.Instance);
        Assert.Equal(watched, Battle.Defender.Name);
        // The first click closes the message, the second the replay.
        tester.Click(PopupManager.Instance!.GetActivePopup()!.ButtonNext.Object).Click("ButtonClose");
        AtHome(tester);
    }

    [Fact]
    public void ARaidStraightAfterAMissionThatWasGivenUpIsFoughtToItsEnd()
    {
        using var tester = Tester.As("commander");
        new Sortie(Sortie.Everything).Begin(tester).Wait(2);
        // The mission is paused when it is given up. If that pause lasted, the raid's clock would
        // stand still.
        tester.Key(Key.P).Click("Give up").UntilText("Mission failed").Click("ButtonHangar").UntilScene("Hangar");
        tester.Click("Camp").UntilHome();

        tester.FindBattle().Launch(OverTheCamp).UntilResult().UntilAnswered();
        // Asked only after the battle has ended, so it covers the whole way from the mission.
        Assert.False(Scene.IsPaused());
        Assert.StartsWith("+", Shown("WonGold"));
        // A logged building status shows that shots did reach the camp in this raid.
        Assert.Contains(Battle.EventLog, entry => entry.Type == AttackEvent.Types.BuildingStatus);
        tester.GoHome();
        AtHome(tester);
    }

    [Fact]
    public void ADamagedLogPlaysWhatItCan()
    {
        using var tester = Tester.As("commander");
        tester.FindBattle();
        // A real defender and camp are borrowed from a battle that is then left, so that only the
        // log is damaged. They are read before the click, which ends that battle.
        var (defender, camp) = (Battle.JsonDefender, Battle.JsonCamp);
        var (doomed, spared) = (Battle.AttackableBuildings[0], Battle.AttackableBuildings[1]);
        int id = doomed.Building.Data.Id;
        tester.Click("ButtonClose").UntilHome();

        (AttackEvent.Types Type, double Seconds, string Data, double X)[] damaged =
        [
            (AttackEvent.Types.BeginCombat, 0, " ", 0),
            (AttackEvent.Types.AirplaneSpawned, 0.1, "1", 12),
            (AttackEvent.Types.AirplaneSpawned, 0.1, "Glider:x", 12),
            (AttackEvent.Types.AirplaneSpawned, 0.2, "1:3", double.NaN),
            (AttackEvent.Types.AirplaneSpawned, double.NaN, "1:3", 12),
            (AttackEvent.Types.AirplaneSpawned, 0.5, "1:3", 12),
            (AttackEvent.Types.AirplaneDestroyed, 1, "7", 0),
            (AttackEvent.Types.BuildingDestroyed, 1, "9999", 0),
            (AttackEvent.Types.BuildingDestroyed, 1, "the mine", 0),
            ((AttackEvent.Types)42, 1, "?", 0),
            (AttackEvent.Types.BuildingStatus, 1, ":::", 0),
            (AttackEvent.Types.BuildingDestroyed, 2, id.ToString(), 0),
            (AttackEvent.Types.AirplaneDestroyed, 3, "0", 0),
            (AttackEvent.Types.AirplaneDestroyed, 3, "0", 0),
            (AttackEvent.Types.AirplaneDestroyed, 3, "0", 0),
        ];
        // Turns the entries into the form in which a log is stored, where the type is a plain
        // number, so that 42 can stand there without being a known type.
        var stored = new AttackItem
        {
            events =
            [
                .. damaged.Select(entry => new AttackEventItem
                {
                    type = (int)entry.Type,
                    seconds = entry.Seconds,
                    data = entry.Data,
                    x = entry.X,
                    y = 7,
                }),
            ],
        };
        // Started directly and not from the inbox, since the server has no record of this log.
        Vanterra.Game.Online.Multiplayer.Instance!.Replay(
            new()
            {
                defender = defender,
                camp = camp,
                attack = stored,
            }
        );

        // Of the five spawns the three with "1:3" count, also where x or the time is not a number;
        // "1" and "Glider:x" give no plane.
        tester.UntilResult().Wait(1);
        // Numbers that are not finite read as 0, as missing ones do.
        Assert.Equal(3, Battle.AmountOfPlanesSpawned);
        // The good entry after the bad ones must still work: the doomed building falls, and the
        // spared one stands.
        Assert.DoesNotContain(Battle.AttackableBuildings, part => part.Building.Data.Id == id);
        Assert.Contains(Battle.AttackableBuildings, part => part.Building.Data.Id == spared.Building.Data.Id);
        tester.GoHome();
        AtHome(tester);
    }

    [Fact]
    public void TheLootOnTheScreenIsWhatTheServerGivesAlsoWhereAHealthLeftRoundsEitherWay()
    {
        using var tester = Tester.As("commander");
        Player before = tester.OnServer;
        tester.FindBattle();
        var mine = Battle.ResourceBuildings.First(part => part.Gold > 0);

        // A damage after which the share times the health left lies on a half, and the seven digits that the log
        // gives the server for the health tip it to the other side.
        int Lost(float left) => mine.Gold - (int)MathF.Round(left * mine.Gold);
        // The share of the mine's health that is left after one hit of this power.
        float Left(int power) => (mine.Health - Level.GetDamage(power, 50)) / mine.Health;
        // Looks for the first power at which both roundings differ, and throws if there is none.
        // With 3 gold, 0.49999997 left gives 1.4999999, rounded to 1, a loss of 2. Its seven
        // digits read 0.5, which gives 1.5, rounded to 2, a loss of 1.
        int power = Enumerable
            .Range(1, 20 * (int)mine.Health - 1)
            .First(power => Lost(Left(power)) != Lost(float.Parse(Left(power).ToString("G7"))));

        Battle.SwitchSpawnType(MultiplayerAirplaneType.Airplane, 3);
        // The plane enters on the side away from the mine, so that the bullet fired below does the
        // damage and not the plane.
        Battle.Spawn(mine.GetCenter().X > 15 ? 0 : 30, 7);
        Magazine.Fire(
            Resources.Load<Template>("Bullet-Normal"),
            mine.GetCenter(),
            0,
            HittableObject.Teams.Player,
            power
        );
        tester.Step(2);
        // Compared exactly, because a slightly different share would no longer lie on the edge
        // that was looked for.
        Assert.Equal(Left(power), mine.HealthLeft);
        // Ends the battle before anything else is hit, so the mine's loss is the whole loot.
        Battle.Planes.Single().ForceCrash();
        tester.UntilResult().UntilAnswered().Wait(1);

        int won = tester.OnServer.Gold - before.Gold;
        // The server, the battle and the label must all give the same number.
        Assert.Equal((won, "+" + won), (Battle.WonGold, Shown("WonGold")));
    }

    [Fact]
    public void ALaunchThatTheEndOfTheBattleOvertakesCostsNoPlane()
    {
        using var tester = Tester.As("commander");
        tester.FindBattle().Until(() => Battle is { IsReady: true });
        // The count before the launches; each plane that really takes off lowers it by one.
        int planes = SquadronManager.Instance!.AmountOfFuturePlanes();
        Battle.SwitchSpawnType(MultiplayerAirplaneType.Airplane, 3);
        Battle.Spawn(2, 3);
        Battle.Spawn(2, 3);
        // Gives the first two launches time to happen. The third is asked for right before Finish,
        // with no step between.
        tester.Wait(0.5f);
        Battle.Spawn(4, 3);
        Battle.Finish();
        tester.Wait(1);

        Assert.Equal(2, Battle.AmountOfPlanesSpawned);
        // With 10 planes before, 8 must be left: the launch that was overtaken is neither counted
        // as spawned nor paid for.
        Assert.Equal(planes - 2, SquadronManager.Instance!.AmountOfFuturePlanes());
    }

    [Fact]
    public void TheDefendersHangarsTrainNothingIntoTheAttackersSquadron()
    {
        using var tester = Tester.As("commander");
        tester.EditOnServer(player => player.Squadron.RemoveAll(entry => entry.Kind == PlaneKind.Seaplane));
        // The edit changed only the server's record, so the game is opened again to load it.
        tester.Reopen(0).FindBattle();
        var (defender, camp) = (Battle.JsonDefender, Battle.JsonCamp);
        tester.Click("ButtonClose").UntilHome();
        int planes = SquadronManager.Instance!.AmountOfFuturePlanes();

        // A camp that comes with the orders of its hangars, long ready: every camp numbers its buildings from 1.
        foreach (var hangar in camp.buildings.Where(building => building.type == BuildingItem.types.Hangar))
        {
            // The start is moved back an hour, so the three planes of this order would be ready at
            // once if the game took it for one of the player's own.
            var order = new HangarTrainingQueue(hangar.id, MultiplayerAirplaneType.Airplane, 1) { amount = 3 };
            order.beginTime = order.beginTime.AddHours(-1);
            hangar.queue = [order];
        }
        // Attacks with the prepared camp directly, since a search would bring it from the server
        // without these orders.
        Vanterra.Game.Online.Multiplayer.Instance!.AttackUser(defender, camp, 0);
        // The five seconds give the orders time to be carried out, if anything did so.
        tester.Until(() => Battle is { IsReady: true }).Wait(5);
        Assert.Equal(planes, SquadronManager.Instance!.AmountOfFuturePlanes());
        Assert.All(Stage.All<HangarObject>(), hangar => Assert.False(hangar.ProgressBar.Object.Active));

        tester.Click("ButtonClose");
        AtHome(tester);
        // Asked again at home, where the player's own hangars are back and could have picked up a
        // finished order.
        Assert.Equal(planes, SquadronManager.Instance!.AmountOfFuturePlanes());
    }

    /// <summary>
    /// Takes the times from the attack screen itself, so the jumps in time follow when they change
    /// there.
    /// </summary>
    private static class AttackInterfaceSeconds
    {
        public const int Countdown = Vanterra.Game.Attacks.Screens.AttackInterface.CountdownSeconds;
        public const int Battle = Vanterra.Game.Attacks.Screens.AttackInterface.BattleSeconds;
    }
}
