/*
 * Translates the state of the app, device and offers into the Chinese labels that events carry.
 * Nothing is cached: network, channel and language are asked for on each call, so two labels made
 * one after the other can differ. Unknown input mostly gives an empty text or a label that quotes
 * the input, rather than an exception. UmengEventStorage combines these labels with its event ids.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;
using static Tellimo.Vomo.NuboChannel;

namespace Tellimo.Product;

/// <summary>The labels that product screens attach to their analytics events. The backend knows them letter for letter.</summary>
public static class UmengStringHelper
{
    internal const string Wifi = "WIFI";
    internal const string Turn = "跳转渠道";
    internal const string KidsChart = "儿童榜";
    internal const string DefaultPicture = "默认图";

    private const string Carrier = "数据网络";
    private const string AllAges = "通龄";

    /// <summary>
    /// The other network labels build on this text and compare against it, so Carrier and Wifi must
    /// remain the shared constants.
    /// </summary>
    public static string internetStateValue => BasicEntry.Ins.InternetReachability() switch
    {
        NetworkReach.None => "无网络",
        NetworkReach.Mobile => Carrier,
        NetworkReach.Local => Wifi,
        _ => "",
    };

    public static string isiOSForKids => IsForKids ? KidsChart : "教育榜";

    public static string AOO5orNormal => BasicEntry.Ins.IsChannelInternational() && VomoCfg.App.IsFamilyCategory() ? "非家庭专区" : "家庭专区";

    internal static bool IsForKids => VomoCfg.App.IsForKids();

    /// <summary>Whether this channel sends its users to its own market for other apps.</summary>
    public static bool isTurnChannel() => BasicEntry.Ins.Channel() is A002 or A004 or A005 or A016 or A022 or A023 or A023_SDK or A030;

    public static string TurnToString() => isTurnChannel() ? Turn : "无跳转渠道";

    /// <summary>
    /// On mobile data this gives "数据网络", on Wi-Fi "儿童榜" for a kids app and "WIFI" for another.
    /// </summary>
    public static string GetDataKidsOffWifi() => GetLocalDataOrKids() is { Length: > 0 } label ? label : internetStateValue;

    /// <summary>
    /// Mobile data outranks the kids chart, so a kids app on mobile data is reported by its
    /// network.
    /// </summary>
    public static string GetLocalDataOrKids() => internetStateValue == Carrier ? Carrier : IsForKids ? KidsChart : "";

    public static string LanguageSwitch() => BasicEntry.Ins.GetLanguage() switch
    {
        "ar" => "阿拉伯语",
        "zh" => "简体",
        "zht" => "繁体",
        "en" => "英语",
        "ja" => "日语",
        "ko" => "韩语",
        "ru" => "俄语",
        "fr" => "法语",
        "es" => "西班牙语",
        "vi" => "越南语",
        "pt" => "葡萄牙语",
        "th" => "泰语",
        "in" => "印尼语",
        "de" => "德语",
        "ind" => "印度语",
        var code => UnknownLanguage(code),
    };

    /// <summary>
    /// Puts languages into groups for use as an attribute key. A code outside the groups becomes a
    /// label of its own that quotes the code.
    /// </summary>
    public static string GetLanguageGroup()
    {
        var code = BasicEntry.Ins.GetLanguage();
        Log.Info("语言" + code);
        return code switch
        {
            "zht" or "en" or "ja" or "fr" => "繁体_英语_日语_法语",
            "ru" or "ko" or "ar" or "pt" => "俄语_韩语_阿语_葡语",
            "es" or "vi" or "hi" or "in" => "西语_越南语_印度语_印尼语",
            "th" or "zh" => "泰语_简体",
            _ => UnknownLanguage(code),
        };
    }

    /// <summary>
    /// An age that is null, empty or unknown is logged as an error and quoted in the returned
    /// label, so the event still goes out.
    /// </summary>
    public static string GetAdAgeString(string? age)
    {
        switch (age)
        {
            case "0":
                return AllAges;
            // Matches exactly one character, so "12" falls through to the error case.
            case [>= '1' and <= '5' and var digit]:
                // The digit closes the band and the difference from '1' opens it: "3" gives "2-3岁"
                // and "1" gives "0-1岁".
                return $"{digit - '1'}-{digit}岁";
            case "6" or "7":
                return "5+岁";
            default:
                Log.Error("年龄参数有误：" + age);
                return "年龄参数为:" + age;
        }
    }

    public static string GetYearsOld(string? age)
    {
        Log.Info("age==" + age);
        // A single space stands for an age not set, "7" gives "7周岁", and null or an empty text
        // gives an empty label.
        return age switch
        {
            " " => "未设置",
            [>= '0' and <= '7'] => age + "周岁",
            "8" or "9" or "10" => "8+周岁",
            _ => "",
        };
    }

    public static string OpenType(int type) => type switch
    {
        1 => "推荐APK",
        2 => "外链",
        3 => "视频",
        4 => "音频",
        5 => "H5",
        _ => "",
    };

    /// <summary>
    /// These numbers are a separate series from OpenType's: 1 is "直接下载" here and "推荐APK" there.
    /// </summary>
    public static string GetOpenTypeString(int type) => type switch
    {
        0 => "不操作",
        1 => "直接下载",
        2 => "打开网页",
        _ => "",
    };

    public static string GetAdTypeByID(int id) => id switch
    {
        1 => "开屏",
        4 => "左下角",
        _ => "",
    };

    /// <summary>What a tap on an app's offer would do.</summary>
    public static string GetActiveType(string appKey)
    {
        // The channel is asked first because a turn channel sends the user to its market whether
        // or not the app is installed. After that an installed app outranks an APK on the device,
        // and a download is what remains.
        if (isTurnChannel())
            return Turn;
        if (NativeEntry.Ins.IsAppInstalled(appKey))
            return "打开";
        return NuboAndroid.ExistsApk(appKey) ? "安装" : "下载";
    }

    public static string GetAgeDeafultPicStartUp(string? mediaType, string? mediaAge, bool isDeafultPic)
    {
        Log.Info($"AdMediaType=={mediaType}   MediaAge=={mediaAge}");
        // The age counts only for ONE_AGE. A type not listed, null included, falls back to the
        // default picture or "-1".
        return mediaType switch
        {
            MediaType.ALL_AGE => AllAges,
            MediaType.ONE_AGE => GetAdAgeString(mediaAge),
            MediaType.INDEPENDENT => "独立开屏",
            _ => isDeafultPic ? DefaultPicture : "-1",
        };
    }

    /// <summary>
    /// A reason for showing no offer outranks the offer itself, so a given offer is labelled by age
    /// only on Wi-Fi, outside turn channels and kids apps.
    /// </summary>
    public static string GetTurnDataKidsInternetAge(NuboAdvertismentData? data) =>
        ReasonForNoAd() ?? (data == null ? DefaultPicture : AgeOf(data));

    public static string GetByString_TurnDataKidsInternetAge(NuboAdvertismentData? data, string? age)
    {
        Log.Error("data= " + data);
        Log.Error("age== " + age);
        if (ReasonForNoAd() is { } reason)
            return reason;
        // Both patterns fail on null data, so AgeOf gets a real offer. The offer's own age wins
        // over the age passed in; without an offer, age "2" gives "1-2岁" and an empty age gives
        // the default picture.
        if (data is { MediaType: MediaType.ALL_AGE } or { MediaAge: not null })
            return AgeOf(data);
        return string.IsNullOrEmpty(age) ? DefaultPicture : GetAdAgeString(age);
    }

    public static string Get_Left_kidsDeafultYearsAD(NuboAdvertismentData? data) => data switch
    {
        _ when IsForKids => KidsChart,
        { AdType: AdKind.AD } => AdKind.AD,
        { MediaType: MediaType.ALL_AGE } or { MediaAge.Length: > 0 } => AgeOf(data),
        _ => DefaultPicture,
    };

    /// <summary>
    /// Needs a non-null offer. An offer for all ages ignores MediaAge.
    /// </summary>
    internal static string AgeOf(NuboAdvertismentData data) =>
        data.MediaType == MediaType.ALL_AGE ? AllAges : GetAdAgeString(data.MediaAge);

    private static string UnknownLanguage(string? code) => $"语言缩写为{code}未转换为中文";

    /// <summary>
    /// Null means that nothing stands in the way of an offer. Otherwise the first reason counts:
    /// turn channel, kids app, then any network but Wi-Fi.
    /// </summary>
    private static string? ReasonForNoAd()
    {
        if (isTurnChannel())
            return Turn;
        if (IsForKids)
            return KidsChart;
        return internetStateValue == Wifi ? null : internetStateValue;
    }
}
