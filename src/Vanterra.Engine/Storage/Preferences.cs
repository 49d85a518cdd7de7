namespace Vanterra.Engine.Storage;

/// <summary>Plain stored key-value texts. Writes reach the disk with <see cref="Save"/>.</summary>
public static class Preferences
{
    private static Dictionary<string, string> Entries => Run.State<Loaded>().Entries;

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Entries.GetValueOrDefault(key, fallback);

    public static void Set(string key, string value) => Entries[key] = value;

    public static void Delete(string key) => Entries.Remove(key);

    public static void DeleteAll() => Entries.Clear();

    /// <summary>A full disk must not stop the game: the entries stay in memory and go out with the next save.</summary>
    public static void Save()
    {
        try
        {
            Run.Current.Platform.Preferences.Save(Entries);
        }
        catch (IOException failure)
        {
            Log.Error("The preferences could not be saved: " + failure.Message);
        }
    }

    private sealed class Loaded
    {
        public Dictionary<string, string> Entries { get; } = new(Run.Current.Platform.Preferences.Load());
    }
}
