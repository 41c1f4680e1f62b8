using Engine;
using Korvath.Reception.Gift;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The panel from which a portrait is dragged onto the gift. It lies low, so that the owner's face stays in sight.</summary>
public static class PortraitPanel
{
    private static readonly float[] SlotsAcross = [-148, 0, 148];

    public static SceneObject AddTo(SceneObject canvas, Camera camera)
    {
        var panel = canvas.Image("portraits", Kept.Of(() => Textures.Panel(510, 210))).At(385, -255);
        return panel.With<HeadPortraitPanel>(portraits =>
        {
            portraits._camera = camera;
            portraits._headPortraitContainerList = [.. SlotsAcross.Select(x => panel.Group("slot").At(x, 0))];
            foreach (var (index, name) in DataManager._roleNameList.Index())
                portraits._headPortraitList.Add(AddBadge(panel, name, Rainbow[index + 1]));
        }).Hidden();
    }

    /// <summary>A medal one unit across, with the customer's own head on it in relief.</summary>
    private static SceneObject AddBadge(SceneObject panel, string customer, int colour)
    {
        var badge = panel.Part("portrait", Kept.Of(colour, () => Medal(colour))).Sized(136).Touchable();
        var head = Templates.Find(KorvathManager.RoleTemplatePath(customer))!.Descendant("head");
        head.Clone(badge, copy => copy.Require<Gaze>().Enabled = false).At(0, -.08f, -.14f).Sized(.68f, .68f, .4f).OnLayer(panel.Layer);
        return badge;
    }

    private static Shape Medal(int colour) =>
        (Shape.Slab(Lighter(colour, .6f), Outline.Circle(.48f), .04f) + Shape.Ring(White, .48f, .035f).Facing()).At(0, 0, -.06f);
}
