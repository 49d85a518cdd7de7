namespace Vanterra.Engine.Ports;

public interface IPreferenceStore
{
    IReadOnlyDictionary<string, string> Load();

    /// <summary>Replaces what is stored, all or nothing. Throws an <see cref="IOException"/> when it can't.</summary>
    void Save(IReadOnlyDictionary<string, string> entries);
}
