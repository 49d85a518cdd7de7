using Vanterra.Game.Frame;

namespace Vanterra.Desktop.Services;

internal static class LocalId
{
    /// <summary>An id that is made up once for each profile. It tells nothing about the device's own, which is a secret.</summary>
    public static string Of(string name)
    {
        if (PlayerPreferences.GetString(name) is { Length: > 0 } known)
            return known;
        string id = $"local-{Guid.NewGuid():N}";
        PlayerPreferences.SetString(name, id);
        PlayerPreferences.Save();
        return id;
    }
}
