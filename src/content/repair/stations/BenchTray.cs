using Engine;
using Korvath.Repair;
using static Korvath.Repair.WorkshopNames;

namespace Korvath.Content;

/// <summary>The green tray that slides along the bench, from the left or the right, to take dirt and old parts.</summary>
internal static class BenchTray
{
    private const float Width = .56f;
    private const float Depth = .62f;

    public static GarbageDiscManager AddTo(SceneObject root)
    {
        var tray = root.Group("garbage tray")
            .WorldPose(TrayIn, Placement.At(-1.05f, 0, -.35f)).WorldPose(TrayOut, Placement.At(-2.8f, 0, -.35f))
            .WorldPose(RightTrayIn, Placement.At(1.05f, 0, -.35f)).WorldPose(RightTrayOut, Placement.At(2.8f, 0, -.35f));
        tray.Part("box", () => Trays.Garbage(Width, Depth).Lying().Standing());
        tray.Shadow(Width, Depth);
        return tray.Add<GarbageDiscManager>(garbage => (garbage._center, garbage._garbageContainer) =
            (tray.Group("centre").At(0, .09f), tray.Group("garbage")));
    }
}
