/*
 * Checks how the packaged configuration is read, from the raw parser IniData up to the VomoCfg
 * accessors and the Localizer that depends on them. A test hands its text to a FakeHost before
 * Start, and a later change is seen only after VomoCfg.Reload.
 */
using System.Globalization;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class ConfigTests
{
    /// <summary>
    /// Packs the awkward forms into one file: a byte order mark, mixed line ends, a key before any
    /// section, a trailing remark, a second equals sign, empty values and a blank list item.
    /// </summary>
    private const string Text = "\uFEFFtop=1\r\n[app]\r\n manual_initialize = TRUE ; why\nscale=1.5\nurl=a=b\nhas_ad=1\n"
        + "loading_scene_name=\ncode_name=(todo)\nsupported_languages= en, zh,,fr\n[other]\nlast=2";

    [FreshFact]
    public void ReadsThePackagedFileTheSameInEveryLocale()
    {
        // German writes decimals with a comma, so a reader that followed the locale would not get
        // 1.5 from "1.5".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using var game = new FakeHost { Config = Text }.Start();
        var app = VomoCfg.App;

        Assert.True(app.ManualInitialize());
        Assert.Equal((1.5f, "a=b", "loading", false), (app.GetFloat("scale"), app["url"], app.LoadingSceneName(), app.IsCodeNameValid()));
        // "top" stands before the first section, so the app section lacks it, though RawContent
        // below still lists it. Missing numbers and flags read as zero and false.
        Assert.Equal((null, 0, 0f, false), (app["top"], app.GetInt("none"), app.GetFloat("none"), app.GetBool("none")));
        // A flag has to be a word: "1" is refused, not taken as true.
        Assert.Throws<FormatException>(() => app.HasAd());
        Assert.Equal(["en", "zh", "fr"], new[] { "en", "EN", "zh", "", "fr" }.Where(Localizer.Current.IsLanguageSupported));
        var all = VomoCfgModuleClass.RawContent().Keys;
        Assert.Equal(("top", "last"), (all.First(), all.Last()));
    }

    /// <summary>
    /// A repeated key, a repeated section or a line without an equals sign discards the whole file,
    /// including the valid zentra=true before it. With no language list, "fr" counts as supported.
    /// </summary>
    [FreshTheory]
    [InlineData("[app]\nzentra=true\nzentra=true"), InlineData("[app]\nzentra=true\n[app]"), InlineData("[app]\nzentra=true\nstray")]
    [InlineData("")]
    public void ABadFileReadsAsEmpty(string text)
    {
        using var game = new FakeHost { Config = text }.Start();
        Assert.False(VomoCfg.App.IsZentra());
        Assert.True(Localizer.Current.IsLanguageSupported("fr"));
        Assert.Single(game.Errors);
        Assert.Contains(game.Lines, line => line.Text == "no entries");
    }

    [FreshFact]
    public void ReloadingLeavesOldAccessorsAsTheyWere()
    {
        var host = new FakeHost { Config = "[app]\ncode_name=old" };
        using var game = host.Start();
        var before = VomoCfg.App;
        host.Config = "[app]\ncode_name=new";
        VomoCfg.Reload();
        Assert.Equal(("old", "new"), (before.CodeName(), BasicEntryInternalExt.CodeName()));
    }

    /// <summary>
    /// The commented-out key contains "sesame" as well, so the last check covers both it and the
    /// live key.
    /// </summary>
    [FreshFact]
    public void KeysAreReadButNotLogged()
    {
        using var game = new FakeHost { Config = "[app]\nsecret_key = open sesame\r\n;old_key=sesame\ncode_name=plain" }.Start();
        Assert.Equal("open sesame", VomoCfg.App["secret_key"]);
        Assert.Contains(game.Lines, line => line.Text.Contains("code_name=plain"));
        Assert.DoesNotContain(game.Lines, line => line.Text.Contains("sesame"));
    }

    [Fact]
    public void GarbageNeverHangsTheReader()
    {
        foreach (var text in Fuzz.Texts(Text, 10_000))
            Fuzz.Check(text, it => IniData.Parse(it), typeof(FormatException));
    }
}
