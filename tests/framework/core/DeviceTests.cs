/*
 * Checks what the program concludes from its device: channel, language, permissions and packaged
 * files. FakeHost plays the platform and TestGame installs it, so Start has to come before the
 * static helpers are asked.
 */
using Tellimo.Vomo;
using static Tellimo.Vomo.BasicEntryInternalExt;

namespace Korvath.Tests.Framework;

public class DeviceTests
{
    /// <summary>
    /// The host's channel name is matched without regard to case, as "a005" shows. For A004 the
    /// language decides: zh-TW makes it the international Chinese edition and zh does not.
    /// </summary>
    [FreshTheory]
    [InlineData("a005", "zh", true, false, false)]
    [InlineData("A004", "zh", false, false, false)]
    [InlineData("A004", "zh-TW", false, true, false)]
    [InlineData("A000", "en", false, false, true)]
    public void ChannelAndLanguageDecideTheEdition(string channel, string language, bool international, bool chinese, bool simplifiedOnly)
    {
        using var game = new FakeHost { Channel = channel }.Start(language);
        Assert.Equal(
            (international, chinese, simplifiedOnly),
            (IsChannelInternational(), IsChineseInternational(), IsSimplifiedChineseOnly()));
    }

    /// <summary>
    /// Enum parsing would accept a number or a comma list, so both must be refused explicitly.
    /// Assert.Throws wants exactly ArgumentException, not a subclass, for null too.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData("7"), InlineData("A000,A001")]
    public void OnlyANameMakesAChannel(string? text) => Assert.Throws<ArgumentException>(() => NuboChannelHelper.FromString(text));

    [Theory]
    [InlineData("zh_CN", "zh"), InlineData("zh-Hant-HK", "zht"), InlineData("et", "en"), InlineData("de", "ge"), InlineData("pt-BR", "pt")]
    [InlineData("id", "in"), InlineData("", "un")]
    public void LocalesBecomeOurLanguageCodes(string locale, string code) =>
        Assert.Equal(code, DefaultLocalization.GetLanguageDescribe(SystemLanguages.FromLocale(locale)));

    /// <summary>
    /// Below level 23 nothing is requested. From 23 on, the call for "granted" alone makes no
    /// request, and the second one asks for "camera" only.
    /// </summary>
    [FreshTheory]
    [InlineData(22, 0), InlineData(23, 1)]
    public void OnlyMissingPermissionsAreAskedFor(int sdk, int requests)
    {
        var host = new FakeHost { Sdk = sdk };
        using var game = host.Start();
        Activity.RequestPermission("granted", 1);
        Activity.RequestPermissions(["granted", "camera"], 2);
        Assert.Equal(Enumerable.Repeat<object?[]>(["requestPermissions", new[] { "camera" }, 2], requests), host.Calls);
    }

    [Fact]
    public void PackagedFilesFallBackToTheExpansionArchive()
    {
        using var game = new FakeHost().Start();
        // FakeHost answers the ordinary read with no bytes, which sends the reader on to the
        // expansion archive. When that is empty too, the result is null and no error is logged.
        Assert.Equal([1], TLFileUtil.ReadFromStreamingAssets("/app.apk!assets/large"));
        Assert.Null(AndroidStreamingAssetSyncLoader.LoadFile("missing"));
        Assert.Empty(game.Errors);
    }
}
