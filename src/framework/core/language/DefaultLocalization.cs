namespace Tellimo.Vomo;

/// <summary>Speaks the device's language.</summary>
public class DefaultLocalization : ILocalization
{
    private readonly Lazy<string[]?> supportedLanguages = new(() =>
        VomoCfg.App["supported_languages"]?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>Mostly the first two letters of the English name, so German is "ge". These are not the standard codes.</summary>
    public static string GetLanguageDescribe(SystemLanguage language) => language switch
    {
        SystemLanguage.Estonian => "en",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Spanish => "es",
        SystemLanguage.ChineseSimplified => "zh",
        SystemLanguage.ChineseTraditional => "zht",
        _ => language.ToString()[..2].ToLowerInvariant(),
    };

    public string GetLanguageString() => GetLanguageDescribe(SystemLanguages.Current);

    /// <summary>Every language is supported when the configuration has no list of them.</summary>
    public bool IsLanguageSupported(string lang) => supportedLanguages.Value?.Contains(lang) ?? true;
}
