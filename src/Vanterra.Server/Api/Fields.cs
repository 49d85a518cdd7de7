using System.Globalization;
using System.Text.Json;
using Vanterra.Server.Rules;

namespace Vanterra.Server.Api;

/// <summary>
/// The members of a posted object. The game quotes every value; bare ones are taken too. A member that is not what is
/// asked for refuses the request, and so does a missing one unless there is a fallback.
/// </summary>
internal readonly struct Fields(JsonElement json)
{
    public string Text(string key, int longest) => OptionalText(key, longest) ?? throw Bad();

    public string? OptionalText(string key, int longest)
    {
        if (Member(key) is not { } value)
            return null;
        string text = value.ValueKind switch
        {
            JsonValueKind.String => Decode(value),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
            _ => throw Bad(),
        };
        return text.Length <= longest ? text : throw Bad();
    }

    public long Long(string key, long least, long most, long? fallback = null)
    {
        if (OptionalText(key, 20) is not { } text)
            return fallback ?? throw Bad();
        return long.TryParse(text, CultureInfo.InvariantCulture, out long value) && value >= least && value <= most
            ? value
            : throw Bad();
    }

    public int Int(string key, int least = 0, int most = int.MaxValue, int? fallback = null) =>
        (int)Long(key, least, most, fallback);

    public double Number(string key, double least, double most)
    {
        string text = OptionalText(key, 32) ?? "0";
        bool readable = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value);
        return readable && value >= least && value <= most ? value : throw Bad();
    }

    public bool Flag(string key) =>
        bool.TryParse(OptionalText(key, 5) ?? "false", out bool value) ? value : throw Bad();

    public DateTime Date(string key, DateTime fallback)
    {
        if (OptionalText(key, 32) is not { } text)
            return fallback;
        return DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : throw Bad();
    }

    /// <summary>A member of an enumeration, sent as its number.</summary>
    public T Choice<T>(string key)
        where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), Int(key));
        return Enum.IsDefined(value) ? value : throw Bad();
    }

    public Fields Object(string key) => new(Member(key) ?? throw Bad());

    /// <summary>The objects of an array; none when it is missing.</summary>
    public Fields[] Objects(string key, int most) =>
        Member(key) switch
        {
            null => [],
            { ValueKind: JsonValueKind.Array } array when array.GetArrayLength() <= most =>
            [
                .. array.EnumerateArray().Select(element => new Fields(element)),
            ],
            _ => throw Bad(),
        };

    private JsonElement? Member(string key)
    {
        try
        {
            return json.TryGetProperty(key, out JsonElement value) ? value : null;
        }
        catch (InvalidOperationException)
        {
            // Not an object, or one with a key that is no text.
            throw Bad();
        }
    }

    private static string Decode(JsonElement text)
    {
        try
        {
            return text.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // The parser lets broken UTF-8 and half surrogates through.
            throw Bad();
        }
    }

    private static Refusal Bad() => new(Reason.BadRequest);
}
