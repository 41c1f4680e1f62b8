using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// The two rings to circle on: a dotted track that turns with the finger, and arrows that run round it until the child begins.
/// Its dots light up one by one, in the way of the arrows, as the turning gets on. Both are modelled going anticlockwise, and
/// mirrored to go clockwise.
/// </summary>
internal static class TurnArrows
{
    private const float Radius = .3f;
    private const int Dots = 14;

    /// <summary>How wide the hand that taps on a ring is, as the ring is drawn on the screwdriver.</summary>
    private const float OnScrewdriver = .3f;

    /// <summary>Returns the object that keeps the places of both.</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        var group = root.Group("turn arrows").OnLayer(Layer.旋转引导);
        return group.Add<MachineUIManager>(ui =>
        {
            (ui._rightTurn, ui._rightMeshRenderer, ui._rightAxisTurn, ui._rightTurnGestures3D) = AddRing(group, "turn in");
            (ui._leftTurn, ui._leftMeshRenderer, ui._leftAxisTurn, ui._leftTurnGestures3D) = AddRing(group, "turn out");
            (ui._rightLitDots, ui._leftLitDots) = (AddLitDots(ui._rightTurn), AddLitDots(ui._leftTurn));
            ui._tapHint = group.TapHint("press again", OnScrewdriver).Hidden();
            ui._gop = ui._rightTurn.Add<ObjectPoses>();
        })._rightTurn;
    }

    public static Placement Clockwise(Vector3 centre, float radius, float tilt) =>
        new(centre, Rotations.FromEuler(tilt, 0, 0), new Vector3(-1, 1, 1) * radius / Radius);

    private static (SceneObject, MeshVisual, AxisTurn, TurnGestures3D) AddRing(SceneObject group, string name)
    {
        var ring = group.Part(name, Track, Materials.Sprite(alpha: .95f)).Touchable(new Vector3(Radius * 5, Radius * 5, .05f)).Hidden();
        var arrows = ring.Part("arrows", Arrows);
        return (ring, arrows.Require<MeshVisual>(), arrows.Add<AxisTurn>(spin => (spin._isZ, spin._zSpeed) = (true, 170)),
            ring.Add<TurnGestures3D>());
    }

    /// <summary>
    /// The track's dots filled in, just before it, each at the dot that it lights. They are drawn after the track, since the dots
    /// beyond the ring's middle would otherwise lie under it.
    /// </summary>
    private static List<SceneObject> AddLitDots(SceneObject ring) => [.. Enumerable.Range(0, Dots).Select(i =>
    {
        var dot = ring.Part($"lit {i}", LitDot, Materials.Sprite()).At((Points.Direction(360f * i / Dots) * Radius).WithZ(-.004f));
        dot.Require<MeshVisual>().SortOrder = 1;
        return dot.Hidden();
    })];

    private static Shape Track() =>
        (Shape.Flat(Orange, Outline.Circle(.03f, 12)) + Shape.Flat(White, Outline.Circle(.021f, 12)).At(0, 0, -.002f))
            .At(Radius, 0).AroundZ(Dots);

    private static Shape LitDot() => Shape.Flat(Sun, Outline.Circle(.026f, 12)).Bright();

    private static Shape Arrows()
    {
        var arrow = Outline.Line(.075f, Points.Arc(default, Radius, -112, 0, 14))
            + Outline.Polygon(new(-.1f, 0), new(.1f, 0), new(-.02f, .14f)).Rounded(.025f).At(Radius, -.01f);
        return (Shape.Slab(Sun, arrow, .04f, .018f).At(0, 0, -.02f)
            + Shape.Slab(White, arrow.Grown(.014f), .014f).Bright().At(0, 0, -.012f)).AroundZ(2);
    }
}
