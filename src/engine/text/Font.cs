using SkiaSharp;

namespace Engine;

/// <summary>The game's typeface, which has Latin and Chinese glyphs, and a second for Arabic. Sizes are the height of an em.</summary>
public static class Font
{
    private static readonly Lazy<SKTypeface> Loaded = new(() => Load("wqy-microhei.ttc"));
    private static readonly Lazy<SKTypeface> Arabic = new(() => Load("DejaVuSans.ttf"));

    public static SKTypeface Typeface => Loaded.Value;

    /// <summary>The typeface that a whole text is set in.</summary>
    public static SKTypeface TypefaceFor(string text) => text.Any(IsArabic) ? Arabic.Value : Typeface;

    /// <summary>The distance from one line to the next.</summary>
    public static float LineHeight(float size) => MathF.Round(size * 1.2f);

    /// <summary>The room that a text takes when its lines are broken at a width.</summary>
    public static Vector2 Measure(string text, float size, float width = float.PositiveInfinity)
    {
        using var font = For(text, size);
        var lines = BreakLines(text, font, width);
        return new Vector2(lines.Max(line => MathF.Ceiling(font.MeasureText(line))), lines.Count * LineHeight(size));
    }

    // Unhinted, so that a text measures the same at any resolution it is drawn in.
    internal static SKFont For(string text, float size) => new(TypefaceFor(text), size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Breaks after a space or beside a Chinese character, and within a word only if it is wider than a line.</summary>
    internal static List<string> BreakLines(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\t", "    ").ReplaceLineEndings("\n").Split('\n'))
        {
            var rest = paragraph.AsSpan();
            do
            {
                var length = LengthOfLine(rest, font, width);
                lines.Add(length < rest.Length ? rest[..length].TrimEnd(' ').ToString() : rest.ToString());
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        return lines;
    }

    private static int LengthOfLine(ReadOnlySpan<char> text, SKFont font, float width)
    {
        var fitting = float.IsFinite(width) && !text.IsEmpty ? font.BreakText(text, width + 0.01f) : text.Length;
        if (fitting >= text.Length)
            return text.Length;
        for (var length = fitting; length > 0; length--)
        {
            if (MayBreakBetween(text[length - 1], text[length]))
                return length;
        }
        return Math.Max(fitting, char.IsHighSurrogate(text[0]) && text.Length > 1 ? 2 : 1);
    }

    private static bool MayBreakBetween(char before, char after) =>
        before == ' ' || after == ' ' || ((IsChinese(before) || IsChinese(after)) && !"，。、！？：；）”》,.!?".Contains(after));

    private static bool IsChinese(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsArabic(char letter) =>
        letter is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    private static SKTypeface Load(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path);
    }
}
