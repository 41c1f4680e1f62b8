/*
 * Reads an XML property list into this dictionary and writes it back as text. The Load overloads
 * all end in the stream one, which empties the dictionary and hands the root dict to Fill; Fill
 * and Parse then call each other down through nested dictionaries and arrays. Saving mirrors this:
 * ToString writes the header and Write recurses over the values, with Element escaping texts and
 * WriteLine indenting them.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Tellimo.Product;

/// <summary>An XML property list: texts, numbers, flags, lists and nested dictionaries under text keys.</summary>
public sealed class PList : Dictionary<string, object?>
{
    private const string DocumentType =
        """<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">""";

    public void Load(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        Load(stream);
    }

    /// <summary>
    /// The file is opened before anything is cleared, so a path that cannot be opened leaves the
    /// present content as it was.
    /// </summary>
    public void Load(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        Load(stream);
    }

    public void Load(Stream stream)
    {
        // Old entries go before parsing starts, so a document that fails midway leaves the
        // dictionary empty or partly filled.
        Clear();
        // The document type is skipped, never fetched or expanded.
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        Fill(XDocument.Load(reader).Element("plist")?.Element("dict") ?? throw new XmlException("A property list needs a plist/dict."));
    }

    /// <summary>The value at a path of keys such as "menu/title".</summary>
    public object? GetValue(string keyPath) =>
        keyPath.Split('/').Aggregate<string, object?>(this, (parent, key) => parent is PList dictionary
            ? dictionary[key]
            : throw new KeyNotFoundException($"\"{keyPath}\" leads through a value that is no dictionary."));

    public void Save(string filePath) => File.WriteAllText(filePath, ToString());

    public override string ToString()
    {
        var text = new StringBuilder($"{DocumentType}\n<plist version=\"1.0\">\n");
        Write(text, this, level: 0);
        return text.Append("</plist>").ToString();
    }

    private PList Fill(XElement dict)
    {
        // Children are taken two at a time, key then value, so their order in the document
        // matters. A repeated key overwrites the earlier value instead of failing.
        foreach (var pair in dict.Elements().Chunk(2))
        {
            if (pair.Length < 2)
                throw new XmlException($"The key \"{pair[0].Value}\" has no value.");
            this[pair[0].Value] = Parse(pair[1]);
        }

        return this;
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike whatever the device's language. An integer outside
    /// the int range, such as 2147483648, throws OverflowException.
    /// </summary>
    private static object Parse(XElement element) => element.Name.LocalName switch
    {
        "string" => element.Value,
        "integer" => int.Parse(element.Value, CultureInfo.InvariantCulture),
        "real" => float.Parse(element.Value, CultureInfo.InvariantCulture),
        "true" => true,
        "false" => false,
        "dict" => new PList().Fill(element),
        "array" => element.Elements().Select(Parse).ToList(),
        _ => throw new ArgumentException("Unsupported"),
    };

    private static void Write(StringBuilder text, object? value, int level)
    {
        switch (value)
        {
            case PList dictionary:
                WriteLine(text, "<dict>", level);
                foreach (var (key, item) in dictionary)
                {
                    WriteLine(text, Element("key", key), level + 1);
                    Write(text, item, level + 1);
                }

                WriteLine(text, "</dict>", level);
                break;
            case IList list:
                WriteLine(text, "<array>", level);
                foreach (var item in list)
                    Write(text, item, level + 1);
                WriteLine(text, "</array>", level);
                break;
            default:
                WriteLine(text, Scalar(value), level);
                break;
        }
    }

    private static string Scalar(object? value) => value switch
    {
        string => Element("string", value),
        int => Element("integer", value),
        float => Element("real", value),
        bool flag => flag ? "<true/>" : "<false/>",
        _ => Element("value", value),
    };

    private static string Element(string name, object? content)
    {
        // The ampersand goes first: "a<b" becomes "a&lt;b", but replacing it last would turn that
        // into "a&amp;lt;b".
        var text = Convert.ToString(content, CultureInfo.InvariantCulture) ?? "";
        return $"<{name}>{text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;")}</{name}>";
    }

    /// <summary>
    /// Four spaces per level: an entry of the root dictionary is at level 1 and gets four, one
    /// nested in it gets eight.
    /// </summary>
    private static void WriteLine(StringBuilder text, string line, int level) => text.Append(' ', 4 * level).Append(line).Append('\n');
}
