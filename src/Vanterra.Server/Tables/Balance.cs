/*
 * Holds the game's balance numbers, read from JSON files beside the program and shared by the
 * whole process. The first access to a property, or Load, builds one Files object, whose
 * initialisers read all six files; after that nothing is read from disk. A missing or malformed
 * file surfaces as a StartupException.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vanterra.Server.Tables;

/// <summary>The files of <c>assets/balance</c>, read once.</summary>
public static class Balance
{
    /// <summary>
    /// Lazy runs the constructor once even when threads race for it, and keeps a failure: later
    /// accesses throw the same exception again. Nothing that runs inside the constructor may read
    /// Balance, as Rival.Xp does, because Lazy refuses to be re-entered.
    /// </summary>
    private static readonly Lazy<Files> Loaded = new(() => new Files());

    public static IReadOnlyDictionary<BuildingType, BuildingTable> Buildings => Loaded.Value.Buildings;
    public static CampTable Camp => Loaded.Value.Camp;

    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<Rival> Rivals => Loaded.Value.Rivals;

    /// <summary>By the number of the plane type.</summary>
    public static IReadOnlyDictionary<int, MissionPlane> Planes => Loaded.Value.Planes;

    /// <summary>By name.</summary>
    public static IReadOnlyDictionary<string, AchievementReward> Achievements => Loaded.Value.Achievements;

    public static BuildingTable Of(BuildingType type) => Loaded.Value.Buildings[type];

    public static RankTable Of(PlaneKind kind) => Loaded.Value.Squadron[kind];

    /// <summary>Reads the files now, so that a broken one stops the start and not the first request.</summary>
    internal static void Load() => _ = Loaded.Value;

    private sealed class Files
    {
        public Dictionary<BuildingType, BuildingTable> Buildings { get; } =
            Read("buildings", BalanceJson.Default.Buildings);
        public Dictionary<PlaneKind, RankTable> Squadron { get; } = Read("squadron", BalanceJson.Default.Squadron);
        public CampTable Camp { get; } = Read("camp", BalanceJson.Default.CampTable);
        public Rival[] Rivals { get; } = Read("rivals", BalanceJson.Default.Rivals);
        /// <summary>
        /// The file's own keys are dropped for the plane's type number, which must be unique or
        /// ToDictionary throws.
        /// </summary>
        public Dictionary<int, MissionPlane> Planes { get; } =
            Read("planes", BalanceJson.Default.Planes).Values.ToDictionary(plane => plane.Type);
        public Dictionary<string, AchievementReward> Achievements { get; } =
            Read("achievements", BalanceJson.Default.Achievements);

        private static T Read<T>(string name, JsonTypeInfo<T> shape)
        {
            string path = Path.Combine(AppContext.BaseDirectory, "assets", "balance", name + ".json");
            try
            {
                // A file that holds only null deserialises to null and is reported like a
                // malformed one.
                return JsonSerializer.Deserialize(File.ReadAllBytes(path), shape) ?? throw new JsonException("Empty.");
            }
            catch (Exception error) when (error is JsonException or IOException)
            {
                throw new StartupException($"The balance file {path} can't be read: {error.Message}", error);
            }
        }
    }
}
