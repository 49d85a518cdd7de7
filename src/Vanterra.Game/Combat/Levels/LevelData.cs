using Vanterra.Game.Json;

namespace Vanterra.Game.Combat.Levels;

/// <summary>
/// One reading of a level file. The arrays it hands out are its own, so what is taken out of them stays out. A file that
/// is missing or not JSON reads as an empty one.
/// </summary>
public sealed class LevelData
{
    private readonly string fileName;

    public LevelData(int levelNumber, OnLevelDataLoadedEventHandler? loaded = null)
        : this(levelNumber, "level-" + levelNumber, loaded) { }

    public LevelData(string fileName)
        : this(0, fileName, null) { }

    private LevelData(int levelNumber, string fileName, OnLevelDataLoadedEventHandler? loaded)
    {
        (LevelNumber, this.fileName) = (levelNumber, fileName);
        data = LoadJsonFile(fileName);
        IsLoaded = true;
        loaded?.Invoke(this);
    }

    public delegate void OnLevelDataLoadedEventHandler(LevelData data);

    /// <summary>0 for a file that was read by name.</summary>
    public int LevelNumber { get; }
    public JsonNode data { get; }
    public bool IsLoaded { get; }

    public static JsonNode LoadJsonFile(string filename)
    {
        if (Resources.Find<string>(filename + "-json") is not { } text)
        {
            Log.Message($"File {filename}-json not loaded");
            return new JsonObject();
        }
        try
        {
            return JsonNode.Parse(text) as JsonObject ?? throw new FormatException("It holds no object.");
        }
        catch (FormatException failure)
        {
            Log.Fault(new FormatException($"The level file {filename} can't be read: {failure.Message}", failure));
            return new JsonObject();
        }
    }

    public int GetLevelNumber() => LevelNumber;

    public string GetTitle() => data["title"].TextOrNull ?? "Mission " + LevelNumber;

    public string GetMap() => data["map"].TextOrNull ?? "Unknown";

    public JsonArray GetWaves() => ArrayAt("waves");

    public JsonArray GetPrizes() => ArrayAt("prizes");

    public JsonArray GetTutorials() => ArrayAt("tutorials");

    public JsonArray GetStories() => ArrayAt("stories");

    public JsonNode GetPilot() => data["pilot"];

    public string GetVideo() => data["video"].Text;

    public string GetVideoUrl() => data["videourl"].Text;

    /// <summary>Every enemy plane type of the mission once, in the order in which they first appear.</summary>
    public List<string> GetPlaneNames() =>
        [.. GetWaves().Items.SelectMany(wave => wave["planes"].Items).Select(plane => plane["type"].Text).Distinct()];

    /// <summary>Reports an entry of this file that can't be used. The mission goes on without it.</summary>
    public void Report(string problem, JsonNode entry) =>
        Log.Fault(new FormatException($"{problem}, in the level file {fileName}: {entry}"));

    private JsonArray ArrayAt(string key) => data[key] as JsonArray ?? new JsonArray();
}
