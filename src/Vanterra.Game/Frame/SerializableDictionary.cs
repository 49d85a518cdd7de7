using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Vanterra.Game.Frame;

/// <summary>A dictionary that keeps the order of its entries and that the XML serialiser can read and write.</summary>
public sealed class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer) => XmlSerializerForDictionary.WriteXml(writer, this);

    public void ReadXml(XmlReader reader) => XmlSerializerForDictionary.ReadXml(reader, this);
}
