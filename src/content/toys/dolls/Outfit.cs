using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A doll's clothes, with a hole in them and the patch that will cover it.</summary>
/// <param name="Cloth">The clothes as they are worn.</param>
/// <param name="Trim">Collars and bows on them.</param>
/// <param name="Motif">The figure on the patch, about one unit across.</param>
public sealed record Outfit(Clay Cloth, Shape Trim, Vector2 Tear, int Colour, Outline Motif, int MotifColour)
{
    /// <summary>The size of the patch as it is worn.</summary>
    public const float PatchSize = .215f;

    /// <summary>How much wider the hem is than the chest.</summary>
    public float Flare { get; init; }

    /// <summary>The colour of the collar and hem when the clothes lie flat.</summary>
    public int Piping { get; init; } = White;

    /// <summary>The white pattern of the clothes when they lie flat, if they have one.</summary>
    public Outline? Print { get; init; }

    /// <summary>A round patch with its motif, without the stitches that hold it on.</summary>
    public Texture PatchPicture => Kept.Of(this, () => Textures.Draw(192, 192, sketch => sketch
        .Fill(Outline.Circle(94, 48), Deeper(MotifColour, .1f))
        .Fill(Outline.Circle(88, 48), Cream)
        .Candy(Motif.Fitted(112), MotifColour)));

    public Spot TearOn(Hide hide) => hide.At(Tear.X, Tear.Y);

    /// <summary>
    /// Dresses a doll, in the material of its body so that dust and water show on both, and gives back the clothes' shape as they are
    /// worn.
    /// </summary>
    public Shape AddTo(SceneObject model, Hide hide, int under, Material plush, Func<Shape, Shape> wrapped)
    {
        var (spot, worn) = (TearOn(hide), wrapped(Cloth.ToShape(2600) + Trim));
        var clothes = model.Part(DollManager.ClothesName, worn, plush);
        clothes.Part("hole", hide.Drape(Hide.Sheet(White, .21f, .21f).At(0, 0, -.005f), spot), Materials.Decal(HolePicture(under)));

        var patch = Materials.Decal(PatchPicture);
        patch.Queue++;
        model.Part(AutoMove.Patch, hide.Drape(Hide.Sheet(White, PatchSize, PatchSize).At(0, 0, -.008f), spot), patch).Hidden()
            .Part("stitches", hide.Drape(Shape.Many(16, i => Stitch(i, 16, PatchSize)).At(0, 0, -.011f), spot), Materials.Plush());
        return worn;
    }

    /// <summary>One of the stitches round a flat patch of this size, anticlockwise from the top.</summary>
    public Shape Stitch(int index, int count, float size) =>
        Shape.Egg(Deeper(MotifColour, .6f), size * .056f, size * .021f, size * .016f, 8)
            .At(0, size * .385f).Turned(0, 0, 360f * index / count);

    /// <summary>A slanting, ragged rip whose threads dangle, with the doll's own colour showing through.</summary>
    private Texture HolePicture(int under) => Textures.Draw(160, 160, sketch =>
    {
        var rip = Outline.Polygon(
            new(-72, 0), new(-46, 12), new(-42, 30), new(-22, 20), new(-6, 42), new(8, 22), new(30, 34), new(38, 14), new(72, 4),
            new(46, -10), new(40, -28), new(20, -18), new(4, -40), new(-12, -20), new(-32, -30), new(-42, -10)).Rounded(2).Turned(24);
        sketch.Fill(rip.Grown(7), Deeper(Colour, .9f)).Fill(rip.Grown(2), White).Gradient(rip, Deeper(under, .9f), under);
        var thread = Outline.Line(3, [default, new(5, -12), new(1, -22), new(7, -31)], smooth: true);
        foreach (var (x, y) in new[] { (-28, 9), (0, 22), (27, 28) })
            sketch.Fill(thread.At(x, y), White);
    });
}
