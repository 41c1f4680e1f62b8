/*
 * Turns objects into XML text or files and back through XmlSerializer; the public readers differ
 * only in the XmlReader they have Read open.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Tellimo.Vomo;

/// <summary>Stores objects as XML. A failure is logged and gives null.</summary>
public static class XmlUtility
{
    public static string? SerializeXml(object o) => Attempt.OrDefault(() =>
    {
        // The XML declaration then says utf-8, which matches the bytes that WriteAllText saves.
        using var writer = new Utf8StringWriter();
        new XmlSerializer(o.GetType()).Serialize(writer, o);
        return writer.ToString();
    });

    public static void SerializeXmlToFile(string? path, object o)
    {
        // When the conversion fails, nothing is written and an existing file stays as it was.
        if (!string.IsNullOrEmpty(path) && SerializeXml(o) is { } xml)
            TLFileUtil.WriteAllText(path, xml);
    }

    public static void CreateParentDirectory(string path) => TLFileUtil.CreateParentDirectory(path);

    /// <summary>
    /// StreamReader decodes as UTF-8 unless a byte order mark says otherwise; the encoding named in
    /// the declaration has no say.
    /// </summary>
    public static T? DeserializeXml<T>(byte[] bytes) where T : class =>
        Read<T>(() => XmlReader.Create(new StreamReader(new MemoryStream(bytes))));

    public static T? DeserializeXml<T>(string text) where T : class => Read<T>(() => XmlReader.Create(new StringReader(text)));

    public static T? DeserializeXml<T>(XmlNode node) where T : class => Read<T>(() => new XmlNodeReader(node));

    public static T? DeserializeXmlFromFile<T>(string path) where T : class =>
        File.Exists(path) ? Read<T>(() => XmlReader.Create(new StringReader(File.ReadAllText(path)))) : null;

    /// <summary>
    /// The source is opened inside the attempt, so an unreadable file also ends as null.
    /// </summary>
    private static T? Read<T>(Func<XmlReader> open) where T : class => Attempt.OrDefault(() =>
    {
        using var reader = open();
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
    });
}
