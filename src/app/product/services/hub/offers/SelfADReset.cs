/*
 * Calculate changes only the data it is given; SelfAD.CheckResetTimeData calls it and saves
 * afterwards. Similar recent times are handled first, and holidays only when there were none.
 */
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

/// <summary>Forgets the play times when they have stopped saying anything, or a holiday changes the child's habits.</summary>
public static class SelfADReset
{
    public const int PLAY_TIME_CHECK_NUM = 4;
    public const int MAX_PLAY_TIME_COUNT = 8;

    private const float SimilarSeconds = 180;

    public static void Calculate(SelfADData data)
    {
        if (HasSimilarTimes(data.averagePlayTimes))
        {
            // Returning here leaves holidayIndex alone, so a holiday that began or ended meanwhile
            // is still noticed at a later call.
            data.averagePlayTimes.Clear();
            return;
        }

        var holiday = HolidayUtil.GetHoliday(SelfADServiceProvider.WatchDog.CurrentTime);
        var isHoliday = holiday != ChineseHoliday.无;
        var wasHoliday = data.holidayIndex > 0;
        ULog.Info((wasHoliday, isHoliday) switch
        {
            (false, true) => "SelfAD 进入节日:" + holiday,
            (true, true) => "SelfAD 继续节日:" + holiday,
            (true, false) => "SelfAD 离开节日:" + (ChineseHoliday)data.holidayIndex,
            _ => "SelfAD 非节日",
        });
        // Going straight from one holiday to another clears nothing and keeps the first one's
        // index.
        if (isHoliday != wasHoliday)
            Reset(data, holiday);
    }

    public static void Reset(SelfADData data, ChineseHoliday holiday)
    {
        data.holidayIndex = (int)holiday;
        data.averagePlayTimes.Clear();
        ULog.Info("SelfAD 节日清空AT:", holiday);
    }

    private static bool HasSimilarTimes(List<float> times)
    {
        if (times.Count < PLAY_TIME_CHECK_NUM)
            return false;

        // The count check above keeps this range valid. Times of 600, 650, 700 and 780 are
        // similar, with a spread of exactly 180; 781 as the last would not be.
        var latest = times[^PLAY_TIME_CHECK_NUM..];
        var areSimilar = latest.TrueForAll(SelfADUtil.CheckPlayTimeCondition) && latest.Max() - latest.Min() <= SimilarSeconds;
        ULog.Info("SelfAD 4次游玩时间小于3min：", areSimilar);
        return areSimilar;
    }
}
