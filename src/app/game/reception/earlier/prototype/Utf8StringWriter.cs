using System.Globalization;
using System.Text;

/// <summary>Makes an XML declaration name UTF-8, in which the text will be saved, and not the UTF-16 of a string.</summary>
public sealed class Utf8StringWriter() : StringWriter(CultureInfo.InvariantCulture)
{
    public override Encoding Encoding => Encoding.UTF8;
}
