namespace Tellimo.Vomo;

/// <summary>One date-time in the Chinese lunisolar calendar, with its names in Chinese.</summary>
public sealed partial class ChineseLunisolarCalendar
{
    private const int GanZhiStartYear = 1864;
    private const int AnimalStartYear = 1900;
    private const double MinutesInTropicalYear = 525948.76;

    private const string _ganStr = "甲乙丙丁戊己庚辛壬癸";
    private const string _zhiStr = "子丑寅卯辰巳午未申酉戌亥";
    private const string _animalStr = "鼠牛虎兔龙蛇马羊猴鸡狗猪";
    private const string HZNum = "零一二三四五六七八九";
    private const string _nStr1 = "日一二三四五六七八九";
    private const string _nStr2 = "初十廿卅";

    private static readonly string[] _monthString =
        ["出错", "正月", "二月", "三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "腊月"];

    private static readonly DateTime FirstDay = new(1888, 2, 12);
    private static readonly DateTime LastDay = new(2111, 12, 31);
    private static readonly DateTime GanZhiStartDay = new(1899, 12, 22);
    private static readonly DateTime FirstSolarTerm = new(1900, 1, 6, 2, 5, 0);

    /// <exception cref="ArgumentOutOfRangeException">The date lies before 1888-02-12 or after 2111-12-31.</exception>
    public ChineseLunisolarCalendar(DateTime dt)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(dt.Date, FirstDay, nameof(dt));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(dt.Date, LastDay, nameof(dt));
        OriginDateTime = dt;

        var row = dt.Year - _solar_1_1[0];
        if (dt.Year * 512 + dt.Month * 32 + dt.Day < _solar_1_1[row])
            row--;
        Year = _solar_1_1[0] + row;

        var newYear = _solar_1_1[row];
        var newYearDay = SolarToInt(GetBitInt(newYear, 12, 9), GetBitInt(newYear, 4, 5), GetBitInt(newYear, 5, 0));
        Day = (int)(SolarToInt(dt.Year, dt.Month, dt.Day) - newYearDay) + 1;
        var position = 1;
        while (Day > MonthLength(row, position))
            Day -= MonthLength(row, position++);

        var leapAfter = GetBitInt(_lunar_month_days[row], 4, 13);
        IsChineseLeapYear = leapAfter != 0;
        IsLeapMonth = IsChineseLeapYear && position == leapAfter + 1;
        Month = IsChineseLeapYear && position > leapAfter ? position - 1 : position;
    }

    public DateTime OriginDateTime { get; }

    /// <summary>The Gregorian year in which the lunar year began.</summary>
    public int Year { get; }

    /// <summary>1 to 12. A leap month carries the number of the month that it follows.</summary>
    public int Month { get; }

    public int Day { get; }

    public bool IsLeapMonth { get; }

    public bool IsChineseLeapYear { get; }

    /// <summary>1 (rat) to 12 (pig). It follows the Gregorian year, not the lunar one.</summary>
    public int Animal => Cycle(OriginDateTime.Year - AnimalStartYear, 12) + 1;

    public string AnimalString => _animalStr[Animal - 1].ToString();

    public string GanZhiYearString => GanZhi(Year - GanZhiStartYear) + "年";

    // Months run through the same cycle of sixty as years do; the first month of a 甲子 year is its third step, 丙寅.
    public string GanZhiMonthString => GanZhi((Year - GanZhiStartYear) * 12 + Month + 1) + "月";

    public string GanZhiDayString => GanZhi(DaysSinceGanZhiStart) + "日";

    public string GanZhiDateString => GanZhiYearString + GanZhiMonthString + GanZhiDayString;

    /// <summary>The two-hour period. A started hour counts as the next one.</summary>
    public string HourInChinese => GanZhi(DaysSinceGanZhiStart * 12 + (OriginDateTime.Hour + Math.Sign(OriginDateTime.Minute)) / 2 % 12);

    public string YearInChinese => string.Concat($"{Year}".Select(digit => HZNum[digit - '0'])) + "年";

    public string MonthInChinese => _monthString[Month];

    public string DayInChinese => Day switch
    {
        10 => "初十",
        20 => "二十",
        30 => "三十",
        _ => $"{_nStr2[Day / 10]}{_nStr1[Day % 10]}",
    };

    public string DateInChinese => $"农历{YearInChinese}{(IsLeapMonth ? "闰" : "")}{MonthInChinese}{DayInChinese}";

    /// <summary>The solar term that falls on the date; empty when none does.</summary>
    public string ChineseTwentyFourDay
    {
        get
        {
            var first = FirstSolarTerm.AddMinutes((OriginDateTime.Year - FirstSolarTerm.Year) * MinutesInTropicalYear);
            var term = Array.FindIndex(sTermInfo, minutes => first.AddMinutes(minutes).DayOfYear == OriginDateTime.DayOfYear);
            return term < 0 ? "" : _lunarHolidayName[term];
        }
    }

    private int DaysSinceGanZhiStart => (OriginDateTime.Date - GanZhiStartDay).Days;

    public static int GetBitInt(int data, int length, int shift) => data >> shift & (1 << length) - 1;

    /// <summary>A running number of Gregorian days. Its years begin in March, so that the leap day comes last.</summary>
    public static long SolarToInt(int y, int m, int d)
    {
        m = (m + 9) % 12;
        y -= m / 10;
        return 365L * y + y / 4 - y / 100 + y / 400 + (306 * m + 5) / 10 + (d - 1);
    }

    private static int MonthLength(int row, int position) => 29 + GetBitInt(_lunar_month_days[row], 1, 13 - position);

    private static string GanZhi(int step) => $"{_ganStr[Cycle(step, 10)]}{_zhiStr[Cycle(step, 12)]}";

    private static int Cycle(int step, int length) => (step % length + length) % length;
}
