using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>Starts the requests to the game server, and keeps the server's clock and balance tables across scenes.</summary>
public sealed partial class ServerCaller : Component
{
    /// <summary>The run's one caller. It is made when no scene has supplied it.</summary>
    public static ServerCaller Instance =>
        Stage.Find<ServerCaller>() ?? Stage.Create(nameof(ServerCaller)).Add<ServerCaller>();

    /// <summary>The query that follows the path of the next request.</summary>
    public string AppendToUrl { get; set; } = "";

    /// <summary>The seconds by which the device's clock is ahead of the server's.</summary>
    public int ServerTimeDiff { get; private set; } = -1;
    public Dictionary<BuildingItem.types, BuildingModelInfo> buildingData { get; private set; } = [];
    public AirplaneModelInfo airplaneInfo { get; private set; } = new();
    public AirplaneModelInfo seaplaneInfo { get; private set; } = new();

    /// <summary>Starts a read. It ends, without an outcome, with the scene that is showing.</summary>
    public ServerCall Get(string path)
    {
        ServerCall call = NewCall();
        call.Get(path + (path.Contains('?') ? AppendToUrl.Replace('?', '&') : AppendToUrl));
        return call;
    }

    /// <summary>Starts a change. Its outcome is delivered whatever scene is showing by then.</summary>
    public ServerCall Post(string path, JsonNode? body)
    {
        ServerCall call = NewCall();
        call.Object.KeepAcrossScenes();
        call.Post(
            path + AppendToUrl,
            body?.With("gameversion", NetworkAdapter.gameversion).With("platform", "android")
        );
        return call;
    }

    public void SetServerInfo(ServerInfoRequest info)
    {
        ServerTimeDiff = info.timeDiff;
        buildingData = info.buildingData;
        airplaneInfo = info.airplaneInfo;
        seaplaneInfo = info.seaplaneInfo;
    }

    /// <summary>The balance table of a kind of plane, or null for a kind that has none.</summary>
    public AirplaneModelInfo? InfoOf(MultiplayerAirplaneType kind) =>
        kind switch
        {
            MultiplayerAirplaneType.Airplane => airplaneInfo,
            MultiplayerAirplaneType.Seaplane => seaplaneInfo,
            _ => null,
        };

    /// <summary>The room that one such plane takes, or null for a kind without a table.</summary>
    public static int? SpaceOf(MultiplayerAirplaneType kind, int rank) =>
        Instance.InfoOf(kind) is { } info ? AirplaneModelInfo.AtRank(info.space, rank) : null;

    /// <summary>The plane that such an order or squadron entry looks like.</summary>
    public static PlaneType PlaneOf(MultiplayerAirplaneType kind, int rank) =>
        Instance.InfoOf(kind) is { } info ? AirplaneModelInfo.AtRank(info.planetype, rank) : PlaneType.WrenNormal;

    protected override void Wake()
    {
        if (Instance == this)
            Object.KeepAcrossScenes();
        else
            Detach();
    }

    private static ServerCall NewCall() => Stage.Create(nameof(ServerCall)).Add<ServerCall>();
}
