/*
 * Extends Utf8JsonWriter with the shapes that the answers share: dates, number arrays, objects and
 * arrays of objects. The object helpers write the braces themselves, so a callback writes just
 * properties and must close whatever it opens.
 */
using System.Globalization;
using System.Text.Json;

namespace Vanterra.Server.Api;

internal static class JsonWriting
{
    /// <summary>UTC in the sortable form, with no zone: the game would shift a date that names one.</summary>
    public static void WriteDate(this Utf8JsonWriter json, string key, DateTime date)
    {
        // The "s" format takes exactly 19 ASCII characters, as in 0001-01-01T00:00:00 for a
        // default date, so the buffer fits and the result of TryFormat can be ignored.
        Span<byte> text = stackalloc byte[19];
        date.TryFormat(text, out _, "s", CultureInfo.InvariantCulture);
        json.WriteString(key, text);
    }

    public static void WriteNumbers(this Utf8JsonWriter json, string key, int[] numbers)
    {
        json.WriteStartArray(key);
        foreach (int number in numbers)
            json.WriteNumberValue(number);
        json.WriteEndArray();
    }

    public static void WriteObject<T>(this Utf8JsonWriter json, string key, T item, Action<Utf8JsonWriter, T> members)
    {
        json.WriteStartObject(key);
        members(json, item);
        json.WriteEndObject();
    }

    /// <summary>
    /// An empty sequence still writes the key, with an empty array.
    /// </summary>
    public static void WriteObjects<T>(
        this Utf8JsonWriter json,
        string key,
        IEnumerable<T> items,
        Action<Utf8JsonWriter, T> members
    )
    {
        json.WriteStartArray(key);
        foreach (T item in items)
        {
            json.WriteStartObject();
            members(json, item);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
