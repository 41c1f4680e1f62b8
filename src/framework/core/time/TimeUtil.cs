using System.Globalization;

namespace Tellimo.Vomo;

/// <summary>Converts between local date-times and Unix seconds.</summary>
public static class TimeUtil
{
    /// <summary>Counts plain clock time from the local epoch, so daylight saving is not taken out. Clamped to what fits.</summary>
    public static uint ToTimeStamp(DateTime dt) =>
        (uint)Math.Clamp((dt - DateTime.UnixEpoch.ToLocalTime()).Ticks / TimeSpan.TicksPerSecond, 0, uint.MaxValue);

    public static DateTime FromTimeStamp(uint ts) => DateTime.UnixEpoch.AddSeconds(ts).ToLocalTime();

    public static string TimeStampToString(DateTime dt) => ToTimeStamp(dt).ToString(CultureInfo.InvariantCulture);

    public static DateTime TimeStampFromString(string ts) => FromTimeStamp(uint.Parse(ts, CultureInfo.InvariantCulture));
}
