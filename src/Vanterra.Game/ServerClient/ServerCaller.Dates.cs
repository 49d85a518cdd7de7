using System.Globalization;
using System.Xml;

namespace Vanterra.Game.ServerClient;

public sealed partial class ServerCaller
{
    private static readonly string[] DateForms = ["o", "s", "u", "G", "M/d/yyyy h:mm:ss tt"];

    /// <summary>The time on the server's clock.</summary>
    public DateTime GetNow() => ConvertToLocal(Time.Utc);

    public DateTime ConvertToLocal(DateTime date) => date.AddSeconds(-(double)ServerTimeDiff);

    /// <summary>The form in which every date is sent, such as "2024-05-01T13:45:00".</summary>
    public static string DateToString(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>Reads a date in any form that a server writes. An unreadable one is logged and reads as the minimum.</summary>
    public static DateTime ParseDate(string text)
    {
        if (text.StartsWith("1/1/0001", StringComparison.Ordinal))
            return DateTime.MinValue;
        try
        {
            if (
                !DateTime.TryParseExact(
                    text,
                    DateForms,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.RoundtripKind,
                    out DateTime date
                )
            )
                date = XmlConvert.ToDateTime(text, XmlDateTimeSerializationMode.RoundtripKind);
            return date.Kind == DateTimeKind.Local ? Instance.ConvertToLocal(date) : date;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            Log.Error($"failed to convert:{text} because:{failure.Message}");
            return DateTime.MinValue;
        }
    }
}
