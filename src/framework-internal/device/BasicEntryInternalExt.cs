/*
 * Derives region and language facts from two sources: the channel named in the application's
 * metadata and the localizer's current language. The extension methods hold the rules and build on
 * one another, from Channel and GetLanguage up to the combined tests. The parameterless methods
 * expose them through the ZibApi attribute by applying them to BasicEntry.Ins. Apart from the
 * cached Arabic test, results are worked out on each call, so a change of language shows at once.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The channel and language facts. Those built on the channel raise an error when the manifest names none.</summary>
public static class BasicEntryInternalExt
{
    /// <summary>
    /// Null until IsArabicApp is first asked. It is static, so the first answer serves all entries
    /// from then on.
    /// </summary>
    private static bool? isArabicApp;

    public static string? CodeName(this BasicEntry entry) => VomoCfg.App.CodeName();

    public static NuboChannel Channel(this BasicEntry entry) =>
        NuboChannelHelper.FromString(ApplicationMetaData.GetString("UMENG_CHANNEL"));

    public static string ChannelString(this BasicEntry entry) => entry.Channel().ToString();

    public static string GetLanguage(this BasicEntry entry) => Localizer.Current.GetLanguageString();

    /// <summary>
    /// On iOS the language decides and the channel is not read: "en" and "zht" give true, "zh"
    /// gives false. On other platforms the channel alone decides.
    /// </summary>
    public static bool IsChannelInternational(this BasicEntry entry) =>
        entry.IsIOSPlatform() ? entry.GetLanguage() != "zh" : entry.Channel().IsInternationalChannel();

    /// <summary>
    /// There is no iOS branch here, so the channel is read on that platform too.
    /// </summary>
    public static bool IsChineseInternational(this BasicEntry entry) =>
        entry.Channel().IsChineseInternationalChannels() && entry.GetLanguage() != "zh";

    /// <summary>
    /// The second test runs only if the first is false. On iOS in "zh" the channel is therefore
    /// still read, though the language then makes the result false.
    /// </summary>
    public static bool IsKindofInternational(this BasicEntry entry) => entry.IsChannelInternational() || entry.IsChineseInternational();

    /// <summary>
    /// The platform test comes first, so off Android this is false without reading the channel. The
    /// pattern holds the channel in a variable, so both tests use a single reading.
    /// </summary>
    public static bool IsSimplifiedChineseOnly(this BasicEntry entry) =>
        entry.IsAndroidPlatform() && entry.Channel() is var channel
        && !channel.IsChineseInternationalChannels() && !channel.IsInternationalChannel();

    public static bool IsLanguageKindofChinese(this BasicEntry entry) => entry.GetLanguage() is "zh" or "zht";

    /// <summary>
    /// The comparison is ordinal and case-sensitive: an identifier ending in ".ar" matches, one
    /// ending in ".AR" does not.
    /// </summary>
    public static bool IsArabicApp(this BasicEntry entry) => isArabicApp ??= entry.Identifier().EndsWith(".ar", StringComparison.Ordinal);

    public static float IOSSystemVersion(this BasicEntry entry) => 9;

    /// <summary>
    /// The empty parameter list sets this apart from the extension of the same name, which the body
    /// calls on the shared entry.
    /// </summary>
    [ZibApi(typeof(GlobalModule), "The product's code name.", DefaultValue = "")]
    public static string? CodeName() => BasicEntry.Ins.CodeName();

    [ZibApi(typeof(GlobalModule), "The distribution channel.", DefaultValue = NuboChannel.A000)]
    public static NuboChannel Channel() => BasicEntry.Ins.Channel();

    [ZibApi(typeof(GlobalModule), "The distribution channel's name.", DefaultValue = "A000")]
    public static string ChannelString() => BasicEntry.Ins.ChannelString();

    [ZibApi(typeof(GlobalModule), "The UI's language code.", DefaultValue = "zh")]
    public static string GetLanguage() => BasicEntry.Ins.GetLanguage();

    [ZibApi(typeof(GlobalModule), "Whether the channel is an international one.", DefaultValue = false)]
    public static bool IsChannelInternational() => BasicEntry.Ins.IsChannelInternational();

    [ZibApi(typeof(GlobalModule), "Whether a Chinese channel serves another language.", DefaultValue = false)]
    public static bool IsChineseInternational() => BasicEntry.Ins.IsChineseInternational();

    [ZibApi(typeof(GlobalModule), "Whether the app is international in either way.", DefaultValue = false)]
    public static bool IsKindofInternational() => BasicEntry.Ins.IsKindofInternational();

    [ZibApi(typeof(GlobalModule), "Whether the channel offers simplified Chinese alone.", DefaultValue = false)]
    public static bool IsSimplifiedChineseOnly() => BasicEntry.Ins.IsSimplifiedChineseOnly();

    [ZibApi(typeof(GlobalModule), "Whether the UI speaks Chinese in either script.", DefaultValue = false)]
    public static bool IsLanguageKindofChinese() => BasicEntry.Ins.IsLanguageKindofChinese();
}
