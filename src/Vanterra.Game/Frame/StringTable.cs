using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vanterra.Game.Frame;

/// <summary>The texts of one language: every "string" element of an XML document, by its "key".</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> strings = [];
    private readonly Dictionary<string, float> scales = [];

    public IReadOnlyDictionary<string, string> Strings => strings;

    /// <summary>The size factor that makes a long translation fit.</summary>
    public float ScaleOf(string key) => scales.GetValueOrDefault(key, 1);

    /// <summary>Reads a table. The first of two entries with one key holds; a flaw ends the reading and is a fault.</summary>
    public static StringTable Read(string xml)
    {
        var table = new StringTable();
        try
        {
            using XmlReader reader = BoundedXml.Open(xml);
            foreach (XElement entry in XDocument.Load(reader).Descendants("string"))
                table.Add(entry);
        }
        catch (XmlException flaw)
        {
            Log.Fault(flaw);
        }
        return table;
    }

    private void Add(XElement entry)
    {
        string key = entry.Attribute("key")?.Value ?? throw new XmlException($"The text \"{entry.Value}\" has no key.");
        if (!strings.TryAdd(key, entry.Value))
            Log.Warning($"Key {key} already exists");
        if (
            float.TryParse(
                entry.Attribute("scale")?.Value,
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out float scale
            )
            && scale > 0
        )
            scales.TryAdd(key, scale);
    }
}
