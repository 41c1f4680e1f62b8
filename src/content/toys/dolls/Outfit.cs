using Engine;
using Korvath.Repair.Doll;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A doll's clothes, with a hole in them and the patch that will cover it.</summary>
/// <param name="Cloth">The clothes as they are worn.</param>
/// <param name="Trim">Collars and bows on them.</param>
/// <param name="Stripe">The second colour of the cloth; the same as the first if it is plain.</param>
/// <param name="Motif">The figure on the patch, about one unit across.</param>
public sealed record Outfit(Clay Cloth, Shape Trim, Vector2 Tear, int Colour, int Stripe, Outline Motif, int MotifColour)
{
    /// <summary>The size of the patch as it is worn.</summary>
    public const float PatchSize = .215f;

    /// <summary>How much wider the hem is than the chest.</summary>
    public float Flare { get; init; }

    /// <summary>The colour of the collar and hem when the clothes lie flat.</summary>
    public int Piping { get; init; } = White;

    /// <summary>A round patch with its motif, without the stitches that hold it on.</summary>
    public Texture PatchPicture => Kept.Of(this, () => Textures.Draw(192, 192, sketch => sketch
        .Fill(Outline.Circle(94, 48), Deeper(MotifColour, .1f))
        .Fill(Outline.Circle(88, 48), Cream)
        .Candy(Motif.Fitted(112), MotifColour)));

    public Spot TearOn(Hide hide) => hide.At(Tear.X, Tear.Y);

    /// <summary>Dresses a doll, in the material of its body so that dust and water show on both.</summary>
    public void AddTo(SceneObject model, Hide hide, Material plush, Func<Shape, Shape> wrapped)
    {
        var spot = TearOn(hide);
        var clothes = model.Part(DollManager.ClothesName, wrapped(Cloth.ToShape(2600) + Trim), plush);
        clothes.Part("hole", hide.Drape(Hide.Sheet(White, .19f, .19f).At(0, 0, -.005f), spot), Materials.Decal(Kept.Of(HolePicture)));

        var patch = Materials.Decal(PatchPicture);
        patch.Queue++;
        model.Part(AutoMove.Patch, hide.Drape(Hide.Sheet(White, PatchSize, PatchSize).At(0, 0, -.008f), spot), patch).Hidden()
            .Part("stitches", hide.Drape(Shape.Many(16, i => Stitch(i, 16, PatchSize)).At(0, 0, -.011f), spot), Materials.Plush());
    }

    /// <summary>One of the stitches round a flat patch of this size, anticlockwise from the top.</summary>
    public Shape Stitch(int index, int count, float size) =>
        Shape.Egg(Deeper(MotifColour), size * .052f, size * .016f, size * .016f, 6).At(0, size * .385f).Turned(0, 0, 360f * index / count);

    static Texture HolePicture() => Textures.Draw(160, 160, sketch =>
    {
        float[] reach = [62, 34, 54, 38, 66, 30, 48, 36, 64, 33, 52, 35, 58, 31];
        var hole = Outline.Polygon([.. reach.Select((radius, i) => Points.Direction(i * 360f / reach.Length + 10) * radius)]).Rounded(4);
        sketch.Fill(hole.Grown(6), Cream).Gradient(hole, 0x3C2028, 0x7A4636);
        for (int i = 0; i < 3; i++)
            sketch.Fill(Outline.Line(3.5f, [new(-36, 22 - i * 20), new(0, 12 - i * 22), new(36, 24 - i * 19)], smooth: true), Cream);
    });
}
