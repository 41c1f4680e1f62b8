using Engine;
using Korvath.Repair;

namespace Korvath.Content;

/// <summary>The green tray that slides along the bench, from the left or the right, to take dirt and old parts.</summary>
internal static class BenchTray
{
    private const float Width = .56f;
    private const float Depth = .62f;

    public static GarbageDiscManager AddTo(SceneObject root)
    {
        var tray = root.Group("garbage tray")
            .WorldPose("里位置", Placement.At(-1.05f, 0, -.35f)).WorldPose("外位置", Placement.At(-2.8f, 0, -.35f))
            .WorldPose("里位置2", Placement.At(1.05f, 0, -.35f)).WorldPose("外位置2", Placement.At(2.8f, 0, -.35f));
        tray.Part("box", () => Trays.Garbage(Width, Depth).Lying().Standing());
        tray.Shadow(Width, Depth);
        return tray.Add<GarbageDiscManager>(garbage => (garbage._center, garbage._garbageContainer) =
            (tray.Group("centre").At(0, .09f), tray.Group("garbage")));
    }
}
