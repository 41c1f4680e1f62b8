using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

// Ads, web pages and videos.
public sealed partial class NativeEntry
{
    private const float VideoListCooldown = 2;

    private static float lastClickTime;

    private static bool ShowsAds => !Device.IsEditor && VomoCfg.App.HasAd();

    public void ShowAdView(ADPosition layout)
    {
        if (ShowsAds && OnAndroid)
            NuboAndroid.ShowAdView(layout);
    }

    public void HideAdView()
    {
        if (ShowsAds)
            NuboAndroid.HideAdView();
    }

    public void ShowAdWebView(int kind) => NuboAndroid.AddAdWebView(kind);

    public void ShowAdVideoView() => NuboAndroid.AddAdVideoView();

    public void ShowAdPlane()
    {
        NativePluginEventHandler.IsCloseAdPlane = true;
        if (SharedPreferences.GetNaturalState() && OnAndroid && BasicEntry.Ins.Channel() == NuboChannel.A023)
        {
            NuboAndroid.ShowNativeAdImage();
        }
    }

    public void WriteShowTime(string key, string updateTime, string showNum) => NuboAndroid.WriteShowTime(key, updateTime, showNum);

    /// <summary>The host's offers for one ad place; null when it has none or they cannot be read.</summary>
    public List<NuboAdvertismentData?>? GetAdvertisementData(ADType type)
    {
        var json = OnAndroid ? NuboAndroid.GetAdvertisementData(type) : null;
        if (json is not { Length: > 1 })
            return null;

        if (!json.StartsWith('[') || !json.EndsWith(']'))
            return Read<NuboAdvertismentData>(json) is { } offer ? [offer] : null;

        var offers = Read<NuboAdvertismentDataArrayWrapper>($"{{\"array\":{json}}}")?.array;
        if (offers is not { Count: > 0 })
            return null;
        return type == ADType.STARTUP ? NuboAdDataHelper.StartUpData(offers) : offers;
    }

    public void AddTellimoWebView() => NuboAndroid.AddTellimoWebView();

    public void OpenYouTubeWebView(string? url) => NuboAndroid.PlayYouTuBeList(null, "back.png");

    public void PlayVideoList(string iqyId)
    {
        if (Clock.RealTime - lastClickTime < VideoListCooldown)
            return;
        lastClickTime = Clock.RealTime;
        Log.Error("clickTime:" + lastClickTime);

        var address = $"{ServiceAddresses.AppServer}/api.php?s=/Apps2d/get_app_video_list/app_key/{BasicEntry.Ins.Identifier()}/lang/zh";
        HideAdView();
        if (OnIOS)
            NuboIOS.PlayVideoList(address);
        else
            NuboAndroid.PlayVideoList(address, iqyId);
    }

    public void PlayVideoMovie(string path)
    {
        Log.Info("PlayVideoMovie: " + path);
        NuboAndroid.PlayVideoMovie(path);
    }

    /// <summary>Plays the maker's opening video. The host reports its end to the usual receiver, not to the given one.</summary>
    public void PlayBoxVideo(string? backObj, string? method)
    {
        var language = BasicEntry.Ins.GetLanguage();
        var inChinese = language == "zh" || (language == "zht" && BasicEntry.Ins.IsChineseInternational());
        NuboAndroid.PlayBoxVideo(inChinese ? "tellimo_start_zh.mp4" : "tellimo_start_en.mp4");
    }

    private static T? Read<T>(string json) where T : class
    {
        var record = OutsideJson.Parse(json)?.To<T>();
        if (record == null)
            Log.Info("json = " + json);
        return record;
    }
}
