using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using QRV;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The sewing machine in the carousel's bay, with its views, its hints and the clothes that go under its needle.</summary>
internal static class SewingStation
{
    /// <summary>The middle of the patch while it is sewn: its rim runs under the needle.</summary>
    private static Vector3 Work => SewingMachine.Needle + new Vector3(0, Garment.Thickness / 2, -Garment.SeamRadius);

    public static void AddTo(Workshop workshop, ModelName doll, Outfit outfit)
    {
        var bay = workshop.Carousel.BayMachine(WorkshopNames.SewingBay);
        var clothes = workshop.Root.Group("clothes to patch");
        Garment.AddTo(clothes, doll, outfit).WorldPose(DollNames.OnSewingTable, Placement.At(Work).Turned(90, 0, 0));
        bay.Group("shadow").At(-.23f, 0, .09f).Shadow(1.35f, .9f);
        bay.Part("machine", Kept.Of(SewingMachine.Mesh)).Add<AutoMove>(machine =>
        {
            machine._button = bay.Group("start button").At(SewingMachine.Button).Touchable(new Vector3(.34f, .34f, .2f));
            machine._zhuomianCollider = bay.Group("sewing table").At(-.4f, .3f, -.2f).Touchable(new Vector3(1, .7f, .3f));
            (machine._budings, machine.speed) = (clothes, .11f);
        });

        // The handle's slide guide runs down the middle of the picture, so the handle's view has the handle there too.
        workshop.MainCamera.Owner
            .WorldPose(DollNames.HandleCamera, Cameras.Framing(SewingMachine.Handle with { Y = .6f }, 1.35f, share: 1, pitch: 10))
            .WorldPose(DollNames.ButtonCamera, Cameras.Framing(SewingMachine.Button + Vector3.UnitY * .1f, 1.25f, share: 1, pitch: 10))
            .WorldPose(DollNames.SewingCamera, Cameras.Framing(Work + Vector3.UnitZ * .04f, .92f, share: 1, pitch: 46));
        workshop.Ui._sewingPositionGuide = workshop.Root.Halo("place for the clothes", .6f).At(Work).Hidden();
        workshop.Ui._buttonTip = workshop.Root.TapHint("button hint", .36f).At(SewingMachine.Button).Hidden();
        workshop.Ui._sewingRotateGuide = workshop.Root.Part("turning hint", TurningArrows).At(Work + Vector3.UnitY * .04f)
            .Touchable(new Vector3(1.7f, .02f, 1.7f))
            .With<TurnGestures3D>(turn => turn._turnDirection = 0)
            .With<sewingGuide>(guide => guide.showGuid = true)
            .Hidden();
    }

    /// <summary>Two arrows that chase each other clockwise.</summary>
    private static Shape TurningArrows()
    {
        const float Radius = .39f;
        var arrow = Outline.Line(.045f, Points.Arc(default, Radius, 125, 0, 16))
            + Outline.Polygon(new(Radius - .075f, .01f), new(Radius + .075f, .01f), new(Radius - .01f, -.11f)).Rounded(.02f);
        return (Shape.Slab(Leaf, arrow, .02f) + Shape.Flat(White, arrow.Grown(.01f))).AroundZ(2).Lying();
    }
}
