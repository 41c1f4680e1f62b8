using System.Text;

namespace Tellimo;

/// <summary>Writes texts to streams, without a byte-order mark.</summary>
public static class StreamExtensions
{
    public static void WriteString(this Stream stream, string str) => stream.WriteString(str, Encoding.UTF8);

    public static void WriteString(this Stream stream, string str, Encoding encoding) => stream.Write(encoding.GetBytes(str));
}
