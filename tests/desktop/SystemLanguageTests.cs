/*
 * Checks the language code that SystemLanguage.From picks from three locale variables, read
 * through a dictionary lookup so the machine's own environment plays no part.
 */
namespace Korvath.Desktop.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// Values come in the order LC_ALL, LC_MESSAGES, LANG. Null or empty passes the choice on, but
    /// "C" counts as set: it gives "en" although both later variables name Chinese.
    /// </summary>
    [Theory]
    [InlineData("", "", "zh_CN.UTF-8", "zh")]
    [InlineData("", "", "en_GB.UTF-8", "en")]
    [InlineData("", "", "de_DE@euro", "de")]
    [InlineData("", "", "fil_PH", "fil")]
    [InlineData("", "", "zh_TW.UTF-8", "zh-TW")]
    [InlineData("", "", "zh_HK.Big5-HKSCS", "zh-TW")]
    [InlineData("", "", "zh_Hant", "zh-TW")]
    [InlineData("", "", "zh_SG.GB2312", "zh")]
    [InlineData("", "", "ZH_tw", "zh-TW")]
    [InlineData("fr_FR.UTF-8", "de_DE.UTF-8", "zh_CN.UTF-8", "fr")]
    [InlineData("", "de_DE.UTF-8", "zh_CN.UTF-8", "de")]
    [InlineData("", "", "C.UTF-8", "en")]
    [InlineData("", "", "POSIX", "en")]
    [InlineData("", "", "", "en")]
    [InlineData(null, null, null, "en")]
    [InlineData("C", "zh_CN.UTF-8", "zh_CN.UTF-8", "en")]
    [InlineData("", "", "../zh", "en")]
    public void TheFirstLocaleSetNamesTheLanguage(string? all, string? messages, string? lang, string expected)
    {
        // The indexer throws for a missing key, so a lookup of another variable fails the test.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.From(name => variables[name]));
    }
}
