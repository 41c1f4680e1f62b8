using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

// Banners, full-screen ads and the host's ad data.
public static partial class NuboAndroid
{
    public static void ShowAdView(ADPosition layout)
    {
        if (Device.IsEditor || BasicEntry.Ins.Channel() == NuboChannel.A018 || BasicEntry.Ins.IsChineseInternational())
            return;
        CallAndLogFailure("addAd", (int)layout);
    }

    public static void HideAdView() => CallStatic("removeAd");

    public static void AddAdWebView(int kind) => CallStatic("addAdWebView", DecimalText(kind));

    public static void AddAdVideoView() => CallStatic("addAdVideoView");

    public static void ShowNativeAdImage()
    {
        Log.Error("platformSystemClass: " + platformSystemClass);
        CallStatic("showNativeAdImage");
    }

    public static void ShowOlderAgeNative() => CallStatic("showNative");

    public static bool ShowInsertScreenNative() => Ask(true, "showNative4Ly");

    public static void ShowOpenScreen() => CallStatic("showOpenScreen");

    public static bool AdIsReady() => CallStatic<bool>("adIsReady");

    public static bool VungleIsReady() => CallStatic<bool>("vungleIsReady");

    public static void ShowAdVideo() => CallAndLogFailure("showAdVideo");

    public static bool HasAD(ADType type) => CallStatic<bool>("hasAd", (int)type);

    public static void RequestAdList(int adPlace) => CallStatic("requestAdList", DecimalText(adPlace));

    public static void RequestParentCenterAd() => CallStatic("requestParentCenterAd");

    public static void HandleLocalData(int adPlace) => CallStatic("handleLocalData", DecimalText(adPlace));

    public static string? GetAdvertisementData(ADType type)
    {
        if (platformSystemClass == null)
            return null;
        return BasicEntry.Ins.IsChineseInternational() ? "" : CallStatic<string>("getADData", DecimalText((int)type));
    }

    public static string? GetAdvertisementDefaultData(ADType type)
    {
        if (platformSystemClass == null)
            return null;
        return type == ADType.INTRODUCTION ? CallStatic<string>("getIntroduction") : GetDefaultData(type);
    }

    public static string? GetDefaultData(ADType type) => Ask("", "getDefaultData", DecimalText((int)type));

    public static string? GetBoxChannelData() => Ask("", "getBoxChannelData");

    public static void WriteShowTime(string key, string updateTime, string showNum) =>
        CallStatic("writeShowTime", key, updateTime, showNum);

    public static string? GetShowTime(string key) => CallStatic<string>("getShowTime", key);

    public static void AddComShowTime(string id, int adType) => CallStatic("addComShowTime", id, adType);

    public static void RemoveComShowTime(string id, int adType) => CallStatic("removeComShowTime", id, adType);

    public static string? GetComShowTime(string id, int adType) => Ask("0", "getComShowTime", id, adType);

    public static string? SummerAct2018IsShow() => Ask("", "isShowCardActivity");

    public static void SummerAct2018ShowActivity() => CallStatic("showCardActivity");

    public static string? SummerAct2018GetCode() => Ask("", "getActivityCardCode");
}
