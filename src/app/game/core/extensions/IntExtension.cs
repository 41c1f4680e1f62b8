/*
 * Cuts the number into groups of four digits, lowest first; WriteGroup spells each group, and
 * ToChinese puts it with its unit in front of the text so far.
 */
using System.Text.RegularExpressions;

namespace Tellimo.Korvath;

/// <summary>Writes numbers as they are spoken.</summary>
public static partial class IntExtension
{
    private const string Digits = "零一二三四五六七八九";
    private const int GroupSize = 10000;

    private static readonly string[] PlaceUnits = ["", "十", "百", "千"];
    private static readonly string[] GroupUnits = ["", "万", "亿"];

    /// <summary>The number in Chinese numerals.</summary>
    public static string ToChinese(this int value)
    {
        if (value == 0)
            return "零";
        var text = "";
        // Widened first, because Math.Abs throws for int.MinValue as an int.
        var rest = Math.Abs((long)value);
        for (var unit = 0; rest > 0; unit++, rest /= GroupSize)
        {
            var group = (int)(rest % GroupSize);
            // An empty group writes nothing, not even its unit; 10005 gives 零五, then 一万 in front:
            // 一万零五.
            if (group > 0)
                text = (group < 1000 && rest > group ? "零" : "") + WriteGroup(group) + GroupUnits[unit] + text;
        }
        return value < 0 ? "负" + text : text;
    }

    private static string WriteGroup(int group)
    {
        var text = "";
        for (var place = 0; group > 0; place++, group /= 10)
            text = Digits[group % 10] + (group % 10 == 0 ? "" : PlaceUnits[place]) + text;
        // 1005 arrives as 一千零零五 and leaves as 一千零五; 1050 loses its last zero.
        text = RunOfZeros().Replace(text, "零").TrimEnd('零');
        return text.StartsWith("一十", StringComparison.Ordinal) ? text[1..] : text;
    }

    [GeneratedRegex("零+")]
    private static partial Regex RunOfZeros();
}
