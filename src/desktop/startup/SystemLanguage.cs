namespace Korvath.Desktop;

/// <summary>
/// The system's language, read from the locale's variables as the C library reads the language of messages: LC_ALL, then
/// LC_MESSAGES, then LANG, the first that is set and not empty. The game carries no culture data, so it reads them itself.
/// </summary>
public static class SystemLanguage
{
    private const string Default = "en";

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
    private static readonly string[] TraditionalChinese = ["TW", "HK", "MO", "Hant"];

    /// <summary>The language, such as "zh" or "en", and "zh-TW" for traditional Chinese; "en" when the system names none.</summary>
    public static string From(Func<string, string?> variable)
    {
        var locale = Variables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";

        // As "zh_TW.UTF-8@radical": the language, its region or script, the character set and a variant.
        var parts = locale.Split('.', '@')[0].Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        if (!IsLanguage(language))
            return Default;
        var isTraditional = parts.Length > 1 && TraditionalChinese.Contains(parts[1], StringComparer.OrdinalIgnoreCase);
        return language == "zh" && isTraditional ? "zh-TW" : language;
    }

    public static string Current => From(Environment.GetEnvironmentVariable);

    // "C" and "POSIX" name no language; anything but two or three letters is not a language's code either.
    private static bool IsLanguage(string word) => word.Length is 2 or 3 && word.All(char.IsAsciiLetter);
}
