using System.Globalization;
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

/// <summary>The arithmetic of the offer rules.</summary>
public static class SelfADUtil
{
    /// <summary>In a debug build, 1 skips the test of the play time and 2 takes that time from the watchdog's stand-in.</summary>
    internal static int DebugMode => BasicEntry.Ins.IsDebugBuild() ? VomoCfg.App.GetInt("zentra_debug_selfad") : 0;

    /// <summary>Whether some seconds make an ordinary sitting: five minutes to half an hour.</summary>
    public static bool CheckPlayTimeCondition(float t) => t is >= 300 and <= 1800;

    /// <summary>The mean of the last two launches if both were ordinary sittings, and otherwise 0.</summary>
    public static float CalculateAveragePlayTime(SelfADData data)
    {
        if (data.averagePlayTimes is not [.., var before, var last])
            return 0;

        var average = CheckPlayTimeCondition(before) && CheckPlayTimeCondition(last) ? (before + last) / 2 : 0;
        ULog.Info("SelfAD Most Recent Play Time:", before, last);
        ULog.Info("SelfAD APT:", average);
        return average;
    }

    /// <summary>Of the updates that are on offer now, the first with the highest version.</summary>
    public static SelfADServerData? GetLatestVersionUpdateData(SelfADServerData[]? items)
    {
        var now = TimeUtil.ToTimeStamp(SelfADServiceProvider.WatchDog.CurrentTime);
        SelfADServerData? latest = null;
        foreach (var item in items?.Where(item => item.type == SelfADServerDataType.UPDATE) ?? [])
        {
            if (now < item.starttime || now > item.endtime)
            {
                ULog.Info("更新数据时间不吻合，更新版本：", item.version, "，开始时间：", item.starttime, "，当前时间：", now, "，结束时间：", item.endtime);
            }
            else if (VersionNumber(item.version) > VersionNumber(latest?.version))
            {
                latest = item;
            }
        }

        return latest;
    }

    /// <summary>"2.10.0" is 2100, as in the hub's version codes; anything else is 0.</summary>
    internal static int VersionNumber(string? version) =>
        int.TryParse(version?.Replace(".", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
