using System.Globalization;
using Engine;

namespace Tellimo.Product;

// Facts about the device and this app, and the markets and packages of other apps.
public static partial class NuboAndroid
{
    private const int DefaultAppAge = 5;

    public static string? GetDeviceModel() => Ask("", "getDeviceModel");

    public static string? GetDeviceManufacturer() => Ask("", "getDeviceManufacturer");

    public static string? GetDeviceID() => Ask("", "getDeviceId");

    public static string? GetAndroidID() => Device.IsEditor ? "editor" : CallStatic<string>("getAndroidID");

    public static float GetScreenSizeOfDevice() => CallStatic<float>("getScreenSizeOfDevice");

    public static string? GetAge4Umeng() => Ask("", "getAge4Umeng");

    /// <summary>The age that the app is rated for; 0 when the host's answer is no number.</summary>
    public static int GetAppAge()
    {
        if (platformSystemClass == null)
            return DefaultAppAge;

        var text = CallStatic<string>("getAppAge");
        var age = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        Log.Info($"GetAppAge:{text}, result: {age}");
        return age;
    }

    public static bool IsUpdate() => Device.IsEditor || CallStatic<bool>("isUpdate");

    public static void OnGamePlayScene() => CallStatic("onGameplayScene");

    public static void ExitGameEvents() => CallStatic("exitGameEvents");

    public static void SetApplicationBroughtToBackground(bool isForeground) =>
        CallStatic("setApplicationBroughtToBackground", isForeground);

    public static void HuaWeiSignIn() => CallStatic("accountSignIn");

    public static void HuaWeiSignOut() => CallStatic("accountSignOut");

    public static bool CheckDownloadMarket() => CallStatic<bool>("checkDownloadMarket");

    public static void OpenMarketOrTip(string key, string name, string adInfo) => CallStatic("openMarketOrTip", key, name, adInfo);

    public static void LaunchMarket(string id, string name, string info) => OpenMarketOrTip(id, name, info);

    public static void GiveMePraise(string key) => CallStatic("giveMePraise", key);

    public static void DLApk(string url, string key, string adType, bool rightNow) => CallStatic("dlApk", url, key, adType, rightNow);

    public static string? GetApkDlProgress(string url, string key) => CallStatic<string>("getApkDlProgress", url, key);

    /// <summary>As <see cref="GetApkDlProgress"/>, but "0" when there is no host.</summary>
    public static string? getApkDlProgress(string url, string key) => Ask("0", "getApkDlProgress", url, key);

    public static bool ExistsApk(string appkey) => Ask(true, "existsApk", appkey);

    public static void InstallApkWithInfo(string appKey, string info) => CallStatic("installApkWithInfo", appKey, info);

    public static string? GetUninstallApkData() => CallStatic<string>("getUninstallApkData");
}
