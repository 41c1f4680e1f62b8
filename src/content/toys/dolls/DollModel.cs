using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Makes the toy that the game repairs from the description of a doll.</summary>
public static class DollModel
{
    private const float StickerSize = .185f;

    public static void RegisterAll()
    {
        foreach (var doll in Doll.All)
            ToyTemplates.Register(doll.Name, () => Build(doll));
    }

    public static SceneObject Build(Doll doll)
    {
        var model = new SceneObject($"{doll.Name}").OnLayer(Layer.Player);
        var plush = Dust.Plush();
        Shape Wrapped(Shape shape) => Dust.Wrapped(shape, height: doll.HeadHeight + .32f);

        var fur = (doll.Pouch is { } pouch ? doll.Body.Carve(pouch.Hollow, lined: true) : doll.Body).ToShape(8000);
        var (mesh, whole) = BodyMesh(doll, fur, Wrapped);
        var body = model.Part(DollManager.BodyName, mesh, plush, Wounds()).Paintable();
        // The clothes are dusted and wetted with the body, so a brush, a jet or the air that reaches them reaches the body, and a
        // stroke over them wipes their own fur, not the body's behind them.
        if (doll.Outfit?.AddTo(model, doll.Hide, doll.Belly, plush, Wrapped) is { } clothes)
            body.Require<MeshCollider>().Mesh = (whole + clothes).NewMesh();
        model.Touchable(enabled: false);
        DollStage.AddPoses(model, doll);
        return model.With<DollPartsShowManager>(parts =>
        {
            parts._objectList = doll.Grime.AddTo(model, doll);
            parts._doneNeedleLineList = [.. doll.Wounds.Select(wound => AddSeam(model, doll.Hide, wound))];
            parts._StickersList = [.. doll.Wounds.Select(wound => AddStickerPlace(model, doll.Hide, wound))];
            parts._needleLineAnimator = Needle.AddTo(model, doll);
            parts._repairObjectAnimator = model.Animate([Clip.Once("idle", 1), .. doll.Wounds.SelectMany(Flinches)]);
            doll.Pouch?.Fill(model, parts);
            // The template smiles, for the portrait.
            model.Add<MendedWhenShown>(mood => (mood.Cheerful, mood.Gloomy, mood.Signs) = (
                [model.Part("smile", doll.Smile(fur), Materials.Plush())],
                [model.Part("frown", doll.Frown(fur), Materials.Plush()).Hidden()],
                [parts._doneNeedleLineList[^1]]));
        });
    }

    /// <summary>Blended, though opaque, which keeps the wounds out of the toy's portrait.</summary>
    private static Material Wounds()
    {
        var material = Materials.Plush();
        material.Blend = Blend.Alpha;
        return material;
    }

    private static string TugOf(int wound) => $"blend_tug{wound + 1}";

    /// <summary>
    /// The body and then the wounds as two sections, with the shape they are made from. Each wound has two blend shapes, the closing
    /// one second; the zipper is last.
    /// </summary>
    private static (Mesh Mesh, Shape Whole) BodyMesh(Doll doll, Shape fur, Func<Shape, Shape> wrapped)
    {
        var (hide, pouch) = (doll.Hide, doll.Pouch);
        var body = wrapped(fur + doll.Trimmings(fur) + (pouch?.Piping(hide) ?? Shape.Empty));
        var flaps = pouch is null ? Shape.Empty : wrapped(pouch.Flaps(hide, open: 0));
        // The wounds are wrapped too, or a stroke over one would wipe some far place of the mask.
        Shape[] wounds = [.. doll.Wounds.Select(wound => wrapped(wound.Open(hide)))];
        var whole = Shape.Merge([body, flaps, .. wounds]);

        List<(string, Shape)> shapes = [];
        foreach (var (index, wound) in doll.Wounds.Index())
        {
            var tug = wound.Tug(hide);
            shapes.Add((TugOf(index), whole.Select(vertex => vertex with { Position = tug(vertex.Position) })));
            shapes.Add((WoundName.ShapeOf(index),
                Shape.Merge([body, flaps, .. wounds[..index], wrapped(wound.Closed(hide)), .. wounds[(index + 1)..]])));
        }
        if (pouch is not null)
            shapes.Add((ExchangeMusicBoxManager.ZipperShape, Shape.Merge([body, pouch.Flaps(hide, open: 1), .. wounds])));

        var mesh = whole.Morphing(shapes);
        var split = body.Indices.Length + flaps.Indices.Length;
        mesh.Sections = [whole.Indices[..split], whole.Indices[split..]];
        return (mesh.Pack(), whole);
    }

    private static SceneObject AddSeam(SceneObject model, Hide hide, Wound wound) =>
        model.Part($"{wound.Name}", wound.Seam(hide), Needle.Thread()).Hidden();

    private static SceneObject AddStickerPlace(SceneObject model, Hide hide, Wound wound)
    {
        var spot = wound.SpotOn(hide);
        var sticker = hide.Drape(Hide.Sheet(White, StickerSize, StickerSize, 10, 10).At(0, 0, -.007f), spot).At(-spot.Position);
        var place = model.Part(DollNames.Stickers, sticker, Materials.Decal()).At(spot.Position).Touchable(new Vector3(StickerSize));
        place.Marker(DollNames.WoundMarker);
        return place.Hidden();
    }

    /// <summary>The cloth lifts as each stitch is pulled tight.</summary>
    private static IEnumerable<Clip> Flinches(Wound wound, int index) => Enumerable.Range(0, wound.Stitches)
        .Select(stitch => Clip.Once(WoundName.StitchOf(index, stitch), Needle.StitchSeconds)
            .Morph(DollManager.BodyName, TugOf(index), 0, 0, 10, 45, 0))
        .Prepend(Clip.Once(WoundName.WaitingAt(index), 1));
}
