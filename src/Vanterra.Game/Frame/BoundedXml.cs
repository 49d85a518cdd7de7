using System.Xml;
using System.Xml.Serialization;

namespace Vanterra.Game.Frame;

/// <summary>Reads XML that may be damaged or hostile: no DTD, and a bound on size and depth.</summary>
public static class BoundedXml
{
    private const int MaxDepth = 32;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        MaxCharactersInDocument = 4 << 20,
    };

    public static XmlReader Open(string text) => XmlReader.Create(new StringReader(text), Settings);

    /// <exception cref="FormatException">The bytes are not the XML serialisation of a <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(byte[] bytes)
    {
        try
        {
            // The serialiser recurses, so the depth is checked before it starts.
            using (var scan = XmlReader.Create(new MemoryStream(bytes), Settings))
            {
                while (scan.Read())
                {
                    if (scan.Depth > MaxDepth)
                        throw new FormatException("The XML is nested too deeply.");
                }
            }
            using var reader = XmlReader.Create(new MemoryStream(bytes), Settings);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader)
                ?? throw new FormatException("The XML is empty.");
        }
        catch (Exception failure) when (failure is XmlException or InvalidOperationException)
        {
            throw new FormatException(failure.GetBaseException().Message, failure);
        }
    }
}
