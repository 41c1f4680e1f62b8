using Engine;
using static Tellimo.Vomo.SystemLanguage;

namespace Tellimo.Vomo;

/// <summary>Tells a <see cref="SystemLanguage"/> from a locale code.</summary>
public static class SystemLanguages
{
    private static readonly Dictionary<string, SystemLanguage> ByCode = new()
    {
        ["af"] = Afrikaans, ["ar"] = Arabic, ["eu"] = Basque, ["be"] = Belarusian, ["bg"] = Bulgarian, ["ca"] = Catalan,
        ["cs"] = Czech, ["da"] = Danish, ["nl"] = Dutch, ["en"] = English, ["et"] = Estonian, ["fo"] = Faroese, ["fi"] = Finnish,
        ["fr"] = French, ["de"] = German, ["el"] = Greek, ["he"] = Hebrew, ["hu"] = Hungarian, ["is"] = Icelandic,
        ["id"] = Indonesian, ["it"] = Italian, ["ja"] = Japanese, ["ko"] = Korean, ["lv"] = Latvian, ["lt"] = Lithuanian,
        ["no"] = Norwegian, ["nb"] = Norwegian, ["nn"] = Norwegian, ["pl"] = Polish, ["pt"] = Portuguese, ["ro"] = Romanian,
        ["ru"] = Russian, ["sr"] = SerboCroatian, ["hr"] = SerboCroatian, ["sk"] = Slovak, ["sl"] = Slovenian, ["es"] = Spanish,
        ["sv"] = Swedish, ["th"] = Thai, ["tr"] = Turkish, ["uk"] = Ukrainian, ["vi"] = Vietnamese,
        ["zh"] = ChineseSimplified, ["zht"] = ChineseTraditional,
    };

    public static SystemLanguage Current => FromLocale(Device.Current.Language);

    /// <param name="locale">A code such as "en", "pt_BR" or "zh-Hant-HK".</param>
    public static SystemLanguage FromLocale(string locale) => locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        var tags => ByCode.GetValueOrDefault(tags[0], Unknown),
    };
}
