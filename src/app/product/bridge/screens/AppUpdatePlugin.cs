using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Asks the host about newer versions of an app. It may be called on any thread.</summary>
public static class AppUpdatePlugin
{
    public static void SelfUpdate(bool needProgressDialog)
    {
        if (!BasicEntry.Ins.IsChineseInternational())
            CallOnMainThread("selfUpdate", needProgressDialog);
    }

    /// <param name="appUpdateListener">Gets the update's address. It is never called in development mode.</param>
    public static void GetUpdateInfo(string packageName, int versionCode, Action<string?>? appUpdateListener)
    {
        if (Device.IsEditor)
            return;
        if (BasicEntry.Ins.IsChineseInternational())
            appUpdateListener?.Invoke("");
        else
            CallOnMainThread("getUpdateInfo", packageName, versionCode, new AppUpdateListener(appUpdateListener));
    }

    /// <summary>Does nothing: the host downloads updates by itself.</summary>
    public static void StartDownload(string url, object? downloadListener)
    {
    }

    private static void CallOnMainThread(string method, params object?[] args) =>
        ThreadHelper.QueueOnMainThread(() => NuboAndroid.CallStatic(method, args));
}
