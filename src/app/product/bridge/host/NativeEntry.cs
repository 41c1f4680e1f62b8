using System.Globalization;
using System.Text.RegularExpressions;
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The product's host operations, each sent to whichever platform the app runs on.</summary>
public sealed partial class NativeEntry : LazyEasyAccess<NativeEntry>
{
    private const int RecordPermissionRequest = 2100;
    private const string ReviewPage = "/WebObjects/MZStore.woa/wa/viewContentsUserReviews";

    /// <summary>Run when the host reports that its store page has closed.</summary>
    public Action? showAppStoreFinishAction { get; set; }

    private static bool OnAndroid => BasicEntry.Ins.IsAndroidPlatform();

    private static bool OnIOS => BasicEntry.Ins.IsIOSPlatform();

    /// <summary>Reads a host switch. Off a device, all are on.</summary>
    public string GetStringForKey(string key)
    {
        if (OnAndroid)
            return NuboAndroid.GetStringForKey(key);
        return OnIOS ? NuboIOS.GetTLAdStateForKey(key) : "1";
    }

    public bool IsAppInstalled(string? packageName)
    {
        if (packageName == BasicEntry.Ins.Identifier())
            return true;
        if (OnAndroid)
            return NuboAndroidExpand.IsAppInstalled(packageName);
        return OnIOS && NuboIOS.IsAppInstalled(packageName);
    }

    public bool IsApkExists(string key, out string? path)
    {
        path = OnAndroid ? $"{NuboAndroid.GetSDCardTellimoPath()}apks/{key}.apk" : null;
        return IsApkExsists(key);
    }

    public bool IsApkExsists(string key) => OnAndroid && NuboAndroid.ExistsApk(key);

    public void InstallApp(string path) => NuboAndroidExpand.InstallApp(path);

    public void UnInstallApp(string appKey) => NuboAndroidExpand.UnInstallApp(appKey);

    public void LaunchApp(string packageName)
    {
        if (OnIOS)
            Device.Current.OpenUrl(packageName + "://");
        else
            NuboAndroidExpand.LaunchApp(packageName);
    }

    public void LaunchMarket(string id)
    {
        if (OnIOS)
            OpenReviews(ServiceAddresses.StoreSite, $"id={id}&pageNumber=0&sortOrdering=2&type=Purple+Software&mt=8");
        else
            NuboAndroid.LaunchMarket(id, "", "");
    }

    public void OpenStoreScore()
    {
        if (OnIOS)
            OpenReviews(ServiceAddresses.StoreApp, $"type=Purple+Software&id={NuboIOS.GetSelfAppleId()}");
    }

    /// <summary>Freezes and silences the game until the host reports that its store page has closed.</summary>
    public void ShowAppStore(string identifier, Action? finishAction)
    {
        showAppStoreFinishAction = finishAction;
        if (!long.TryParse(identifier, CultureInfo.InvariantCulture, out _) && !Regex.IsMatch(identifier, "id([0-9]+)"))
        {
            Log.Error($"identifier [{identifier}] Error");
            return;
        }

        TLAudio.SetMuteAll(true);
        Clock.Scale = 0;
    }

    public void JoinQQGroup() => NuboAndroid.JoinQQGroup();

    public void RequestRecordPermission()
    {
        if (!Device.IsEditor)
            Activity.RequestPermission(PermissionStrings.RECORD_AUDIO, RecordPermissionRequest);
    }

    public void OpenSettings()
    {
        if (!Device.IsEditor)
            Activity.StartActivity(SettingStrings.ACTION_SETTINGS);
    }

    public string GetFreeDiskSpaceInKb() =>
        (OnAndroid ? NuboAndroid.GetSDCardAvailableSizeInMB() * 1000L : 1048576).ToString(CultureInfo.InvariantCulture);

    public string GetTotalDiskSpaceInKb() => OnAndroid && NuboAndroid.GetSDTotalSize() is { Length: > 0 } size ? GetSpaceInKb(size) : "";

    private static void OpenReviews(string store, string query) => Device.Current.OpenUrl($"{store}{ReviewPage}?{query}");

    /// <summary>Turns a size as the host words it, such as "1,5 GB", into kilobytes.</summary>
    private static string GetSpaceInKb(string text)
    {
        Log.Info(text);
        var number = Regex.Match(text.Replace(',', '.'), @"([1-9]\d*|0)(\.\d{1,9})?", RegexOptions.ECMAScript);
        if (!number.Success)
            return "";

        double unit = 0;
        if (text.AsSpan().ContainsAny("mM兆"))
            unit = 1024;
        else if (text.AsSpan().ContainsAny("gG吉"))
            unit = 1024 * 1024;
        return (double.Parse(number.Value, CultureInfo.InvariantCulture) * unit).ToString(CultureInfo.InvariantCulture);
    }
}
