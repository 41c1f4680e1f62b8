namespace Korvath.Repair.Wood;

/// <summary>The parts and poses that every wooden toy's model gives and its repair looks up, and those of the wood stations.</summary>
public static class WoodNames
{
    /// <summary>A repair part's mended piece, its look while printed and while scanned, and where and how it goes back on.</summary>
    public const string Mended = "好的物体", PrintedLook = "好的动画", ScannedLook = "好的扫描线";

    /// <summary>Begins the name of the group that says, after commas, the height that the printer covers.</summary>
    public const string PrintRange = "修补值";

    /// <summary>Before a number from 1, the colour machine's blend shape that presses a colour's button.</summary>
    public const string PaintButton = "04anniu";

    public const string AssemblyHint = "组装提示", AssemblySparkle = "组装完成光效位置";

    /// <summary>A piece's pose on the printer's tray, and on the toy while it goes back on.</summary>
    public const string OnPrinterTray = "托盘位置", OnAssembly = "组装面位置";

    /// <summary>Where a fixing's halo sits, where the screwdriver or the wrench takes it, and how it lies on the tray.</summary>
    public const string HaloAnchor = "光圈偏移", ScrewdriverSeat = "螺丝刀位置", WrenchSeat = "扳手位置", Lying = "平放角度";

    /// <summary>What the name of every screw begins with.</summary>
    public const string Screw = "螺丝";

    /// <summary>Where a piece that needs the hammer is knocked, and where the hammer then sits.</summary>
    public const string HammerZone = "锤子感应区", HammerSeat = "锤子位置";

    /// <summary>Where the tool tray takes a dropped tool, and where the scrap tray takes a piece.</summary>
    public const string ToolTrayZone = "道具盘感应区", ScrapTrayZone = "垃圾放置感应区";

    /// <summary>The point of a tool that must touch a fixing.</summary>
    public const string ToolTip = "碰撞检测点";

    /// <summary>The printer's moving mesh, its button and the button's dial, and the lamp's rim and sparkles.</summary>
    public const string PrinterMesh = "动画", PrinterButton = "collider", PrinterDial = "rotateCollider";

    public const string LampRim = "边缘光线", LampSparkles = "粒子";

    /// <summary>The spray gun's top, its pose pressed down, and the point where the spray lands.</summary>
    public const string GunTop = "喷枪顶", GunTopPressed = "按下", SprayPoint = "检测点";

    /// <summary>The toy's pose on the spray table while it is painted and once it is done.</summary>
    public const string Spraying = "喷漆位置", Sprayed = "喷漆结束";

    /// <summary>The shader values of a painted surface: its painting, its mask, and the rainbow paint's colour change.</summary>
    public const string Painting = "_MainTex2", PaintMask = "_MaskTex3", RainbowChange = "_caisechange";
}
