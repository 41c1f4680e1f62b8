using System.Globalization;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Packs colours into 32-bit numbers, unpacks them and compares them.</summary>
public static class ColorUtil
{
    /// <summary>The channels of a packed colour, from the most significant byte down.</summary>
    public enum Format { RGBA, ARGB, RGB }

    public static uint Color2Uint(Color color, Format format) => Color2Uint(color.ToBytes(), format);

    public static uint Color2Uint((byte R, byte G, byte B, byte A) color, Format format)
    {
        var rgb = (uint)(color.R << 16 | color.G << 8 | color.B);
        return format switch
        {
            Format.RGBA => rgb << 8 | color.A,
            Format.ARGB => (uint)color.A << 24 | rgb,
            _ => rgb,
        };
    }

    public static Color Uint2Color(uint color, Format format)
    {
        var (r, g, b, a) = Unpack(color, format);
        return Color.FromBytes(r, g, b, a);
    }

    /// <summary>Reads hexadecimal digits, with or without "0x" before them.</summary>
    public static Color String2Color(string colorString, Format format)
    {
        var digits = colorString.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? colorString[2..] : colorString;
        return uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var color)
            ? Uint2Color(color, format)
            : throw new ArgumentException("colorString is not uint parsable!");
    }

    /// <summary>
    /// Whether the channels differ by less than 256 / <paramref name="tolerance"/> in all: a larger tolerance is stricter.
    /// </summary>
    public static bool UintColorSimilar(uint a, uint b, Format format, byte tolerance)
    {
        ArgumentOutOfRangeException.ThrowIfZero(tolerance);
        var (x, y) = (Unpack(a, format), Unpack(b, format));
        return UintColorSimilar(x.R, x.G, x.B, x.A, y.R, y.G, y.B, y.A, 256 / tolerance);
    }

    /// <summary>Whether the channels differ by less than <paramref name="diff"/> in all.</summary>
    public static bool UintColorSimilar(uint r1, uint g1, uint b1, uint a1, uint r2, uint g2, uint b2, uint a2, int diff) =>
        Gap(r1, r2) + Gap(g1, g2) + Gap(b1, b2) + Gap(a1, a2) < diff;

    private static long Gap(long a, long b) => Math.Abs(a - b);

    private static (byte R, byte G, byte B, byte A) Unpack(uint color, Format format)
    {
        var rgba = format switch
        {
            Format.RGBA => color,
            Format.ARGB => uint.RotateLeft(color, 8),
            _ => color << 8 | 0xFF,
        };
        return ((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}
