using Engine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Where a wooden toy is sprayed: its table, the colour machine, and the gun on its hose.</summary>
internal static class SprayStation
{
    private const int HoseLinks = 36;
    private const float SprayReach = .14f;

    public static void AddTo(SceneObject machine, SceneObject root)
    {
        var table = machine.Part("table", Table).At(WoodBench.SprayTable);
        table.Shadow(.6f, .5f, strength: .35f);
        ColourMachine.AddTo(machine);
        var gun = AddGun(machine);
        root.Add<WoodPainterManager>(painter =>
        {
            (painter._putTable, painter._nozzleMachine, painter._topThing) = (table, gun, gun.Child(WoodNames.GunTop));
            (painter._rope, painter._nozzleMachineLayer, painter._painterInterval) = (AddHose(machine, gun), (int)Layer.油漆枪, .03f);
        });
    }

    private static SceneObject AddGun(SceneObject machine)
    {
        var mesh = Kept.Of(() => Shape.Sections(Gun(), Badge()));
        // Waiting to be taken up, it hangs high enough that its grip clears the painter's tick below it: a child who takes hold of
        // the grip should not finish the painting.
        var gun = machine.Part("spray gun", mesh, Materials.Plastic(), Materials.Decal(ColourMachine.Heart(0)))
            .Touchable(atLeast: .3f).At(.72f, .3f, -.3f).Turned(0, -20, 0)
            .Pose(PoseNames.Initial).Pose(PoseNames.Out, Placement.At(.97f, .72f, -.35f));
        gun.Part(WoodNames.GunTop, () => Shape.Drum(Coral, .04f, .07f, .018f)).At(.2f, .085f)
            .Pose(PoseNames.Initial).Pose(WoodNames.GunTopPressed, rest => rest.Moved(0, -.03f));
        // Held by its nozzle, and it paints where the nozzle is drawn.
        gun.Group(WoodNames.SprayPoint).At(gun.MarkWorkingEnd(-Vector3.UnitX).LocalPosition);
        foreach (var (type, colours) in ColourMachine.Paints)
        {
            var spray = gun.Spray($"{type}", reach: SprayReach).Turned(0, -90, 0).Hidden();
            var mist = spray.Require<ParticleEmitter>();
            (mist.Colors, mist.Rate) = ([.. colours.Select(colour => colour.ToColor())], 220);

            // Large puffs of many colours would mix to grey.
            mist.Size = colours.Count > 1 ? (.05f, .08f) : (.14f, .22f);
        }
        return gun.Hidden();
    }

    private static SceneObject AddHose(SceneObject machine, SceneObject gun)
    {
        var hose = machine.Group("hose");
        var slack = hose.Group("slack");
        hose.Add<Rope>(rope =>
        {
            (rope._centerPoint, rope.a0, rope._dis) = (slack, slack.Group("sag").At(0, -.2f, -.1f), 1f / (HoseLinks - 1));
            rope._startPointList = [hose.Group("outlet").At(ColourMachine.Outlet)];
            rope._endPointList = [gun.Group("inlet").At(.255f, -.27f)];
            rope._ropePointList = [.. Enumerable.Range(0, HoseLinks).Select(i => hose.Part("link", Kept.Of(i % 2, () => Link(i % 2))))];
        });
        return hose.Hidden();
    }

    private static Shape Link(int stripe) => Shape.Egg(stripe == 0 ? Grape : Lighter(Grape, .3f), .021f, .021f, .045f, 8);

    private static Shape Table()
    {
        var splashes = Shape.Many(9, i => Shape.Flat(Lighter(Rainbow[i % 6], .2f), Outline.Flower(.035f + i % 3 * .008f, 5 + i % 2))
            .At(new Vector3(Points.Direction(i * 40) * (.37f + i % 2 * .04f), -.001f))).Lying();
        return Shape.Drum(White, .49f, .04f, .016f, 40).At(0, -.02f) + Shape.Drum(Grape, .45f, .05f, .016f, 40).At(0, -.055f) + splashes;
    }

    /// <summary>Points along -X, with its nozzle at the origin.</summary>
    private static Shape Gun()
    {
        var barrel = Shape.Lathe(Sky, [new(0, .06f), new(.055f, .06f), new(.078f, .14f), new(.078f, .3f), new(0, .3f)], .04f)
            + Shape.Cone(Sun, .022f, .05f, .07f, .01f, 16).At(0, .035f) + Shape.Ring(Cream, .056f, .014f, 18).At(0, .075f);
        return barrel.Turned(0, 0, -90) + Shape.Rod(Ocean, new(.21f, -.04f, 0), new(.25f, -.22f, 0), .044f, .05f)
            + Shape.Drum(Sun, .032f, .05f, sides: 14).At(.255f, -.26f);
    }

    private static Shape Badge() => Shape.Card(.15f, .15f).At(.195f, 0, -.082f);
}
