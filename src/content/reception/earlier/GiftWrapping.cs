/*
 * Builds what the GiftManager works with and hands it over through the manager's fields. AddTo
 * makes four boxes, the carousel's mask and buttons, one sensor each for the toy and the lid, and
 * a portrait hint, and leaves them hidden for the manager to show. Each box carries its stations
 * as named poses. The sensors stand on the same placements as two of those poses, so a change to
 * Packing or Closing moves box and sensor together.
 */
using Engine;
using Korvath.Reception;
using Korvath.Reception.Gift;
using Tellimo.Korvath;
using static Engine.Palette;
using static Korvath.Reception.Gift.GiftManager;

namespace Korvath.Content;

/// <summary>The gift boxes, with the carousel that offers them and the sensors that accept the toy and the lid.</summary>
public static class GiftWrapping
{
    /// <summary>A box and its lid have their origin where the packed toy stands, which is so high that the toy peeps out.</summary>
    private const float Floor = -.3f, Rim = .2f, Width = .72f;

    private static readonly (int Paper, int Ribbon)[] Wrappings = [(Pink, Butter), (Sky, Coral), (Leaf, Sun), (Grape, Petal)];

    /// <summary>
    /// Subtracting the negative Floor lifts the origin .3 above the counter, so the underside of
    /// the box, .3 below its origin, rests on the counter top.
    /// </summary>
    private static readonly Placement Packing = Placement.At(Counter.Top(Side.Left) - new Vector3(0, Floor, 0));
    private static readonly Placement Closing = Placement.At(-.1f, ReceptionDesk.Height - Floor, -.3f);

    public static void AddTo(EarliestStage stage)
    {
        var holder = stage.Root.Group("gifts");
        var camera = stage.Eye.Group("gift camera").LayerCamera(2, (int)Layer.礼物);
        holder.Add<GiftManager>(gifts =>
        {
            gifts._giftBoxList = [.. Wrappings.Select(wrapping => AddBox(holder, wrapping.Paper, wrapping.Ribbon))];
            gifts._mask = holder.Group("carousel").Canvas(camera).Sheet("mask", Ink, .5f).Hidden();
            gifts._leftButton = EarliestUi.Arrow(stage.Ui.Canvas, Side.Left, 380).Hidden();
            gifts._rightButton = EarliestUi.Arrow(stage.Ui.Canvas, Side.Right, 380).Hidden();
            gifts._sureButton = stage.Ui.Canvas.Image("confirm", Buttons.Tick, 140).TakingPointer().At(0, -272).Hidden();
            gifts._boxInduction = AddSensor(holder, "toy sensor", Packing);
            gifts._coverInduction = AddSensor(holder, "lid sensor", Closing);
            gifts._headPortraitTip = holder.Halo("portrait hint", .7f).OnLayer(Layer.特效).Hidden();
        });
    }

    /// <summary>It reaches well below the box, since a dragged toy is judged by its feet.</summary>
    private static SceneObject AddSensor(SceneObject holder, string name, Placement box)
    {
        // Half of 1.7 takes the sensor .85 below the box's origin, which is .55 deeper than the
        // underside of the box.
        var sensor = holder.Group(name).At(box).Touchable(size: new(1.2f, 1.7f, .9f));
        sensor.Halo("hint", .75f).At(0, Rim).OnLayer(Layer.特效);
        return sensor.Hidden();
    }

    private static SceneObject AddBox(SceneObject holder, int paper, int ribbon)
    {
        var shown = Placement.At(ReceptionCameras.View.Slid(0, 0, 3.4f).Position).Turned(0, 28, 0).Turned(-8, 0, 0);
        var box = holder.Group("gift box").WorldPose(PoseNames.Initial, shown).WorldPose(Outside, shown.Moved(2.4f, 0))
            .WorldPose(AtLeft, Packing).WorldPose(InMiddle, Closing);
        // The key is the paper alone, though the ribbon shapes the result too. This holds while
        // each paper in Wrappings has one ribbon.
        box.Part(Body, Kept.Of(paper, () => Carton(paper, ribbon)));
        // The cover is modelled at Rim above its origin and is .16 high, so taking off Rim and
        // adding .08 lays its lower edge on the desk.
        var lid = box.Part(Lid, Kept.Of(paper, () => Cover(paper, ribbon))).Touchable(enabled: false)
            .WorldPose(LidAside, Placement.At(1.86f, ReceptionDesk.Height - Rim + .08f, -.24f));
        // As a child of the lid, this spot travels with it; the sensor for the portrait stays on
        // the box, at the same height.
        lid.Group(PortraitSpot).At(0, Rim - .1f, -Width / 2 - .03f).Sized(.46f);
        box.Group(PortraitSensor).At(0, Rim - .1f, -Width / 2).Touchable(size: new(1.1f, 1.1f, .3f));
        return box.Hidden();
    }

    private static Shape Carton(int paper, int ribbon)
    {
        const float Height = Rim - Floor;
        var walls = Outline.Rectangle(Width, Width, .06f) - Outline.Rectangle(Width - .06f, Width - .06f, .04f);
        var dots = Shape.Flat(White, Outline.Circle(.036f, 12)).Row(3, new(0, .15f, 0)).At(.22f, 0).Paired();
        var side = (Shape.Box(ribbon, .13f, Height, .02f) + dots).At(0, 0, -Width / 2 - .002f);
        // The walls run from -.3 to .2, but the inner base lies at the origin, so a packed toy
        // stands .3 above the underside.
        return (Shape.Slab(paper, walls, Height, .01f).Lying() + side.AroundY(4)).At(0, Floor + Height / 2)
            + Shape.Box(Deeper(paper, .7f), Width - .04f, .02f, Width - .04f);
    }

    private static Shape Cover(int paper, int ribbon)
    {
        const float Across = Width + .07f;
        var band = Shape.Box(ribbon, .14f, .175f, Across + .02f, .02f);
        var loop = Shape.Ring(ribbon, .085f, .04f, 18).Facing().Scaled(1.35f, .9f, 1.8f).Turned(0, 0, 28).At(.14f, .19f);
        // Raised by Rim, the cover spans .12 to .28 and so overlaps the walls, which end at .2, by
        // .08.
        return (Shape.Box(Lighter(paper, .15f), Across, .16f, Across, .035f) + band + band.Turned(0, 90, 0)
            + loop.Paired() + Shape.Ball(ribbon, .065f).At(0, .125f)).At(0, Rim);
    }
}
