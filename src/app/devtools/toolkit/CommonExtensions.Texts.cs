using System.Globalization;
using Engine;

namespace HVKT.Extensions;

// Numbers are written with a point in every language, since the comma separates them.
public static partial class CommonExtensions
{
    private const string Precise = "0.000000";
    private const string Short = "0.0";

    public static string ToPreciseString(this Vector2 vec) => Write(Precise, vec.X, vec.Y);

    public static string ToPreciseString(this Vector3 vec) => Write(Precise, vec.X, vec.Y, vec.Z);

    public static string ToPreciseString(this Vector4 vec) => Write(Precise, vec.X, vec.Y, vec.Z, vec.W);

    /// <summary>Each number with a separator after it, the last one too.</summary>
    public static string ToPreciseString(this int[] intArray) =>
        string.Concat(intArray.Select(number => FormattableString.Invariant($"{number}, ")));

    public static Vector2 ParseToVector2(this string str) => new(Parse(str, 2));

    /// <summary>Reads numbers between commas and ignores any that are left over. A bad text is logged and gives zero.</summary>
    public static Vector3 ParseToVector3(this string str) => new(Parse(str, 3));

    public static Vector4 ParseToVector4(this string str) => new(Parse(str, 4));

    internal static string ToShortString(this Vector2 vec) => Write(Short, vec.X, vec.Y);

    internal static string ToShortString(this Vector3 vec) => Write(Short, vec.X, vec.Y, vec.Z);

    private static string Write(string format, params float[] numbers) =>
        $"({string.Join(", ", numbers.Select(number => number.ToString(format, CultureInfo.InvariantCulture)))})";

    private static float[] Parse(string str, int size)
    {
        var pieces = str.Split(',');
        try
        {
            if (pieces.Length < size)
                throw new FormatException("Too few numbers.");
            return [.. pieces.Take(size).Select(piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture))];
        }
        catch (FormatException error)
        {
            Log.Error($"ParseVector{size} ({str}) error: {error.StackTrace}");
            return new float[size];
        }
    }
}
