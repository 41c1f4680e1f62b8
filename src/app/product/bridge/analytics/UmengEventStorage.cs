/*
 * Turns what happens on the shared screens into events with fixed ids. Each method reads the
 * platform, channel, language and network at the moment of the call, chooses the ids, and sends
 * through Analytics.Event, either with plain labels or through SendPair as a single attribute.
 * Several methods send more than one event for the same action, and the private helpers filter by
 * platform themselves, so callers need not check first. The labels come from UmengStringHelper.
 */
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;
using static Tellimo.Product.UmengStringHelper;

namespace Tellimo.Product;

/// <summary>The analytics events of the product's shared screens. Each picks its id by platform, channel and state.</summary>
public static class UmengEventStorage
{
    private const string BexoButton = "Bexo车按钮";
    private const string OwnMediaOff = "关闭自媒体";

    private static bool OnIos => BasicEntry.Ins.IsIOSPlatform();

    private static bool OnAndroid => BasicEntry.Ins.IsAndroidPlatform();

    private static bool IsInternational => BasicEntry.Ins.IsChannelInternational();

    private static bool IsChinese => BasicEntry.Ins.GetLanguage() == "zh";

    /// <summary>
    /// True for a turn channel on any platform but iOS, not just on Android.
    /// </summary>
    private static bool TurnsOffIos => isTurnChannel() && !OnIos;

    /// <summary>
    /// Joins channel kind and network, for example "非跳转渠道_WIFI".
    /// </summary>
    private static string TurnAndNetwork => $"{(isTurnChannel() ? Turn : "非跳转渠道")}_{internetStateValue}";

    public static void CopyRightEvent(string? state)
    {
        var net = internetStateValue;
        var self = SharedPreferences.GetStartupState() ? net : OwnMediaOff;
        if (IsInternational)
        {
            SendPair("a82e387f2bc044278ae68a3550d7d01a", net, LanguageSwitch());
            CopyRightAppearReason_International(net, self);
        }
        else
        {
            CopyRightAppearReason_Domestic(net, self, state);
        }
    }

    public static void CopyRightAppearReason_International(string? net, string? var) =>
        Analytics.Event("EE221054D67B28E4E81F29FAD8256927", CopyRightReason(net, var, null));

    /// <summary>
    /// Here the channel and network are the key and the reason is the value, while the
    /// international form sends the reason alone as the label.
    /// </summary>
    public static void CopyRightAppearReason_Domestic(string? net, string? var, string? handwriteState) =>
        Analytics.Event("1EA67A5C5EF170FCD61A836A33586831", TurnAndNetwork, CopyRightReason(net, var, handwriteState));

    /// <summary>
    /// The label is empty when the device is not on mobile data and the app is not for kids.
    /// </summary>
    public static void BexoCarVerifyPassEvent() => Analytics.Event("27e9d8ec9cf5439c99ccfcef51bac872", GetLocalDataOrKids());

    public static void BexoCarClickTimesEvent()
    {
        // The tracker gets this event whatever the platform or channel; the calls below choose by
        // both.
        Analytics.onEvent4Ostrel("01C1F9B0-04AE-CD0F-417B-60312BE46E44");
        SendBexoCar("88F8231411FE59877250434F6C0481F4", "29dac04dc1d045e3b9ef0d138a315225", "5F6B598083B675E2ACC80CE96D034A6C");
        SelfChannel_KidsVersion_Click(BexoButton, null, null);
    }

    public static void BexoCarButtonExposureEvent()
    {
        SendBexoCar("4BDCE4D75920F81BEFAF3A923AEF98BF", "e0abaadd964d439b92ddafe4c4094c66", "3EC1FFBBDB75628D520A4A1CD533BE88");
        SelfChannel_KidsVersion_Exposure(BexoButton, "", "");
    }

    public static void SelfChannel_KidsVersion_Click(string state, string? ID, string? packetName) =>
        SendKidsVersion("63E096AE4B23BAF5F45454D6AB5651DB", state, ID, packetName);

    public static void SelfChannel_KidsVersion_Exposure(string state, string? ID, string? packetName) =>
        SendKidsVersion("20AB4D0B3C519AB9284947CE492A29D0", state, ID, packetName);

