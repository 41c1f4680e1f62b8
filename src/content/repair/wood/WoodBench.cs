using Engine;

namespace Korvath.Content;

/// <summary>Where things stand in the world while a wooden toy is repaired. The toys derive their poses from it.</summary>
internal static class WoodBench
{
    public const float TrayWidth = .7f;
    public const float TrayDepth = .8f;

    /// <summary>The height that things lie at on either tray.</summary>
    public const float TrayFloor = .04f;

    /// <summary>The height of the garbage tray's rim, and of the tool tray's, as their walls are built.</summary>
    public const float ScrapTrayRim = .11f, ToolTrayRim = .077f;

    /// <summary>How far to the side a tray waits out of sight.</summary>
    public const float Away = 2.9f;

    public static Vector3 GarbageTray { get; } = new(-.97f, 0, -.2f);

    /// <summary>The garbage tray comes here too while pieces are printed.</summary>
    public static Vector3 ToolTray { get; } = new(.97f, 0, -.2f);

    /// <summary>The top of the printer's tray when it is out.</summary>
    public static Vector3 PrinterTray { get; } = new(-.34f, .17f, -.22f);

    /// <summary>The top of the table that a toy is sprayed on.</summary>
    public static Vector3 SprayTable { get; } = new(-.12f, .075f, -.04f);

    public static Placement WorkView { get; } = Cameras.Framing(new(0, .45f, -.05f), 1.68f, share: 1, pitch: 19);

    public static Placement PrintView { get; } = Cameras.Framing(new(-.07f, .66f, .26f), 1.53f, share: 1, pitch: 7);

    public static Placement SprayView { get; } = Cameras.Framing(new(.26f, .54f, 0), 1.6f, share: 1, pitch: 12);

    /// <summary>Where the cameras stand that see the trays: at work, and at the printer, with the garbage tray on the right.</summary>
    public static Vector3[] TrayViews { get; } = [WorkView.Position, PrintView.Position];
}
