/*
 * Turns text and records into bytes and back. Both halves of a pair must agree: text on its
 * encoding, UTF-8 unless one is given, and XML on the record's type.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Mirvex;

/// <summary>Texts and XML records as bytes, and back.</summary>
public static class SerializeHelper
{
    public static string ConvertToString(byte[] data, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetString(data);

    public static byte[] ConvertToByte(string text, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetBytes(text);

    /// <summary>
    /// The root element comes from the runtime type, so DeserializeWithXml needs that same type,
    /// not a base class.
    /// </summary>
    public static byte[] SerializeToXml(object record)
    {
        var stream = new MemoryStream();
        new XmlSerializer(record.GetType()).Serialize(stream, record);
        return stream.ToArray();
    }

    public static T? DeserializeWithXml<T>(byte[] data)
    {
        using var reader = XmlReader.Create(new MemoryStream(data));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
