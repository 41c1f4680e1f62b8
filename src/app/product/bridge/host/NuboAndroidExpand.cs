using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The static calls on the host's plugin class: other apps, markets and toasts.</summary>
public static class NuboAndroidExpand
{
    private const float FullScreenRatio = 1.9f;

    private static readonly HostClass? _pluginSystem = HostClass.Bind(HostClass.Plugin);

    /// <summary>Whether the screen is one of the very long ones.</summary>
    public static bool IsFullScreenSize =>
        (BasicEntry.Ins.IsPortrait() ? (float)Screen.Height / Screen.Width : (float)Screen.Width / Screen.Height) >= FullScreenRatio;

    public static bool IsAppInstalled(string? packageName) =>
        packageName == BasicEntry.Ins.Identifier() || (_pluginSystem?.Call<bool>("isAppInstalled", packageName) ?? false);

    public static void InstallApp(string path) => _pluginSystem?.Call("installApp", path);

    public static void UnInstallApp(string appKey) => _pluginSystem?.Call("uninstallApp", appKey);

    public static void LaunchApp(string packageName) => _pluginSystem?.Call("launchApp", packageName);

    public static void LaunchMarket(string id)
    {
        Log.Info("LaunchMarket " + id);
        _pluginSystem?.Call("launchMarket", id);
    }

    public static void LaunchSamsungMarket(string packageName) => _pluginSystem?.Call("launchSamsungMarket", packageName);

    /// <summary>Shows a toast from the host's UI thread, without waiting for it.</summary>
    public static void MakeText(string text, int duration)
    {
        if (_pluginSystem is { } plugin)
            Activity.RunOnUiThread(() => plugin.Call("makeText", text, duration));
    }

    public static bool HasRecordPermissionAuthorization() => _pluginSystem?.Call<bool>("HasRecordPermission") ?? true;

    /// <summary>0 when granted, -1 when denied.</summary>
    public static int CheckExternalStoragePermission() =>
        _pluginSystem == null ? 0 : Activity.CheckSelfPermission(PermissionStrings.EXTERNAL_STORAGE);
}