    public static void LeftLogoClickEventUmeng(NuboAdvertismentData data)
    {
        // Only "zh" counts as Chinese; traditional Chinese has the code "zht" and sends nothing
        // here.
        if (!IsChinese)
            return;
        var (key, value) = LogoPair(data, isDefault: data.MediaAge == null);
        // A turn channel off iOS sends this event in addition to the general one below, with the
        // same pair.
        if (TurnsOffIos)
            SendPair("FE7F915E43C14DA25E7ACCE567BFAF71", key, value);
        SendPair("FC59E2F6B9E124734C06347ECA32F87E", key, value);
    }

    public static void LeftLogoClickEventUmeng_International(NuboAdvertismentData data) =>
        SendLogoAbroad(data, "9ED2CFEF2AED6B6D61E34A6DF0CF08BF", "C6FFD544123A122AC72C608A9744773F");

    public static void LeftLogoExposureInternational(NuboAdvertismentData data) =>
        SendLogoAbroad(data, "7595403C3E63A62837EE1B814DF3FB87", "496C7851F56DB52FC7FC5FC92A01B2C0");

    public static void LeftLogoExposureDomestic(NuboAdvertismentData data)
    {
        // An offer with a local APK is left out here; Console_Left_UninstallApk_Exposure reports
        // those and only those.
        if (!string.IsNullOrEmpty(data.LocalApkPath) || !IsChinese)
            return;
        var (key, value) = LogoPair(data, isDefault: string.IsNullOrEmpty(data.MediaAge));
        SendPair("17F77EC9B8EDFFAD3BE7D799720434F8", key, value);
    }

    public static void Console_LeftExposureUmeng(NuboAdvertismentData data)
    {
        // Each call filters itself, so more than one can send: on iOS in Chinese, an offer without
        // a local APK is reported by both the international and the domestic one.
        LeftLogoExposureInternational(data);
        LeftLogoExposureDomestic(data);
        if (TurnsOffIos)
        {
            // This event tells a default picture by AdType, not by a missing MediaAge as the
            // domestic exposure does.
            var (key, value) = LogoPair(data, isDefault: data.AdType == AdKind.DEFAULTAD);
            Analytics.Event("86CC48DC7E10C39C01A5630FD417A9D5", key, value);
        }

        // AdID is preferred; AppKey is used when it is empty.
        SelfChannel_KidsVersion_Exposure("左下角", data.AdID, data.AppKey);
    }

    public static void Console_Left_UninstallApk_Exposure(NuboAdvertismentData data, string? state)
    {
        if (!string.IsNullOrEmpty(data.LocalApkPath))
            Analytics.Event("9E4E7BDF7811AC6C30F10B7CA7CEAA68", state, data.AppKey);
    }

    public static void DoctorHatExposure(string? nextAppId)
    {
        // iOS reports which chart the app belongs to; elsewhere the label is the next app and the
        // channel decides the event id.
        if (OnIos)
            Analytics.Event("4ede4d6222ac43a19f206bdd228603be", isiOSForKids);
        else
            Analytics.Event(isTurnChannel() ? "BBBF8B7580EC9B4C847C7E472AE31AEE" : "50862297798EFD69BAD235C707AF06E2", nextAppId);
    }

    public static void DoctorHatClick(string? nextAppId)
    {
        if (OnIos)
            Analytics.Event("5414b4434eec4014909d6b0dbc268e31", isiOSForKids);
        else
            Analytics.Event(isTurnChannel() ? "6CE894F5115625166F1931FD1C7E061C" : "36D1B8ED670E991CE7DD744391323889", nextAppId);
    }

    public static void DoctorHat_TixiPageExposure(string? nextAppId)
    {
        // Unlike the other two hat events, the iOS label here is the channel kind.
        if (OnIos)
            Analytics.Event("19d36e5604ff4cbb91f93ff618e48417", TurnToString());
        else
            Analytics.Event(isTurnChannel() ? "2331DD33968A1BF48220D6E7F5FB0AC0" : "C7017CDAD5778FC371F31EA1D7B6DF3E", nextAppId);
    }

    public static void NextLearnTarget_Click(string? nextAppId)
    {
        if (!OnAndroid && !OnIos)
            return;
        // The first match wins: a turn channel on Android, then a kids app on iOS, then the
        // network. An iOS app that is not for kids, on Wi-Fi, gets the key "WIFI".
        var key = OnAndroid && isTurnChannel() ? Turn : OnIos && IsForKids ? KidsChart : internetStateValue;
        SendPair("9967f9794aed42a58dd669f9d0f5b84b", key, nextAppId);
    }

