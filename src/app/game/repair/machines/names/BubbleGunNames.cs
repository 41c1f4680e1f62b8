namespace Korvath.Repair.Machine;

/// <summary>The bubble gun's parts and views.</summary>
public static class BubbleGunNames
{
    /// <summary>The two halves of the worn shell.</summary>
    public const string LeftShell = "外壳1", RightShell = "外壳2";

    public const string Nozzle = "喷嘴", BrokenNozzle = "0坏喷嘴", FreshNozzle = "0好喷嘴", NozzleView = "喷嘴位置";

    public const string BrokenButton = "2坏按钮", FreshButton = "2好按钮", ButtonView = "按钮位置";

    public const string GearsView = "齿轮位置", GearsLid = "1盖子";
}
