using Engine;
using Korvath.Reception;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The live reception's room under the earlier two-counter director.</summary>
public static class TwoCounterScene
{
    public static Scene Scene { get; } = new(nameof(SceneName.接待场景改), Build);

    private static void Build()
    {
        var (root, left, right) = ReceptionScene.Furnish();
        // The rules look for the desk and its boards beside the counters, and sink a counter by its height within their parent.
        var fittings = root.Group("fittings").At(0, left.Lift.Parent!.Position.Y);
        var desk = root.Descendant("desk");
        desk.Name = ClickRepairSlove.Desk;
        desk.SetParent(fittings);
        AddCounter(fittings, left, ClickRepairSlove.LeftBoard, Grape);
        AddCounter(fittings, right, ClickRepairSlove.RightBoard, Teal);
        root.Add<PushRepairObject>(director =>
        {
            (director.LeftSalverTra, director.RightSalverTra) = (left.Lift, right.Lift);
            (director.m_RectptionRoleManage, director.UnlockBoxTemplate) = (WalkPaths.AddTo(root), LockBox.Template);
        });
    }

    private static void AddCounter(SceneObject fittings, Counter counter, string boardName, int colour)
    {
        counter.Lift.With<ClickRepairSlove>().SetParent(fittings);
        // This director does not take shadows down with the counters.
        counter.Shadow.Hidden();
        fittings.Part(boardName, Kept.Of(colour, () => Board(colour))).Position = counter.Lift.Position + new Vector3(0, -.17f, -.72f);
    }

    private static Shape Board(int colour) =>
        Shape.Slab(colour, Outline.Rectangle(.5f, .2f, .1f), .04f) + Shape.Slab(White, Outline.Heart(.13f), .03f).At(0, 0, -.02f);
}