    public static void NextLearnTarget_Install_Btn_Click(string? nextAppId) =>
        Analytics.Event("d074a74982354711ba80b70c7b1e1487", nextAppId);

    public static void NextLearnTarget_Open_Btn_Click(string? nextAppId) => Analytics.Event("758341554e3248ebb0fb6d27cc3757a7", nextAppId);

    public static void StartUpPic_Exposure(string? defaultPicADkey)
    {
        // iOS takes the language form even in a domestic channel.
        if (IsInternational || OnIos)
            SendByLanguage("D041FBF295C4A4453B782039B67B63E7", defaultPicADkey);
        else
            SendPair("488cada247f640ce814cf72f51e115ff", DefaultPicture, defaultPicADkey);
    }

    public static void SendUM4LearnSystemRecomend(string? state) =>
        Analytics.Event("5512C49E64752F0BC98DB17C014EB623", TurnAndNetwork, state);

    private static string CopyRightReason(string? net, string? ownMedia, string? given)
    {
        // The order ranks the reasons: missing Wi-Fi hides a switched-off own media, which hides
        // the given state. On mobile data with own media off the result is "无wifi". The screen's
        // orientation counts only when nothing else applies, and landscape gives an empty text.
        if (net != Wifi)
            return "无wifi";
        if (ownMedia == OwnMediaOff)
            return "关闭自媒体开关";
        if (!string.IsNullOrEmpty(given))
            return given;
        return BasicEntry.Ins.IsPortrait() ? "竖屏" : "";
    }

    /// <summary>
    /// The caller decides what counts as a default picture, because the tests differ between
    /// events. A default is identified by AppKey, a real offer by its age label and AdID.
    /// </summary>
    private static (string Key, string? Value) LogoPair(NuboAdvertismentData data, bool isDefault) =>
        isDefault ? (DefaultPicture, data.AppKey) : (AgeOf(data), data.AdID);

    /// <summary>
    /// Abroad the language goes along as a value, while at home the network or kids label goes
    /// alone. The turn id is sent on top of either, never instead.
    /// </summary>
    private static void SendBexoCar(string internationalId, string domesticId, string turnId)
    {
        if (IsInternational)
            Analytics.Event(internationalId, GetDataKidsOffWifi(), LanguageSwitch());
        else
            Analytics.Event(domesticId, GetDataKidsOffWifi());
        if (TurnsOffIos)
            Analytics.Event(turnId, internetStateValue);
    }

    private static void SendKidsVersion(string eventId, string state, string? id, string? packetName)
    {
        // Sends nothing on Android or for an app that is not for kids.
        if (OnAndroid || !IsForKids)
            return;
        // The Bexo button has no offer behind it, so its name alone is the label and any id passed
        // along is ignored.
        if (state == BexoButton)
            Analytics.Event(eventId, BexoButton);
        else
            SendPair(eventId, state, string.IsNullOrEmpty(id) ? packetName : id);
    }

    private static void SendLogoAbroad(NuboAdvertismentData data, string adEventId, string defaultEventId)
    {
        // Lets through international channels, and iOS in any channel.
        if (!IsInternational && !OnIos)
            return;
        if (data.AdType == AdKind.DEFAULTAD)
            SendByLanguage(defaultEventId, data.AppKey);
        else
            SendByLanguage(adEventId, data.AdID);
    }

    /// <summary>
    /// The key holds the language group and the value the exact language with the id: "zh" and "12"
    /// give "泰语_简体" and "简体_12".
    /// </summary>
    private static void SendByLanguage(string eventId, string? id) => SendPair(eventId, GetLanguageGroup(), $"{LanguageSwitch()}_{id}");

    /// <summary>
    /// Sends one event through the attribute overload, which drops it where the platform is neither
    /// Android nor iOS. A null value becomes an empty text, but the key must not be null, as a
    /// dictionary refuses it.
    /// </summary>
    private static void SendPair(string eventId, string key, string? value) =>
        Analytics.Event(eventId, new Dictionary<string, string> { [key] = value ?? "" });
}
