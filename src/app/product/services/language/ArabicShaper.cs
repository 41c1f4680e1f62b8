using System.Text;
using System.Text.RegularExpressions;

namespace Tellimo.Product;

/// <summary>Prepares Arabic for a label that draws letter by letter from the left: joins the letters and reverses each line.</summary>
public static partial class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    /// <summary>The letters in the order of their presentation forms, which follow each other from U+FE80.</summary>
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";

    /// <summary>These join only the letter before them, and so have two forms instead of four.</summary>
    private const string RightJoining = "آأؤإاةدذرزوى";

    /// <summary>The alefs that merge with a lam before them, in the order of their ligatures from U+FEF5.</summary>
    private const string Alefs = "آأإا";

    private const string Brackets = "()[]{}<>";

    private static readonly Dictionary<char, (char Isolated, int Count)> Forms = ListForms();

    public static string Shape(string text) => string.Join('\n', text.Split('\n').Select(line => Reverse(Join(line))));

    private static Dictionary<char, (char, int)> ListForms()
    {
        Dictionary<char, (char, int)> forms = [];
        var next = '\uFE80';
        foreach (var letter in Letters)
        {
            var count = letter == Letters[0] ? 1 : RightJoining.Contains(letter) ? 2 : 4;
            forms[letter] = (next, count);
            next += (char)count;
        }

        return forms;
    }

    /// <summary>Picks each letter's form: isolated, final, initial or medial, in that order in the table.</summary>
    private static string Join(string line)
    {
        var joined = new StringBuilder();
        var isJoined = false;
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            if (letter == Lam && Alefs.IndexOf(line.ElementAtOrDefault(i + 1)) is >= 0 and int alef)
            {
                joined.Append((char)('\uFEF5' + 2 * alef + (isJoined ? 1 : 0)));
                isJoined = false;
                i++;
            }
            else if (Forms.TryGetValue(letter, out var form))
            {
                var joinsNext = form.Count == 4 && TakesJoin(line.Skip(i + 1).FirstOrDefault(next => !IsVowelMark(next)));
                joined.Append((char)(form.Isolated + (isJoined ? 1 : 0) + (joinsNext ? 2 : 0)));
                isJoined = joinsNext;
            }
            else
            {
                joined.Append(letter);
                if (!IsVowelMark(letter))
                    isJoined = letter == Tatweel && TakesJoin(line.ElementAtOrDefault(i + 1));
            }
        }

        return joined.ToString();
    }

    private static bool TakesJoin(char letter) => letter == Tatweel || Forms.GetValueOrDefault(letter).Count > 1;

    private static bool IsVowelMark(char letter) => letter is >= '\u064B' and <= '\u0652';

    private static string Reverse(string line) => string.Concat(Pieces().Matches(line).Reverse().Select(piece => Mirrored(piece.Value)));

    private static string Mirrored(string piece) =>
        piece is [var only] && Brackets.IndexOf(only) is >= 0 and int index ? Brackets[index ^ 1].ToString() : piece;

    /// <summary>What keeps its inner order: a run of Latin words and numbers, or one character with its marks.</summary>
    [GeneratedRegex(@"[A-Za-z\d]+(?:[ .,:/-][A-Za-z\d]+)*|[\uD800-\uDBFF]?.\p{Mn}*")]
    private static partial Regex Pieces();
}
