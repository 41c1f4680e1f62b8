/*
 * Reads JSON text in one forward pass by recursive descent. Parse makes a parser for a single
 * text; ParseValue asks NextToken what comes next, and ParseByToken sends it to a reader, which
 * for objects and arrays calls back for each inner value. The StringReader's position is shared
 * state, so each method relies on which characters the one before it consumed. A plain null marks
 * a malformed value, while a JSON null is wrapped unless plain values were asked for.
 */
using System.Globalization;
using System.Text;

namespace Tellimo.Vomo;

/// <summary>
/// A lenient JSON reader: it skips extra commas, unknown escapes and whatever follows the first value.
/// A malformed object or array becomes a plain null; text that is cut off raises an error.
/// </summary>
public sealed class TLJsonParser : IDisposable
{
    /// <summary>
    /// These end a word without belonging to it, so in "12]" the bracket is left for NextToken.
    /// </summary>
    private const string WORD_BREAK = "{}[],:\"";

    private readonly StringReader json;
    private readonly bool noWrapper;
    private int depth;

    private TLJsonParser(string text, bool noWrapper)
    {
        json = new StringReader(text);
        this.noWrapper = noWrapper;
    }

    private enum TOKEN { NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL }

    private bool AtEnd => json.Peek() == -1;

    public static object? Parse(string jsonString, bool noWrapperObj)
    {
        using var parser = new TLJsonParser(jsonString, noWrapperObj);
        return parser.ParseValue();
    }

    public void Dispose() => json.Dispose();

    private object? ParseValue() => ParseByToken(NextToken());

    private object? ParseByToken(TOKEN token) => token switch
    {
        TOKEN.STRING => WrapOrNot(ParseString()),
        TOKEN.NUMBER => WrapOrNot(ParseNumber()),
        TOKEN.TRUE => WrapOrNot(true),
        TOKEN.FALSE => WrapOrNot(false),
        TOKEN.NULL => WrapOrNot(null),
        TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN => ParseContainer(token),
        _ => null,
    };

    private object? WrapOrNot(object? value) => noWrapper ? value : new TLJsonObject(value);

    private object? ParseContainer(TOKEN opening)
    {
        // Level 128 still passes and level 129 raises. An error ends the whole parse, so depth
        // needs no reset on that path.
        if (++depth > TLJson.MaxDepth)
            throw new FormatException($"JSON is nested more than {TLJson.MaxDepth} levels deep.");
        // Steps over the bracket that NextToken left in place.
        json.Read();
        object? container = opening == TOKEN.CURLY_OPEN
            ? noWrapper ? ParseObject<object>() : ParseObject<TLJsonObject>()
            : noWrapper ? ParseArray<object>() : ParseArray<TLJsonObject>();
        depth--;
        // A failed container stays unwrapped so that TLJsonObject.Present can tell it from a JSON
        // null.
        return container is null ? null : WrapOrNot(container);
    }

    private Dictionary<string, T?>? ParseObject<T>() where T : class
    {
        var members = new Dictionary<string, T?>();
        while (true)
        {
            var token = NextToken();
            if (token == TOKEN.NONE)
                return null;
            if (token == TOKEN.CURLY_CLOSE)
                return members;
            if (token == TOKEN.COMMA)
                continue;

            var key = ParseString();
            if (NextToken() != TOKEN.COLON)
                return null;
            json.Read();
            // A repeated key keeps its last value.
            members[key] = (T?)ParseValue();
        }
    }

    private List<T?>? ParseArray<T>() where T : class
    {
        var elements = new List<T?>();
        while (true)
        {
            var token = NextToken();
            if (token is TOKEN.NONE or TOKEN.COLON)
                return null;
            if (token == TOKEN.SQUARED_CLOSE)
                return elements;
            // Commas are passed over but not required, so [1 2] reads like [1,,2]. The token is
            // handed on because NextToken has already consumed words such as true; asking again
            // would skip an element.
            if (token != TOKEN.COMMA)
                elements.Add((T?)ParseByToken(token));
        }
    }

    private string ParseString()
    {
        var text = new StringBuilder();
        // Drops the opening quote, which NextToken has only peeked at.
        json.Read();
        while (!AtEnd)
        {
            var c = NextChar();
            if (c == '"')
                break;
            if (c != '\\')
                text.Append(c);
            else if (!AtEnd && ParseEscape() is { } escaped)
                text.Append(escaped);
        }
        return text.ToString();
    }

    private char? ParseEscape() => NextChar() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => (char)ushort.Parse(
            [NextChar(), NextChar(), NextChar(), NextChar()], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>A long where the word is one, else a double. A word that is no number reads as zero.</summary>
    private object ParseNumber()
    {
        const NumberStyles real = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
        // NextToken saw a minus sign or a digit here, so the word is never empty and word[^1]
        // exists.
        var word = NextWord();
        // 12 gives a long and 1e3 the double 1000. A whole number too large for a long falls
        // through to double.
        if (long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
            return whole;

        // The platform's parser would also take names such as "-Infinity".
        if (!char.IsLetter(word[^1]) && double.TryParse(word, real, CultureInfo.InvariantCulture, out var number))
            return number;
        // Without the cast both branches would become double. 1.2.3 gives 0.0 and 12abc gives the
        // long 0.
        return word.Contains('.') ? 0.0 : (object)0L;
    }

    /// <summary>Looks at what comes next. Commas, closing brackets and words are consumed; the rest is left for its reader.</summary>
    private TOKEN NextToken()
    {
        EatWhitespace();
        if (AtEnd)
            return TOKEN.NONE;
        return PeekChar() switch
        {
            ',' => Consume(TOKEN.COMMA),
            ']' => Consume(TOKEN.SQUARED_CLOSE),
            '}' => Consume(TOKEN.CURLY_CLOSE),
            '[' => TOKEN.SQUARED_OPEN,
            '{' => TOKEN.CURLY_OPEN,
            ':' => TOKEN.COLON,
            '"' => TOKEN.STRING,
            '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
            _ => NextWord() switch
            {
                "true" => TOKEN.TRUE,
                "false" => TOKEN.FALSE,
                "null" => TOKEN.NULL,
                _ => TOKEN.NONE,
            },
        };
    }

    private TOKEN Consume(TOKEN token)
    {
        json.Read();
        return token;
    }

    private void EatWhitespace()
    {
        while (char.IsWhiteSpace(PeekChar()))
        {
            json.Read();
            // PeekChar raises at the end of the text, so the loop must stop here; NextToken then
            // reports NONE.
            if (AtEnd)
                return;
        }
    }

    private string NextWord()
    {
        var word = new StringBuilder();
        while (!AtEnd && !IsWordBreak(PeekChar()))
            word.Append(NextChar());
        return word.ToString();
    }

    private static bool IsWordBreak(char c) => char.IsWhiteSpace(c) || WORD_BREAK.Contains(c);

    private char NextChar() => Convert.ToChar(json.Read());

    /// <summary>
    /// Raises at the end of the text. NextWord checks AtEnd first; EatWhitespace does not, so a
    /// text that stops right after a value inside a container fails here.
    /// </summary>
    private char PeekChar()
    {
        var next = json.Peek();
        try
        {
            return Convert.ToChar(next);
        }
        catch (OverflowException error)
        {
            ULog.Info("Wrong char index:" + next);
            ULog.Exception(error);
            throw;
        }
    }
}
