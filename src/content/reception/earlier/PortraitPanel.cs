using Engine;
using Korvath.Reception.Gift;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The panel at the screen's right edge from which a customer's portrait is dragged onto the gift.</summary>
public static class PortraitPanel
{
    const int Slots = 3;

    public static SceneObject AddTo(SceneObject canvas, Camera camera)
    {
        var panel = canvas.Image("portraits", Kept.Of(() => Textures.Panel(240, 640))).At(520, 0);
        return panel.With<HeadPortraitPanel>(portraits =>
        {
            portraits._camera = camera;
            portraits._headPortraitContainerList = [.. Enumerable.Range(0, Slots).Select(slot => panel.Group("slot").At(0, 190 - slot * 190))];
            portraits._headPortraitList = [.. DataManager._roleNameList.Select((name, index) => AddBadge(panel, name, Rainbow[index + 1]))];
        }).Hidden();
    }

    /// <summary>A medal one unit across, with the customer's own head on it in relief.</summary>
    static SceneObject AddBadge(SceneObject panel, string customer, int colour)
    {
        var badge = panel.Part("portrait", Kept.Of(colour, () => Medal(colour))).Sized(164).Touchable();
        var head = Templates.Find(KorvathManager.RoleTemplatePath(customer))!.Descendant("head");
        head.Clone(badge, copy => copy.Require<Gaze>().Enabled = false).At(0, -.08f, -.14f).Sized(.68f, .68f, .4f).OnLayer(panel.Layer);
        return badge;
    }

    static Shape Medal(int colour) =>
        (Shape.Slab(Lighter(colour, .6f), Outline.Circle(.48f), .04f) + Shape.Ring(White, .48f, .035f).Facing()).At(0, 0, -.06f);
}
