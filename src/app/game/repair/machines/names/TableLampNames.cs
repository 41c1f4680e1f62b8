namespace Korvath.Repair.Machine;

/// <summary>The table lamp's parts and views.</summary>
public static class TableLampNames
{
    /// <summary>The shade, its pose sitting straight on the bulb, and the shader value that wears its pattern.</summary>
    public const string Shade = "灯罩", ShadeOn = "正位置", ShadeWear = "_Ramp";

    public const string BrokenBulb = "0坏灯泡", FreshBulb = "0好灯泡", BulbView = "灯泡位置";

    public const string Switch = "开关", SwitchCover = "开关盖子", FreshSwitch = "1好开关", SwitchView = "开关位置";

    public const string Plug = "插头", PlugCover = "插头盖子", FreshPlug = "2好插头", PlugView = "插头位置";
}
