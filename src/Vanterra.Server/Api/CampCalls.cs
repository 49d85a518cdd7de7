/*
 * Turns posted requests about buildings, training and weapons into calls of the game rules on the
 * caller's own camp. A handler finds the building, applies the rule and only then writes its
 * answer, so the answer shows the state after the change. Work and Done hold the sequences that
 * several handlers share. Nothing is saved here: GameApi saves the player after the handler, and a
 * refusal on the way skips that save.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

internal static class CampCalls
{
    /// <summary>
    /// Limits both the orders in a request and the planes in one order, so a request leads to at
    /// most 64 times 64, or 4096, single orders.
    /// </summary>
    private const int MostInOneRequest = 64;

    public static void Read(Call call) => CampAnswers.Own(call.Answer, call.Player);

    public static void Build(Call call)
    {
        (int x, int y) = Cell(call);
        Building building = CampRules.Build(call.Player, call.Body.Choice<BuildingType>("type"), x, y, call.Now);
        // The game needs this id to name the new building in later requests.
        call.Answer.WriteNumber("buildingid", building.Id);
        AnswerWork(call, building);
    }

    public static void Upgrade(Call call) => Work(call, CampRules.Upgrade);

    public static void Demolish(Call call) => Work(call, CampRules.Demolish);

    public static void Gather(Call call) => Work(call, CampRules.Gather);

    public static void DoneBuilding(Call call) => Done(call, BuildingState.Building);

    public static void DoneUpgrading(Call call) => Done(call, BuildingState.Upgrading);

    /// <summary>
    /// Done does not fit here, as the answer carries the prize in place of a level and a timer. The
    /// building is looked up before the rule runs, and the same object gives the prize afterwards.
    /// </summary>
    public static void DoneDemolishing(Call call)
    {
        Building building = Named(call);
        CampRules.FinishDemolition(call.Player, building, call.Now);
        CampAnswers.Prize(call.Answer, building.Prize);
        AnswerGrowth(call);
    }

    public static void Cancel(Call call) => CampRules.Cancel(call.Player, Named(call));

    /// <summary>The price is ours; the one that the game sends is seconds old.</summary>
    public static void SpeedUp(Call call)
    {
        Building building = Named(call);
        // The rule runs to give this value, so the timer written next already shows its effect.
        call.Answer.WriteNumber("diamonds", CampRules.SpeedUp(call.Player, building, call.Now));
        CampAnswers.Timer(call.Answer, building);
    }

    public static void Position(Call call)
    {
        (int x, int y) = Cell(call);
        // This request names its building under "id", not "buildingid" as Named expects. A missing
        // "flipped" counts as false.
        CampRules.Move(call.Player, Find(call, call.Body.Int("id")), x, y, call.Body.Flag("flipped"));
    }

    public static void AddQueue(Call call)
    {
        Fields[] orders = call.Body.Objects("queue", MostInOneRequest);
        Refusal.Unless(orders.Length > 0, Reason.BadRequest);
        // Orders are taken in the order sent. If a later one is refused, the whole call fails and
        // the planes ordered before it are not kept either.
        foreach (Fields order in orders)
        {
            Building hangar = Find(call, order.Int("building"));
            PlaneKind kind = order.Choice<PlaneKind>("airplanetype");
            DateTime begun = order.Date("begintime", call.Now);
            // Planes are ordered one by one: an amount of 3 makes three calls with the same start.
            // An amount of 0 or 65 is refused.
            for (int left = order.Int("amount", 1, MostInOneRequest); left > 0; left--)
                Training.Order(call.Player, hangar, kind, order.Int("rank"), begun, call.Now);
        }
        UserAnswers.Stock(call.Answer, call.Player);
    }

    public static void UpgradeWeapon(Call call)
    {
        Armoury.RaiseRank(call.Player, call.Body.Choice<PlaneKind>("type"), call.Now);
        UserAnswers.Stock(call.Answer, call.Player);
    }

    private static void Work(Call call, Action<Player, Building, DateTime> rule)
    {
        Building building = Named(call);
        rule(call.Player, building, call.Now);
        AnswerWork(call, building);
    }

    private static void Done(Call call, BuildingState work)
    {
        Building building = Named(call);
        CampRules.Finish(call.Player, building, work, call.Now);
        call.Answer.WriteNumber("level", building.Level);
        CampAnswers.Timer(call.Answer, building);
        AnswerGrowth(call);
    }

    private static void AnswerWork(Call call, Building building)
    {
        UserAnswers.Stock(call.Answer, call.Player);
        CampAnswers.Timer(call.Answer, building);
    }

    /// <summary>
    /// Finished work can alter what the camp holds as well as the experience, so the limits, the
    /// workers and the stock are all sent again.
    /// </summary>
    private static void AnswerGrowth(Call call)
    {
        Camp camp = call.Player.Camp;
        call.Answer.WriteNumber("maxgold", camp.MaxGold());
        call.Answer.WriteNumber("maxoil", camp.MaxOil());
        call.Answer.WriteNumber("maxPlanes", camp.MaxPlanes());
        call.Answer.WriteNumber("amountOfWorkers", camp.Workers());
        call.Answer.WriteNumber("xp", call.Player.Xp);
        UserAnswers.Stock(call.Answer, call.Player);
    }

    private static (int X, int Y) Cell(Call call)
    {
        Fields position = call.Body.Object("position");
        // The lower bound is opened because Fields.Int otherwise refuses negative numbers; a
        // missing coordinate is still refused.
        return (position.Int("x", least: int.MinValue), position.Int("y", least: int.MinValue));
    }

    private static Building Named(Call call) => Find(call, call.Body.Int("buildingid"));

    /// <summary>
    /// Looks only among the caller's own buildings, so no id can reach into another player's camp.
    /// </summary>
    private static Building Find(Call call, int id) =>
        call.Player.Camp.Buildings.Find(building => building.Id == id) ?? throw new Refusal(Reason.NoSuchBuilding);
}
