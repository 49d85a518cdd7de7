/*
 * Plays random but repeatable series of actions on a well-stocked camp and compares the screen
 * with the server along the way and after a final restart. The seed sets up both the tester and
 * the one Random that makes all choices here, so a failing seed can be run again. Act looks at
 * what the camp allows at that moment, draws an action and carries it out through its local
 * functions, while CanGrow and Buildable keep it to upgrades and buildings the camp's level
 * permits. An added or moved draw changes everything that follows it for the same seed.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

/// <summary>Whatever the player does, and whenever the game is closed, the screen shows the server's camp.</summary>
public sealed class AgreementTests
{
    private const int Actions = 40;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheScreenAndTheServerAgreeAfterAnyActions(int seed)
    {
        var random = new Random(seed);
        // The level set here runs from 3 to 7: seed 4 gives 3 + 4 = 7 and seed 5 gives 3 again.
        // Gold may be as low as zero, so some purchases have to be topped up.
        using var tester = Rich(
            new() { Seed = seed },
            player =>
                (player.Camp.Buildings[0].Level, player.Gold, player.Diamonds) = (
                    3 + seed % 5,
                    random.Next(9000),
                    5000
                ),
            new(BuildingType.Hangar, 25, 0, 3),
            new(BuildingType.AirField, 10, 0, 1),
            new(BuildingType.Tree, 20, 6, 3, Prize: 4),
            new(BuildingType.Tree, 50, 0, 2)
        );

        for (int i = 0; i < Actions; i++)
        {
            // Drawn anew for each action as 0, 0.3 or 0.6, so answers come back at changing speeds
            // within one run.
            tester.Network.Lag = random.Next(3) * 0.3f;
            Act(tester, random);
            // True for i = 3, 7 and so on up to 39, which makes ten comparisons in 40 actions.
            if (i % 4 == 3)
                tester.Deselect().AgreesWithServer();
        }
        // The loop has just compared the same camp, so this one tests the camp as it is loaded
        // again after a restart.
        tester.Reopen(0).AgreesWithServer();
    }

    private static void Act(Tester tester, Random random)
    {
        // A demolition that ends clears the selection, under the player's hands.
        tester.Until(
            () =>
                !Stage.All<MultiplayerBuilding>().Any(b => b.Data is { State: status.Demolishing, SecondsLeft: < 15 }),
            40
        );
        // The lists are taken only after the wait above, since buildings may change their state
        // during it.
        var all = Stage.All<MultiplayerBuilding>().Where(building => !building.IsWaiting).ToList();
        // Mining is the state of any building without work, not just of mines: trees have it too,
        // which is why movable has to filter them out.
        var idle = all.FindAll(building => building.Data.State == status.Mining);
        // Work that is about to end would take its menu away under the pointer.
        var working = all.FindAll(building => building.Data is { IsBusy: true, SecondsLeft: > 6 });
        var movable = idle.FindAll(building => building.Data.Type != types.Tree);

        // A drawn case whose guard fails falls through to default and taps a mine. A 5 with no
        // work under way does that, for example.
        switch (random.Next(12))
        {
            case 0 or 1 when Buildable() is [_, ..] allowed:
                tester.UntilAnswered().Choose(Pick(allowed));
                Place(Selected!);
                Confirm();
                break;
            case 2:
                Place(Pick(movable));
                break;
            case 3 or 4 when movable.FindAll(CanGrow) is [_, ..] growing:
                tester.AskUpgrade(Pick(growing));
                // Where the upgrade shows a ghost, it is moved in half of the cases before it is
                // confirmed.
                if (Ghost is not null && random.Next(2) == 0)
                    Place(Ghost.Require<MultiplayerBuilding>());
                Confirm();
                break;
            case 5 when working.Count > 0:
                tester.SpeedUp(Pick(working));
                break;
            case 6 when working.FindAll(building => building.Data.State != status.Demolishing) is [_, ..] begun:
                tester.CancelWork(Pick(begun));
                break;
            // Trees may be picked here, as idle still holds them. Miners and the building with Id
            // 1 are spared.
            case 7 when idle.FindAll(building => building is not Miner && building.Data.Id > 1) is [_, ..] spare:
                tester.Remove(Pick(spare));
                BuyWhatIsMissing();
                break;
            // Needs an idle airfield besides an idle hangar. The upper bounds are exclusive, so it
            // orders one to four planes of type 1 or 2.
            case 8
            or 9
                when idle.Exists(building => building is AirField)
                    && idle.FindAll(b => b is HangarObject) is [_, ..] hangars:
                tester.Train(Pick(hangars), (MultiplayerAirplaneType)random.Next(1, 3), random.Next(1, 5));
                break;
            case 10:
                // Does not wait for answers, so the game may be closed while one is still on its
                // way.
                tester.Deselect().Wait(0.3f).Reopen(random.Next(400));
                break;
            case 11:
                tester.Skip(random.Next(200)).Wait(1.1f).UntilAnswered();
                break;
            default:
                if (idle.FindAll(building => building is Miner) is [_, ..] mines)
                    tester.Tap(Pick(mines));
                break;
        }

        // Needs a list with at least one entry: Next(0) returns 0 and the index then throws. The
        // [_, ..] patterns in the guards see to that.
        T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];

        // Draws a free cell with Y below 24, but drops the building one cell further in one of
        // five cases, so (10, 23) can become (10, 24), which need not be free.
        void Place(MultiplayerBuilding building)
        {
            (int x, int y) = Pick(AllowedTerrain.Instance!.FreeCells(building).FindAll(cell => cell.Y < 24));
            tester.DragTo(building, x, y + (random.Next(5) == 0 ? 1 : 0));
            if (random.Next(3) == 0)
                tester.Mirror(building);
        }

        // One ghost in six is left unconfirmed on purpose. Whatever ghost remains at the end is
        // cancelled, so that the next action does not start with it.
        void Confirm()
        {
            if (Ghost is not null && random.Next(6) > 0)
                tester.Confirm();
            BuyWhatIsMissing();
            tester.UntilAnswered();
            if (Ghost is not null)
                tester.CancelGhost();
        }

        void BuyWhatIsMissing()
        {
            if (Stage.Find<MultiplayerPopup>() is not null)
                tester.Agree();
        }
    }

    /// <summary>
    /// The limit is checked first, so the requirement is not asked for a level past the highest. A
    /// building at level 2 is judged by what level 3 requires.
    /// </summary>
    private static bool CanGrow(MultiplayerBuilding building) =>
        !building.Data.IsMaxUpgraded()
        && building.Data.GetRequiredMainBuildingForUpgrade(building.Data.Level + 1)
            <= CampManager.Instance!.GetLevelOfMainBuilding();

    /// <summary>
    /// Compares the number standing with the number allowed at the main building's level. Price is
    /// not looked at, as BuyWhatIsMissing deals with that. The sorting gives the same draw the same
    /// building in every run.
    /// </summary>
    private static List<types> Buildable()
    {
        var camp = CampManager.Instance!;
        return
        [
            .. Balance
                .Buildings.Where(entry =>
                    camp.GetBuildingsWithType((types)entry.Key).Count
                    < entry.Value.AllowedAt(camp.GetLevelOfMainBuilding())
                )
                .Select(entry => (types)entry.Key)
                .Order(),
        ];
    }
}
