/*
 * Turns objects into XML and back with XmlSerializer. The reading overloads differ only in their
 * source and meet in Read, while SerializeXml does the writing. Both work inside Try, and the file
 * methods use it again around their disk access.
 */
using System.Xml;
using System.Xml.Serialization;
using Engine;

/// <summary>Objects as XML. Every failure is logged, and gives null.</summary>
public static class XmlUtility
{
    public static string? SerializeXml(object o) => Try(() =>
    {
        using var text = new Utf8StringWriter();
        // The writer buffers its output, so it must be closed before the text is taken.
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = true }))
            new XmlSerializer(o.GetType()).Serialize(writer, o);
        return text.ToString();
    });

    /// <summary>Replaces a file, unless the object cannot be written.</summary>
    public static void SerializeXmlToFile(string path, object o)
    {
        // Serializing comes first, so an object that fails leaves the old file untouched.
        if (path == "" || SerializeXml(o) is not { } text)
            return;
        Try(() =>
        {
            SafeFile.Write(path, text);
            return path;
        });
    }

    public static T? DeserializeXml<T>(byte[] bytes) where T : class =>
        Read<T>(() => XmlReader.Create(new StreamReader(new MemoryStream(bytes))));

    public static T? DeserializeXml<T>(string text) where T : class => Read<T>(() => XmlReader.Create(new StringReader(text)));

    public static T? DeserializeXml<T>(XmlNode node) where T : class => Read<T>(() => new XmlNodeReader(node));

    /// <summary>Null, and no complaint, if there is no such file.</summary>
    public static T? DeserializeXmlFromFile<T>(string path) where T : class =>
        File.Exists(path) ? Try(() => DeserializeXml<T>(File.ReadAllText(path))) : null;

    /// <summary>
    /// The reader is opened inside Try, so that errors from opening it are caught too.
    /// </summary>
    private static T? Read<T>(Func<XmlReader> open) where T : class => Try(() =>
    {
        using var reader = open();
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
    });

    /// <summary>
    /// XmlSerializer wraps malformed input in an InvalidOperationException. Errors of a kind not
    /// listed here still reach the caller.
    /// </summary>
    private static T? Try<T>(Func<T?> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException || SafeFile.IsFileError(error))
        {
            Log.Exception(error);
            return null;
        }
    }
}
