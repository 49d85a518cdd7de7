/*
 * Builds the player and camp that the tests start from, and offers extension methods that chain on
 * the tester. The Rich overloads end in one that prepares the server's player and enters the camp
 * as that player. AgreesWithServer turns the server's player and the visible camp into lists of
 * text lines, through Held and Shown, and compares them; the two must therefore produce the same
 * lines in the same order. Answers and Refuses bend the network for one action, and Sent counts
 * the requests made for it.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Players;
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Game.Tests.Camp;

/// <summary>Camps to test in, and the comparison of the screen with the server.</summary>
internal static class Camps
{
    /// <summary>
    /// The gold and the oil a camp starts with; tests subtract prices from it to get the expected
    /// balance.
    /// </summary>
    public const int Stock = 40_000;

    /// <summary>
    /// Taken from the server's table, where entry 0 is the step from level 0 to 1, that is, the
    /// construction.
    /// </summary>
    public static int CannonPrice => Balance.Of(BuildingType.Cannon).Price[0];

    public static User Me => UserManager.CurrentUser;

    /// <summary>A top main building with full top storages, and these buildings. The ground is free from column 15 to 33.</summary>
    public static Tester Rich(params Placement[] more) => Rich(_ => { }, more);

    public static Tester Rich(Action<Player> edit, params Placement[] more) => Rich(new(), edit, more);

    /// <summary>
    /// The edit runs last, so it can override the stocks and levels set here and can already use
    /// the finished camp, for example its MaxOil.
    /// </summary>
    public static Tester Rich(TesterOptions options, Action<Player> edit, params Placement[] more) =>
        Veteran.InCamp(
            player =>
            {
                // Keep the main building first: tests reach it as Buildings[0] and expect it to
                // have Id 1.
                Placement[] always =
                [
                    new(BuildingType.MainBuilding, 34, 0, 7),
                    new(BuildingType.GoldStorage, 2, 9, 5),
                    new(BuildingType.OilStorage, 7, 9, 5),
                    new(BuildingType.GoldMine, 45, 9, 1),
                    new(BuildingType.OilWell, 52, 9, 1),
                ];
                player.Camp = Vanterra.Server.Players.Camp.Of([.. always, .. more], Time.Utc);
                (player.Gold, player.Oil, player.Diamonds) = (Stock, Stock, 500);
                edit(player);
            },
            options
        );

    /// <summary>Lets answers and once-a-second countdowns catch up, and then requires the same camp on both sides.</summary>
    public static Tester AgreesWithServer(this Tester tester)
    {
        // The two sides may differ for a moment, as with a countdown that ticks once a second, so
        // the comparison is repeated up to 20 times, 0.25 apart, before it counts.
        tester.Wait(0.3f).UntilAnswered();
        for (int tries = 0; tries < 20 && !Held(tester.OnServer).SequenceEqual(Shown()); tries++)
            tester.Wait(0.25f).UntilAnswered();
        // The lines are read afresh and compared as one text, so a failure shows what differs and
        // not just that something does.
        Assert.Equal(string.Join('\n', Held(tester.OnServer)), string.Join('\n', Shown()));
        return tester;
    }

    /// <summary>The game crashes, and is started again so much later.</summary>
    public static Tester Reopen(this Tester tester, int seconds)
    {
        // Requests under way are answered first, so the crash loses none of them. The clock moves
        // before the restart, so the game finds the time already gone when it loads.
        tester.UntilAnswered().Bed.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return Veteran.EnterCamp(tester.Restart(crash: true, Scene.Loader));
    }

    /// <summary>
    /// Counts requests as they were made, including those that were refused or failed.
    /// </summary>
    public static int Sent(this Tester tester, string action) =>
        tester.Network.Requests.Count(request => request.Is(action));

    /// <summary>
    /// A refusal is a successful call, status 200, whose body reports an error. Null matches no
    /// action and so lifts an earlier refusal.
    /// </summary>
    public static Tester Refuses(this Tester tester, string? action) =>
        tester.Answers(action, 200, """{"error":true,"message":"Not today"}""");

    /// <summary>Answers the action in the server's place; with no status, the call never reaches it.</summary>
    public static Tester Answers(this Tester tester, string? action, int status, string answer)
    {
        // Each call replaces the previous rule of its kind, so one action at a time can be
        // refused. With status 0 the answer text is not used.
        if (status == 0)
            tester.Network.Fails = request => action is not null && request.Is(action);
        else
            tester.Network.Intercept = request => action is not null && request.Is(action) ? new(status, answer) : null;
        return tester;
    }

    /// <summary>
    /// Bodies that are missing or are not JSON objects are ruled out before parsing, so such
    /// requests simply do not match.
    /// </summary>
    public static bool Is(this WebRequest request, string action) =>
        request.Body is { } body && body.StartsWith('{') && Game.Json.JsonNode.Parse(body)["action"].Text == action;

    /// <summary>
    /// Buildings are listed in the order the server holds them, while Shown sorts by Id, so the
    /// server's list must be in Id order. Flights are sorted as text on both sides, which makes
    /// their order irrelevant. A missing queue gives the same empty text as an empty one.
    /// </summary>
    private static string[] Held(Player player) =>
        [
            $"{(player.Gold, player.Oil, player.Diamonds, player.Xp)}",
            $"{(player.Camp.MaxGold(), player.Camp.MaxOil(), player.Camp.MaxPlanes(), player.Camp.Workers())}",
            .. player.Camp.Buildings.Select(b =>
                $"{(b.Id, b.Type, b.State, b.Level, b.X, b.Y, b.Flipped, b.Since)} {b.Seconds} "
                + string.Concat(b.Queue?.Select(order => (order.Kind, order.Rank, order.Amount)) ?? [])
            ),
            .. player.Squadron.Select(flight => $"{(flight.Kind, flight.Rank, flight.Amount)}").Order(),
        ];

    private static string[] Shown() =>
        [
            $"{(Me.Gold, Me.Oil, Me.Diamonds, Me.Xp)}",
            $"{(Me.MaxGold, Me.MaxOil, Me.MaxPlanesCapacity, Me.AmountOfWorkers)}",
            .. Stage.All<MultiplayerBuilding>().OrderBy(building => building.Data.Id).Select(Line),
            .. SquadronManager
                .Instance!.Squadron.Select(entry => $"{(entry.airplanetype, entry.rank, entry.amount)}")
                .Order(),
        ];

    /// <summary>
    /// Cell and mirroring are read from the object on the stage and not from its data, so a
    /// building with correct data that is drawn in the wrong place is noticed.
    /// </summary>
    private static string Line(MultiplayerBuilding building)
    {
        BuildingModel b = building.Data;
        int[] cell = Game.ServerClient.MultiplayerSettings.UnitToRaster(building.Object.Position);
        return $"{(b.Id, b.Type, b.State, b.Level, cell[0], cell[1], building.LevelPrefab!.Mirrored, b.StateStart)} "
            + $"{b.StateEndInSeconds} {string.Concat(b.Queue.Select(order => (order.airplanetype, order.rank, order.amount)))}";
    }
}
