/*
 * Checks lunar dates, holiday names and time stamps against known values. The long walk over the
 * lunar calendar also checks each day against the one before it, and against the platform's
 * calendar where that has data. The Lunar alias is needed because System.Globalization and
 * Tellimo.Vomo both have a ChineseLunisolarCalendar.
 */
using System.Globalization;
using Tellimo.Vomo;
using Lunar = Tellimo.Vomo.ChineseLunisolarCalendar;

namespace Korvath.Tests.Framework;

public class CalendarTests
{
    /// <summary>
    /// Pins the edges of the double hours: 01:00 still counts as 甲子 and 01:01 is 乙丑, while 23:01 is
    /// 甲子 again without moving the day on. The text ends in a space when the date has no solar
    /// term.
    /// </summary>
    [Theory]
    [InlineData("2024-02-10 01:00", "农历二零二四年正月初一 甲辰年丙寅月甲辰日 甲子 龙 ")]
    [InlineData("2024-02-10 01:01", "农历二零二四年正月初一 甲辰年丙寅月甲辰日 乙丑 龙 ")]
    [InlineData("2024-02-10 23:01", "农历二零二四年正月初一 甲辰年丙寅月甲辰日 甲子 龙 ")]
    [InlineData("2024-02-04", "农历二零二三年腊月廿五 癸卯年乙丑月戊戌日 壬子 龙 立春")]
    [InlineData("2023-03-22", "农历二零二三年闰二月初一 癸卯年乙卯月己卯日 甲子 兔 ")]
    [InlineData("1899-12-21 12:00", "农历一八九九年十一月十九 己亥年丙子月癸亥日 戊午 猪 ")]
    public void NamesADate(string when, string names)
    {
        var day = new Lunar(Date(when));
        Assert.Equal(
            names,
            $"{day.DateInChinese} {day.GanZhiDateString} {day.HourInChinese} {day.AnimalString} {day.ChineseTwentyFourDay}");
    }

    [Fact]
    public void EveryDayFollowsTheOneBeforeAndAgreesWithThePlatform()
    {
        var platform = new System.Globalization.ChineseLunisolarCalendar();
        var before = new Lunar(Date("1888-02-12"));
        Assert.Equal((1888, 1, 1), (before.Year, before.Month, before.Day));
        for (var date = Date("1888-02-13"); date.Year <= 2111; date = date.AddDays(1))
        {
            var day = new Lunar(date);
            // The month after a leap month takes the next number, and a leap month repeats the
            // number before it. Otherwise month 12 wraps round: 12 % 12 + 1 = 1.
            var nextMonth = day.IsLeapMonth ? before.Month : before.Month % 12 + 1;
            Assert.True(day.Day == 1 ? before.Day is 29 or 30 && day.Month == nextMonth : day.Day == before.Day + 1, $"{date}");
            Assert.Equal(day.Year != before.Year, day is { Month: 1, Day: 1, IsLeapMonth: false });
            // The platform's calendar covers only the lunar years 1901 to 2100, and raises outside
            // them.
            if (day.Year is >= 1901 and <= 2100)
                Assert.Equal(platform.GetDayOfMonth(date), day.Day);
            before = day;
        }
        // The walk stops at 2111-12-31, the last date accepted. The two dates below lie one day
        // outside either end.
        Assert.Equal((2111, 12, 1), (before.Year, before.Month, before.Day));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Lunar(Date("1888-02-11")));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Lunar(Date("2112-01-01")));
    }

    /// <summary>
    /// The order of the rules counts: 1 June 2024 is a Saturday, yet it is named 儿童节 and not 周末.
    /// </summary>
    [Theory]
    [InlineData("寒假_春节", "2024-01-26 2024-02-24"), InlineData("中秋节", "2020-10-01 2025-10-08"), InlineData("端午节", "2023-06-22")]
    [InlineData("儿童节", "2024-06-01"), InlineData("暑假", "2024-06-29 2024-09-01"), InlineData("元旦", "2024-01-03")]
    [InlineData("周末", "2024-02-25 2024-03-02"), InlineData("无", "2024-01-25 2024-02-26 2024-04-04 2024-09-02")]
    public void TheFirstRuleThatHoldsNamesTheHoliday(string holiday, string dates) =>
        Assert.All(dates.Split(' '), date => Assert.Equal(holiday, HolidayUtil.GetHoliday(Date(date)).ToString()));

    [Fact]
    public void TimeStampsClampToWhatFits()
    {
        // Part of a second is dropped, not rounded: 10.999 s gives 10. Dates outside the range of
        // uint end at its nearest limit.
        Assert.Equal(10u, TimeUtil.ToTimeStamp(TimeUtil.TimeStampFromString("10").AddMilliseconds(999)));
        Assert.Equal((0u, uint.MaxValue), (TimeUtil.ToTimeStamp(DateTime.MinValue), TimeUtil.ToTimeStamp(DateTime.MaxValue)));
    }

    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
