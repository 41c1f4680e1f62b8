using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

// What the host shows over the game: toasts, dialogs, web pages, videos and sharing.
public static partial class NuboAndroid
{
    private const string NoArgument = "(null)";

    public static void ShowToast(string? str)
    {
        Log.Info("TOAST: " + str);
        CallStatic("showToast", str);
    }

    /// <summary>Asks for the host's stay-or-leave dialog.</summary>
    public static void ShowClosingAdvertisement()
    {
        ULog.Info("showExitGameDialog");
        CallStatic("showExitGameDialog");
    }

    public static void RemoveSplashView() => CallStatic("removeSplashView");

    public static void CreateNotification() => CallStatic("createNotification");

    public static void CallFeedBack() => CallStatic("feedback");

    public static void ShowNoWifiTipAct() => CallStatic("showNoWifiTipAct");

    public static void ShowVerify(VerifyType type, string place) => CallStatic("showVerify", (int)type, place);

    public static void ShowRest() => CallStatic("showRest");

    public static void ChangeEnterRest(string state) => CallStatic("changeEnterRest", state);

    public static void ShowParentCenter() => CallStatic("showParentCenter");

    public static string? ShowUpdateBabyInfoDialog()
    {
        if (!Device.IsEditor)
            return CallStatic<string>("showUpdateBabyInfoDialog");

        Log.Info("showUpdateBabyInfoDialog");
        NativePluginEventHandler.Ins?.CLOSE_UPDATEBABYINFODIALOG_CALLBACK(NoArgument);
        return "1";
    }

    public static void LaunchTellimoUpdate()
    {
        if (!Device.IsEditor)
        {
            CallStatic("launchTellimoUpdate");
            return;
        }

        Log.Info("展示强制更新");
        NativePluginEventHandler.Ins?.TELLIMOUPDATE_CALLBACK(NoArgument);
    }

    public static void OpenLink(string link, bool jump, string key, string shortName, string ad_type, int openType)
    {
        if (BasicEntry.Ins.IsAndroidPlatform())
            CallStatic("openLink", link, jump, key, shortName, ad_type, openType);
        else
            Device.Current.OpenUrl(link);
    }

    public static void OpenLocalLink(string url, bool jump) => CallStatic("openLocalLink", url, jump);

    public static void AddTellimoWebView() => CallStatic("openWebNavigator", "", 0);

    public static void AddWebViewAtGame(int x, int y, int width, int height)
    {
        Log.Error($"显示微信页面的布局:{x},{y},{width},{height}");
        CallStatic("addWebViewToGame", x, y, width, height);
    }

    public static void RemoveWebViewFromGame() => CallStatic("removeWebViewFromGame");

    public static void Update4WX() => CallStatic("update4WX");

    public static void AddWelfareWebView(int x, int y, int width, int height)
    {
        Log.Info($"AddWelfareWebView: {x}, {y}, {width}, {height}");
        CallStatic("addWelfareWebView", x, y, width, height);
    }

    public static void RemoveWelfareWebView() => CallStatic("removeWelfareWebView");

    public static bool IsOpenLocalBox() => CallStatic<bool>("isOpenLocalBox");

    public static void OpenLocalBox() => CallStatic("openLocalBox");

    /// <summary>The host knows the list's address itself, so <paramref name="url"/> is not passed on.</summary>
    public static void PlayYouTuBeList(string? url, string backButtonPath) => CallStatic("playYouTuBeList", "res/" + backButtonPath);

    public static void JumpYouTubeChannel() => CallStatic("jumpYouTubeChannel");

    public static void PlayVideoList(string urlList, string iqyId)
    {
        RequestAdList((int)ADType.MV);
        CallStatic("playVideoList", urlList, iqyId, "", "res/back.png", "");
    }

    public static void PlayVideoMovie(string path) => CallAndLogFailure("playLocalVideo", path);

    public static void PlayBoxVideo(string videoName) => CallAndLogFailure("playBoxMovie", "assets/res/mov/" + videoName);

    public static void ShareToSocialPlatform(int platform, string? title, string? text, string? imagePath, string? url) =>
        CallStatic("shareOne", platform, title, text, imagePath, url, 0, 0);

    public static void DirectShare(string? text, string? imagePath, string? title, string? targeturl, int platform, object? listener) =>
        CallStatic("directShare", text, imagePath, title, targeturl, platform, listener);

    public static void OpenShareWithImagePath(
        int[] platforms, string? text, string? imagePath, string? title, string? targeturl, object? listener) =>
        CallStatic("openShareWithImagePath", platforms, text, imagePath, title, targeturl, listener);

    public static void JoinQQGroup() => CallStatic("joinQQGroup");
}
