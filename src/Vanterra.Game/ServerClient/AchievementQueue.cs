/*
 * Keeps the waiting requests in the player's preferences, as Base64 of UTF-8 XML under one key.
 * SaveQueue replaces the whole stored list, and LoadQueue returns it in the same order. Write and
 * Read must agree on the attribute names.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Vanterra.Game.Frame;

namespace Vanterra.Game.ServerClient;

/// <summary>The stored form of the requests that wait for the achievements service: each with the status to register.</summary>
internal static class AchievementQueue
{
    private const string Key = "achievementsQueue";

    public static void SaveQueue(IEnumerable<Achievement> queue)
    {
        string xml = new XElement("Queue", queue.Select(Write)).ToString(SaveOptions.DisableFormatting);
        Log.Message(xml);
        PlayerPreferences.SetString(Key, Convert.ToBase64String(Encoding.UTF8.GetBytes(xml)));
        PlayerPreferences.Save();
    }

    public static List<Achievement> LoadQueue()
    {
        if (PlayerPreferences.GetString(Key) is not { Length: > 0 } stored)
            return [];
        try
        {
            using var reader = BoundedXml.Open(Encoding.UTF8.GetString(Convert.FromBase64String(stored)));
            // The spread reads every element here, inside the try. A lazy sequence would throw
            // only in the caller, past the catch. One bad request drops the whole queue.
            return [.. XElement.Load(reader).Elements().Select(Read)];
        }
        catch (Exception damage) when (damage is FormatException or XmlException or OverflowException)
        {
            Log.Warning("Dropped an unreadable achievements queue: " + damage.Message);
            // Deleted, so that the next load finds nothing instead of failing again.
            PlayerPreferences.DeleteKey(Key);
            PlayerPreferences.Save();
            return [];
        }
    }

    private static XElement Write(Achievement request) =>
        new(
            "Achievement",
            new XAttribute("Id", request.Id),
            new XAttribute("Diamonds", request.Diamonds),
            new XAttribute("Name", request.Name),
            new XAttribute("Status", (int)request.Status)
        );

    /// <summary>
    /// Only 1 (Unlocked) and 2 (Claimed) can be requested, so a stored 0 is refused like a missing
    /// attribute. The casts themselves throw FormatException or OverflowException on a bad number.
    /// </summary>
    private static Achievement Read(XElement request) =>
        (string?)request.Attribute("Name") is { } name
        && (string?)request.Attribute("Id") is { } id
        && (int?)request.Attribute("Diamonds") is { } diamonds
        && (int?)request.Attribute("Status") is (1 or 2) and { } status
            ? new(name, id, diamonds, (AchievementStatus)status)
            : throw new FormatException("A request is incomplete.");
}
