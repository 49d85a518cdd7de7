/*
 * Stores a dictionary as a list of pairs, since XmlSerializer takes no dictionaries.
 * SerializableDictionary passes itself to both methods, and reading adds to the entries already
 * there.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Vanterra.Game.Frame;

/// <summary>The XML form of a dictionary: one list of pairs, each with a "Key" and a "Value" child.</summary>
public static class XmlSerializerForDictionary
{
    public record struct Pair<TKey, TValue>(TKey Key, TValue Value);

    public static void WriteXml<TKey, TValue>(XmlWriter writer, IDictionary<TKey, TValue> dict) =>
        ListSerializer<TKey, TValue>()
            .Serialize(writer, dict.Select(entry => new Pair<TKey, TValue>(entry.Key, entry.Value)).ToList());

    public static void ReadXml<TKey, TValue>(XmlReader reader, IDictionary<TKey, TValue> dict)
    {
        // Asked before ReadStartElement moves the reader on. An empty element has no end tag, so
        // reading one would hit whatever follows it.
        bool isEmpty = reader.IsEmptyElement;
        reader.ReadStartElement();
        if (isEmpty)
            return;
        var pairs = (List<Pair<TKey, TValue>>?)ListSerializer<TKey, TValue>().Deserialize(reader);
        foreach ((TKey key, TValue value) in pairs ?? [])
            dict.Add(key, value);
        reader.ReadEndElement();
    }

    private static XmlSerializer ListSerializer<TKey, TValue>() => new(typeof(List<Pair<TKey, TValue>>));
}
