namespace Tellimo.Vomo;

/// <summary>Tells which Chinese holiday, school vacation or weekend a date falls in.</summary>
public static class HolidayUtil
{
    // The first rule that holds wins. A plain weekend comes after them all.
    private static readonly HolidayRules[] rules =
    [
        new(ChineseHoliday.寒假_春节, (_, lunar) => lunar is (12, >= 16) or (1, <= 15)),
        new(ChineseHoliday.端午节, (_, lunar) => lunar is (5, >= 5 and <= 7)),
        new(ChineseHoliday.中秋节, (_, lunar) => lunar is (8, >= 15 and <= 17)),
        new(ChineseHoliday.元旦, (date, _) => date is (1, <= 3)),
        new(ChineseHoliday.清明节, (date, _) => date is (4, >= 5 and <= 7)),
        new(ChineseHoliday.劳动节, (date, _) => date is (5, <= 3)),
        new(ChineseHoliday.儿童节, (date, _) => date is (6, <= 3)),
        new(ChineseHoliday.暑假, (date, _) => date is (6, >= 29) or (7 or 8, _) or (9, 1)),
        new(ChineseHoliday.国庆节, (date, _) => date is (10, <= 7)),
    ];

    private delegate bool Condition((int Month, int Day) date, (int Month, int Day) lunar);

    public static ChineseHoliday GetHoliday(DateTime dt)
    {
        var lunar = new ChineseLunisolarCalendar(dt);
        return Array.Find(rules, rule => rule.condition((dt.Month, dt.Day), (lunar.Month, lunar.Day)))?.holiday
            ?? (dt.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? ChineseHoliday.周末 : ChineseHoliday.无);
    }

    public static bool IsInHoliday(DateTime dt) => GetHoliday(dt) != ChineseHoliday.无;

    /// <summary>Tells <paramref name="matchResult"/> both whether the date is a holiday and which.</summary>
    public static bool ComplexMatch(DateTime dt, Action<bool, ChineseHoliday> matchResult)
    {
        var holiday = GetHoliday(dt);
        matchResult(holiday != ChineseHoliday.无, holiday);
        return holiday != ChineseHoliday.无;
    }

    private sealed record HolidayRules(ChineseHoliday holiday, Condition condition);
}
