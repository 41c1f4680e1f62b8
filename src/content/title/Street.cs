using Engine;
using static Korvath.Main.MainManager;

namespace Korvath.Content;

/// <summary>The street behind the title.</summary>
static class Street
{
    public static Placement ViewOf(GameType house) => Placement.At(((int)house - 1) * 4.4f, 2, -20);

    public static void AddTo(SceneObject root) => root.Group("street");
}
