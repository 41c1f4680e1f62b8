/*
 * Compares versions as whole numbers: the host's version code against dotted text turned into a
 * number by SelfADUtil. The target's key and number are read from the configuration on first use
 * and then kept, while the installed version is asked for at each check.
 */
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

/// <summary>Learns about the hub app from the configuration and the host. An unknown version is both up to date and too old.</summary>
public sealed class SelfADAppInfo : ISelfADAppInfo
{
    /// <summary>
    /// Empty means not read yet. An empty setting leaves it so, and the next access reads the
    /// configuration again.
    /// </summary>
    private string _targetApp = "";
    private string _targetAppNumID = "";

    public string TargetAppKey => Kept(ref _targetApp, "zentra_selfad_target_" + PlatformSuffix);

    public string TargetAppNumID => Kept(ref _targetAppNumID, "zentra_selfad_target_numid");

    public string SelfAppKey => BasicEntry.Ins.Identifier();

    private static string PlatformSuffix => BasicEntry.Ins.IsIOSPlatform() ? "ios" : "and";

    public bool IsAppInstalled(string key)
    {
        if (string.IsNullOrEmpty(key))
            return false;
        var isInstalled = NativeEntry.Ins.IsAppInstalled(key);
        ULog.Info(key, "安装情况", isInstalled);
        return isInstalled;
    }

    public bool IsAppUpToDate(string key, SelfADServerData[]? items)
    {
        // Without offers or a known version there is nothing to compare, and true means that no
        // update is needed.
        if (string.IsNullOrEmpty(key) || items is null or [] || InstalledVersion(key) is not (> 0 and int installed))
            return true;

        // If no update is on offer now, this is 0 and the app counts as up to date. With "2.10.0"
        // it is 2100, so an installed 2099 is outdated.
        var latest = SelfADUtil.VersionNumber(SelfADUtil.GetLatestVersionUpdateData(items)?.version);
        ULog.Info("判断版本更新， 当前版本:", installed, ", 目标版本:", latest, ", 匹配情况:", installed >= latest);
        return installed >= latest;
    }

    public bool IsAppVersionTooOld(string key)
    {
        if (InstalledVersion(key) is not (> 0 and int installed))
            return true;

        var setting = Setting("zentra_selfad_min_version_" + PlatformSuffix);
        if (setting == "")
        {
            ULog.Info("判断最小版本，开发者未填最小版本默认返回false");
            return false;
        }

        // A setting that is not a number gives 0, which no installed version that gets this far
        // can be below.
        var least = SelfADUtil.VersionNumber(setting);
        ULog.Info("判断最小版本，当前:", installed, ", 最小:", least, ", 匹配情况:", installed < least);
        return installed < least;
    }

    private static string Setting(string key) => VomoCfg.App.GetString(key) ?? "";

    /// <summary>The target stays the same for the whole launch, even if the configuration is read again.</summary>
    private static string Kept(ref string value, string key) => value != "" ? value : value = Setting(key);

    /// <summary>
    /// No answer from the host becomes 0, which both callers treat as an unknown version.
    /// </summary>
    private static int InstalledVersion(string appKey) =>
        Attempt.OrDefault(() => OpenProtocol.InvokeDirectly("apk/getApkVersionCode", new { appKey })?.AsInt() ?? 0);
}
