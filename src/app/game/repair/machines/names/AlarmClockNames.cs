namespace Korvath.Repair.Machine;

/// <summary>The alarm clock's parts and views.</summary>
public static class AlarmClockNames
{
    public const string BackShell = "后壳", BackView = "后位置", KeyView = "后位置2", ShaftView = "闹钟转轴位置";

    /// <summary>Before 0 or 1, one of the two keys at the back.</summary>
    public const string Key = "3转轴";

    /// <summary>Where the camera stands while the back goes on again.</summary>
    public const string AssemblyCamera = "组装镜头";

    public const string GearsView = "闹钟齿轮位置", NewGearsView = "闹钟齿轮位置2";

    /// <summary>Where the camera looks to the left and to the right of the new gears.</summary>
    public const string GearsLeftCamera = "闹钟齿轮位置左", GearsRightCamera = "闹钟齿轮位置右";

    /// <summary>The word in the names of the fresh hands.</summary>
    public const string FreshHand = "好指针";

    /// <summary>The lid over the numerals, the group of numerals, and a numeral's pose on the dial.</summary>
    public const string FrontLid = "1壳子", Numerals = "数字", NumeralOnDial = "初始1";

    /// <summary>Before a number, the poses in which the clock shows each of its new looks.</summary>
    public const string Showing = "展示";

    public const string NumeralsView = "数字位置", DialView = "数字位置2";

    public const string BatteryLid = "2壳子", BatteryView = "电池位置";
}
