using Engine;
using Korvath.Repair.Doll;

namespace Korvath.Content;

/// <summary>A doll's clothes taken off and laid flat, with the patch pinned on. They face -Z, with the patch at the origin.</summary>
internal static class Garment
{
    public const float Thickness = .03f;
    public const float SeamRadius = PatchSize * .385f;

    private const float PatchSize = .27f;
    private const int StitchCount = 16;
    private const float SewingSeconds = 2.6f;

    /// <summary>Adds the clothes, unseen, where the doll will wear them on the tool tray.</summary>
    public static SceneObject AddTo(SceneObject parent, ModelName doll, Outfit outfit)
    {
        var worn = Placement.At(outfit.Tear.X, outfit.Tear.Y + .04f, -.3f).In(DollStage.OnPlate).In(DollStage.Plate).In(DollStage.Tray);
        var garment = parent.Group(doll + AutoMove.GarmentSuffix).OnLayer(Layer.Player).At(worn).Pose(DollNames.OnDoll)
            .Touchable(new Vector3(.7f, .7f, .1f), enabled: false);
        var cloth = garment.Part(DollNames.Cloth, Kept.Of(outfit, () => Cloth(outfit)), Materials.Plush()).Hidden();
        cloth.Part("patch", () => Shape.Card(PatchSize, PatchSize), Materials.Decal(outfit.PatchPicture)).At(0, 0, -Thickness / 2 - .004f);

        var sewing = Clip.Once("sewing", SewingSeconds).Turn(DollNames.Cloth, share => new(0, 0, -360 * share))
            .When(doll + AutoMove.Patch, fade: 0);
        // Each stitch shows once the needle has gone past it, so the ring closes only as the sewing ends: a ring that looked closed
        // before would have the child stop short of the end.
        for (var i = 0; i < StitchCount; i++)
        {
            cloth.Part($"stitch {i}", outfit.Stitch(i, StitchCount, PatchSize), Materials.Plush())
                .At(0, 0, -Thickness / 2 - .006f).Hidden();
            sewing.Show($"stitch {i}", from: (float)(i + 1) / StitchCount);
        }

        // The sewing is over when the current clip has played through, so the wait must never do so.
        garment.Animate(Clip.Once("waiting", float.MaxValue), sewing);
        return garment;
    }

    private static Shape Cloth(Outfit outfit)
    {
        var hem = .2f + outfit.Flare;
        var half = Outline.Polygon(
            new(0, -.22f), new(hem, -.22f), new(.19f - outfit.Flare * .3f, .09f), new(.27f, .04f),
            new(.345f, .16f), new(.17f, .27f), new(0, .27f));
        var figure = (half.Paired() - Outline.Oval(.1f, .075f).At(0, .27f)).Rounded(.035f);
        var print = outfit.Print is null ? Shape.Empty : Shape.Flat(Palette.White, figure.Grown(-.012f) & outfit.Print);
        var trim = Shape.Tube(outfit.Piping, [.. Points.Arc(new(0, .285f), .1f, 195, 345, 6).Select(point => point.WithZ(-.008f))], .018f)
            + Shape.Rod(outfit.Piping, new(.02f - hem, -.21f, -.004f), new(hem - .02f, -.21f, -.004f), .018f);
        return Shape.Slab(outfit.Colour, figure, Thickness, .012f) + print.At(0, 0, -Thickness / 2 - .001f) + trim;
    }
}
