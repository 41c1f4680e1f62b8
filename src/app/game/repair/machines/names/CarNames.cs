namespace Korvath.Repair.Machine;

/// <summary>The remote-control car's parts and views, and those of its remote.</summary>
public static class CarNames
{
    public const string Shell = "外壳", ShellView = "壳子位置", OldTyres = "初始轮胎", NewTyres = "替换轮胎";

    /// <summary>The chassis, which holds the gears and, in its bay, the batteries.</summary>
    public const string Chassis = "底盘", BatteryBay = "dipang";

    /// <summary>Before a number, the gears that only carry the drive along and the rods that turn the wheels.</summary>
    public const string Idler = "额外齿轮", BrokenRod = "0坏连接杆";

    /// <summary>Before a number, the driving gears: the broken that come off, and the sound that go on in their place.</summary>
    public const string BrokenGear = "0坏齿轮", FreshGear = "0好齿轮";

    /// <summary>The screws that show once a new shell is on.</summary>
    public const string ShellScrews = "补上螺丝";

    public const string GearsView = "遥控车齿轮位置", NewGearsView = "遥控车齿轮位置2";

    public const string BatteryLid = "底部盖子", BatteryView = "遥控车电池位置";

    /// <summary>Where the car waits while the child mends the remote.</summary>
    public const string AsideView = "遥控车道具盘位置";

    public const string Remote = "遥控", RemoteLid = "2前盖子", RemoteButtonsView = "遥控按钮位置";

    public const string RemoteLeftButton = "2按钮0", RemoteRightButton = "2按钮1";

    public const string RemoteBatteryLid = "3后盖", RemoteBatteryView = "遥控电池位置";
}
