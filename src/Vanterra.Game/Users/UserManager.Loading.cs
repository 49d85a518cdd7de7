using Vanterra.Game.Frame;
using Vanterra.Game.Json;

namespace Vanterra.Game.Users;

// Reading the record from the device, in its current form and the two before it.
public sealed partial class UserManager
{
    private const string CurrentKey = "NewFormatUser";
    private const string OlderKey = "User";

    public void FromOldJson(JsonNode json)
    {
        Log.Message("Load user from old data format");
        User.FromOldJson(json);
    }

    public void FromNewJson(JsonNode json)
    {
        Log.Message("Load user from new data format");
        User.FromNewJson(json);
    }

    /// <summary>Takes the record from its oldest form, Base64 of XML. False when the text is not that.</summary>
    public bool DeserializeUser(string data)
    {
        try
        {
            held = User.FromXml(Convert.FromBase64String(data));
            Log.Message("Succesfuly deserialized user");
            return true;
        }
        catch (FormatException failure)
        {
            Log.Error("Error while deserializing user (old method):" + failure.Message);
            return false;
        }
    }

    private static JsonObject Decode(string text) =>
        CompactJson.FromBase64(text) as JsonObject ?? throw new FormatException("The stored user is not an object.");

    // An entry that is there but can't be read may be all that is left of a player's progress.
    private static bool Load(string key, Func<string, bool> read)
    {
        string? text = PlayerPreferences.GetString(key);
        if (text == "" || !PlayerPreferences.HasKey(key))
            return false;
        if (text is not null && read(text))
            return true;
        PlayerPreferences.SetAside(key);
        return false;
    }

    private User LoadFromDevice()
    {
        // Held from the start: a setter can unlock an achievement, which asks for the record.
        held = new User();
        if (!Load(OlderKey, ReadOlder) && !Load(CurrentKey, ReadCurrent))
            Log.Message("There is no saved data yet, creating a new user");
        held.CheckData();
        // The save writes the current form and the removal of the older one to the disk together.
        PlayerPreferences.DeleteKey(OlderKey);
        SaveUser();
        return held;
    }

    private bool ReadOlder(string text)
    {
        Log.Message("only the new data is null, which means we are using the old format");
        try
        {
            JsonObject json = Decode(text);
            Log.Error("Loaded Json for old User:" + json);
            FromOldJson(json);
            return true;
        }
        catch (FormatException failure)
        {
            Log.Error($"Couldn't load old user data:{failure.Message} {failure.StackTrace}");
            Log.Error("Try old method");
            return DeserializeUser(text);
        }
    }

    private bool ReadCurrent(string text)
    {
        try
        {
            JsonObject json = Decode(text);
            Log.Message("Loaded Json:" + json);
            FromNewJson(json);
            return true;
        }
        catch (FormatException failure)
        {
            Log.Error($"Couldn't load new user data, json is messed up:{failure.Message} {failure.StackTrace}");
            return false;
        }
    }
}
