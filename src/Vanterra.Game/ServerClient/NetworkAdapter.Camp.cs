/*
 * Sends the camp's actions to the server. GetCamp is a plain GET; the other actions build a body
 * whose "action" member tells the server what to do, and give it with a reader to PostCamp. From
 * there Await counts the call, has the reader turn the answer into a record and ends in done or
 * error. Where the caller needs to know which building an answer belongs to, the building is
 * passed along on this side.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

public sealed partial class NetworkAdapter
{
    public void GetCamp(int userId, Action<CampRequest>? done = null, Action<string>? error = null) =>
        Await(For(userId).Get("/camp"), CampRequest.FromJson, done, error);

    public void BuildObject(
        int userId,
        MultiplayerBuilding building,
        Action<MultiplayerBuilding, BuildRequest>? done = null,
        Action<string>? error = null
    )
    {
        // The building is described by its type and cell, not by an id.
        JsonNode body = Body("build")
            .With("type", (int)building.Data.Type)
            .With("position", CellOf(building.Data.Units));
        // A null done must stay null, because a wrapper around it would look like a callback to
        // Await and then fail when called.
        PostCamp(userId, body, BuildRequest.FromJson, done is null ? null : answer => done(building, answer), error);
    }

    public void PositionBuilding(
        int userId,
        int buildingId,
        Spot spot,
        Action? done = null,
        Action<string>? error = null
    )
    {
        // The building's id goes under "id" here, not under "buildingid" as the two-argument Body
        // would write it.
        JsonNode body = Body("position")
            .With("id", buildingId)
            .With("flipped", spot.Flipped)
            .With("position", CellOf(spot.Cell));
        // Nothing in the answer is used, so it passes through as it is, and done learns only that
        // the call succeeded.
        PostCamp(userId, body, json => json, _ => done?.Invoke(), error);
    }

    public void SendUpgrade(
        int userId,
        int buildingId,
        Action<UpgradeRequest>? done = null,
        Action<string>? error = null
    ) => PostCamp(userId, Body("upgrade", buildingId), UpgradeRequest.FromJson, done, error);

    public void GatherResources(
        int userId,
        int buildingId,
        Action<GatherRequest>? done = null,
        Action<string>? error = null
    ) => PostCamp(userId, Body("gather", buildingId), GatherRequest.FromJson, done, error);

    public void SendDoneUpgrading(
        int userId,
        int buildingId,
        Action<DoneUpgradingRequest>? done = null,
        Action<string>? error = null
    ) => PostCamp(userId, Body("done-upgrading", buildingId), DoneUpgradingRequest.FromJson, done, error);

    /// <summary>
    /// Differs from SendDoneUpgrading only in the action's name.
    /// </summary>
    public void SendDoneBuilding(
        int userId,
        int buildingId,
        Action<DoneUpgradingRequest>? done = null,
        Action<string>? error = null
    ) => PostCamp(userId, Body("done-building", buildingId), DoneUpgradingRequest.FromJson, done, error);

    /// <summary>
    /// The callback takes the answer first and the building second, the reverse of BuildObject.
    /// </summary>
    public void SendCancelAction(
        int userId,
        MultiplayerBuilding building,
        Action<CancelRequest, MultiplayerBuilding>? done = null,
        Action<string>? error = null
    )
    {
        JsonNode body = Body("cancel", building.Data.Id);
        PostCamp(userId, body, CancelRequest.FromJson, done is null ? null : answer => done(answer, building), error);
    }

    public void SendSpeedUp(
        int userId,
        MultiplayerBuilding building,
        int diamonds,
        Action<SpeedUpRequest, MultiplayerBuilding>? done = null,
        Action<string>? error = null
    )
    {
        JsonNode body = Body("speedup", building.Data.Id).With("diamonds", diamonds);
        PostCamp(userId, body, SpeedUpRequest.FromJson, done is null ? null : answer => done(answer, building), error);
    }

    public void SendDemolish(
        int userId,
        BuildingModel building,
        Action<DemolishRequest>? done = null,
        Action<string>? error = null
    )
    {
        PostCamp(userId, Body("demolish", building.Id), Read, done, error);

        // The answer is not read for a building, so this local function captures the one that was
        // asked about and puts it in the record before done sees it.
        DemolishRequest Read(JsonNode json)
        {
            var answer = DemolishRequest.FromJson(json);
            answer.building = building;
            return answer;
        }
    }

    public void SendDoneDemolishing(
        int userId,
        int buildingId,
        Action<DoneDemolishingRequest>? done = null,
        Action<string>? error = null
    ) => PostCamp(userId, Body("done-demolishing", buildingId), DoneDemolishingRequest.FromJson, done, error);

    public void SendConstruct(
        int userId,
        IEnumerable<HangarTrainingQueue> queue,
        Action<ConstructRequest>? done = null,
        Action<string>? error = null
    )
    {
        // The whole queue goes in one request, as an array with one element per order. The oil in
        // the answer is null when the server does not send it.
        JsonNode body = Body("addqueue").With("queue", MultiplayerSettings.QueueToJson(queue));
        PostCamp(userId, body, ConstructRequest.FromJson, done, error);
    }

    public void SendUpgradeWeapon(
        int userId,
        MultiplayerAirplaneType type,
        Action<OkRequest>? done = null,
        Action<string>? error = null
    ) => PostCamp(userId, Body("upgradeweapon").With("type", (int)type), OkRequest.FromJson, done, error);

    private static JsonNode Body(string action, int buildingId) => Body(action).With("buildingid", buildingId);

    /// <summary>
    /// Only the first two entries are used, so a rectangle { 4, 7, 2, 3 } gives x 4 and y 7. An
    /// array with fewer than two entries throws.
    /// </summary>
    private static JsonObject CellOf(int[] cell) => new() { ["x"] = cell[0], ["y"] = cell[1] };

    /// <summary>
    /// The user travels in the query and the action in the body.
    /// </summary>
    private void PostCamp<T>(
        int userId,
        JsonNode body,
        Func<JsonNode, T> read,
        Action<T>? done,
        Action<string>? error
    ) => Await(For(userId).Post("/camp", body), read, done, error);
}
