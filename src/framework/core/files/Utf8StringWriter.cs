using System.Text;

namespace Tellimo.Vomo;

/// <summary>A string writer that declares UTF-8, so that XML written to it names the encoding it will be saved in.</summary>
public sealed class Utf8StringWriter : StringWriter
{
    public override Encoding Encoding => Encoding.UTF8;
}
