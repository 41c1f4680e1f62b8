namespace Korvath.Repair;

/// <summary>The poses of the workshop's turntable, trays, scanner and cameras, which every kind of toy uses.</summary>
public static class WorkshopNames
{
    /// <summary>The turntable's poses: a station backs away, the table turns, and the next one comes forward.</summary>
    public const string ScannerBack = "检测台后移", ScannerTurn = "检测台旋转";

    public const string MagnifierForward = "放大镜台前移", MagnifierBack = "放大镜后移";

    public const string StickersForward = "贴纸台前移", StickersTurn = "贴纸台旋转";

    public const string PrinterForward = "打印台前移", PrinterBack = "打印台后移", PrinterTurn = "打印台旋转";

    /// <summary>The machines that share the machine bay; the sewing machine's and the spray booth's names are also the poses that
    /// bring them forward.</summary>
    public const string SewingBay = "缝纫机", PrinterBay = "打印机", SprayBay = "喷漆机";

    public const string SewingTurn = "缝纫机旋转";

    /// <summary>After a machine of the bay, the pose in which it backs away.</summary>
    public const string BackSuffix = "后移";

    /// <summary>A tray slid in and out at the left of the bench, and, for a second tray, at the right.</summary>
    public const string TrayIn = "里位置", TrayOut = "外位置", RightTrayIn = "里位置2", RightTrayOut = "外位置2";

    /// <summary>Where a part or tool lies on the tool tray, and where a part taken off lies on the scrap tray.</summary>
    public const string OnToolTray = "道具盘位置", OnScrapTray = "垃圾盘位置";

    /// <summary>A toy's pose on the scanner, and the hint on the scanner's start button.</summary>
    public const string OnScanner = "检测面", ScanButtonHint = "扫描光线按钮提示";

    /// <summary>The main camera's poses for cleaning a doll, and for working on, printing and spraying a wooden toy.</summary>
    public const string CleaningCamera = "清理", WoodCamera = "木制", PrintingCamera = "打印", SprayingCamera = "喷漆";

    /// <summary>The glowing copy of a machine's part or a wooden piece, shown while it may be taken.</summary>
    public const string Glow = "发光";

    /// <summary>The buttons of the panel that picks a wire's colour.</summary>
    public const string RedWire = "red", YellowWire = "yellow", BlueWire = "blue";

    /// <summary>The hand that shows a gesture, inside a guide.</summary>
    public const string GuideHand = "UI";

    /// <summary>The arrow that a guide's hand slides along, beside the hand: it stays while the hand hides.</summary>
    public const string GuideArrow = "arrow";

    /// <summary>The glow behind a pressed button of the workshop's panels.</summary>
    public const string PressedGlow = "外发光";
}
