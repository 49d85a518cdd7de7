/*
 * Holds preferences in memory, where a save replaces them all with a copy of its entries.
 */
namespace Vanterra.Playtest.Rig;

public sealed class MemoryPreferences : IPreferenceStore
{
    public Dictionary<string, string> Entries { get; private set; } = [];

    public IReadOnlyDictionary<string, string> Load() => Entries;

    public void Save(IReadOnlyDictionary<string, string> entries) => Entries = new(entries);
}
