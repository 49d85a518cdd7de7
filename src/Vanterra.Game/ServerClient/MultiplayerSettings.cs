using Vanterra.Game.Camp;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The server's address, the debug switches, and small helpers of the online half.</summary>
public static partial class MultiplayerSettings
{
    /// <summary>The setting that holds the server's scheme, host and port.</summary>
    public const string ServerSetting = "server";

    /// <summary>The world units of one cell of the camp's grid.</summary>
    public const float RasterUnitSize = 0.32f;

    /// <summary>The address under which the game's API and the server's other services lie.</summary>
    public static string ServerRoot => (Device.Setting(ServerSetting) ?? "http://127.0.0.1:5080").TrimEnd('/');

    public static string Domain => ServerRoot + "/api";

    /// <summary>Replaces the port of <see cref="Domain"/> unless it is empty.</summary>
    public static string Port => Device.Setting("port") ?? "";

    public static bool DebugBuild => Run.State<Switches>().DebugBuild;

    /// <summary>A debug switch: the camp's buildings show a price of 0.</summary>
    public static bool EverythingFree
    {
        get => Run.State<Switches>().EverythingFree;
        set => Run.State<Switches>().EverythingFree = value;
    }

    public static bool Everything5Sec
    {
        get => Run.State<Switches>().Everything5Sec;
        set => Run.State<Switches>().Everything5Sec = value;
    }

    public static string GetServerUrl() =>
        ushort.TryParse(Port, out ushort port)
            ? new UriBuilder(Domain) { Port = port }
                .Uri
                .AbsoluteUri
            : Domain;

    public static bool IsDebug() => DebugBuild;

    /// <summary>The document in the text resource "FILENAME-json", or an empty object when there is none.</summary>
    public static JsonNode LoadJsonFile(string filename)
    {
        if (Resources.Find<string>(filename + "-json") is { } text)
            return JsonNode.Parse(text);
        Log.Message($"File {filename}-json not loaded");
        return new JsonObject();
    }

    public static JsonNode QueueToJson(IEnumerable<HangarTrainingQueue> queue) =>
        new JsonArray(queue.Select(order => order.ToJson()));

    public static JsonNode QueueToJson(IEnumerable<SquadronItem> squadron) =>
        new JsonArray(squadron.Select(entry => entry.ToJson()));

    /// <summary>A countdown, such as "02:05" or "01:02:03".</summary>
    public static string SecondsToTimeString(int seconds)
    {
        (int h, int m, int s) = Split(seconds);
        return h > 0 ? $"{h:00}:{m:00}:{s:00}" : $"{m:00}:{s:00}";
    }

    /// <summary>A compact duration, such as "1h2m3s" or "2h1m"; empty for no time at all.</summary>
    public static string SecondsToCute(int seconds)
    {
        (int h, int m, int s) = Split(seconds);
        return (h > 0 ? h + "h" : "") + (m > 0 ? m + "m" : "") + (s > 0 ? s + "s" : "");
    }

    private static (int Hours, int Minutes, int Seconds) Split(int seconds) =>
        seconds < 0 ? default : (seconds / 3600, seconds % 3600 / 60, seconds % 60);

    private sealed class Switches
    {
        public bool DebugBuild { get; } = bool.TryParse(Device.Setting("debug"), out bool debug) && debug;
        public bool EverythingFree { get; set; }
        public bool Everything5Sec { get; set; }
    }
}
