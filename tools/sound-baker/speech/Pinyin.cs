/*
 * Turns a toneless pinyin syllable into the zhuyin name of its folder, to which Recording adds the
 * tone. The spelling is first made regular, then split before its first vowel, and each half is
 * looked up in its own table. A half that no table holds throws a KeyNotFoundException.
 */
using System.Text.RegularExpressions;

namespace Korvath.SoundBaker;

/// <summary>Respells pinyin in zhuyin, by which the recordings are filed.</summary>
internal static class Pinyin
{
    private static readonly Dictionary<string, string> Initials = Table(
        "bㄅ pㄆ mㄇ fㄈ dㄉ tㄊ nㄋ lㄌ gㄍ kㄎ hㄏ jㄐ qㄑ xㄒ zhㄓ chㄔ shㄕ rㄖ zㄗ cㄘ sㄙ");

    /// <summary>
    /// Keys are the finals as they stand after Spellings, so some come twice: "liu" keeps "iu",
    /// while "you" becomes "iou". The space that ends each joined string keeps its last pair apart
    /// from the next.
    /// </summary>
    private static readonly Dictionary<string, string> Finals = Table(
        "aㄚ oㄛ eㄜ aiㄞ eiㄟ aoㄠ ouㄡ anㄢ enㄣ angㄤ engㄥ erㄦ ongㄨㄥ " +
        "iㄧ iaㄧㄚ ieㄧㄝ iaoㄧㄠ iuㄧㄡ iouㄧㄡ ianㄧㄢ inㄧㄣ iangㄧㄤ ingㄧㄥ iongㄩㄥ " +
        "uㄨ uaㄨㄚ uoㄨㄛ uaiㄨㄞ uiㄨㄟ ueiㄨㄟ uanㄨㄢ unㄨㄣ uenㄨㄣ uangㄨㄤ uengㄨㄥ vㄩ veㄩㄝ vanㄩㄢ vnㄩㄣ");

    // Undoes pinyin's short cuts, in this order.
    private static readonly (string Written, string Meant)[] Spellings =
    [
        ("^yu", "v"), ("^yi?", "i"), ("^wu?", "u"), ("^([jqx])u", "$1v"), ("^([zcs]h?|r)i$", "$1"),
    ];

    public static string ToZhuyin(string syllable)
    {
        // The order matters: "yuan" becomes "van", but if the plain y rule came first it would
        // become "iuan", which has no entry.
        var plain = Spellings.Aggregate(syllable, (text, rule) => Regex.Replace(text, rule.Written, rule.Meant));
        var initial = Regex.Match(plain, "^[^aeiouv]*").Value;
        var final = plain[initial.Length..];
        // Either half may be empty: "er" has no initial, and "shi" is cut to "sh", whose zhuyin
        // sign stands alone.
        return (initial == "" ? "" : Initials[initial]) + (final == "" ? "" : Finals[final]);
    }

    /// <summary>
    /// Letters form the key and everything up to the next space the value, so pairs need a space
    /// between them. A repeated key throws when the class is first used.
    /// </summary>
    private static Dictionary<string, string> Table(string pairs) =>
        Regex.Matches(pairs, @"([a-z]+)(\S+)").ToDictionary(pair => pair.Groups[1].Value, pair => pair.Groups[2].Value);
}
