/*
 * Turns an Animal's shapes and colours into a tree of named parts that can be animated. Register
 * hands out a factory for each customer in Cast, and LineUp builds them all side by side; both go
 * through Build. Build hangs body, tail, hands, arms, legs and neck from the hips, has AddHead lay
 * the face on the head's surface, and then adds the clips, which find the parts by name. Faces
 * that only some clips need start hidden.
 */
using Engine;
using Korvath.Reception;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The five customers: one jointed figure, about 1.8 tall without ears, that stands on y = 0 and faces -Z.</summary>
public static class Customers
{
    private static readonly Vector3 Hips = new(0, .4f, 0);
    private static readonly Vector3 Neck = new(0, 1.06f, 0);
    /// <summary>
    /// The origin of all face coordinates: a spot at (0, 0) on a head lies 1.41 above the floor.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 1.41f, -.02f);

    /// <summary>Each customer by its name.</summary>
    public static IReadOnlyDictionary<string, Func<Animal>> Cast { get; } = new Dictionary<string, Func<Animal>>
    {
        [CustomerNames.Fox] = Fox.Look,
        [CustomerNames.Loris] = Loris.Look,
        [CustomerNames.Bunny] = Bunny.Look,
        [CustomerNames.Mouse] = Mouse.Look,
        [CustomerNames.Tamsi] = Tamsi.Look,
    };

    public static void Register()
    {
        // The look is called inside the factory, so registering alone makes no shapes.
        foreach (var (name, look) in Cast)
            Templates.Register(KorvathManager.RoleTemplatePath(name), () => Build(name, look()));
    }

    /// <summary>All five in a row, for <c>scripts/picture</c>.</summary>
    public static SceneObject LineUp()
    {
        var row = new SceneObject("customers");
        // Subtracting 2 centres five figures, at x = -2.8, -1.4, 0, 1.4 and 2.8; with another
        // count it has to change.
        foreach (var (index, (name, look)) in Cast.Index())
            Build(name, Kept.Of(look)).At((index - 2) * 1.4f, 0).SetParent(row);
        return row;
    }

    private static SceneObject Build(string name, Animal animal)
    {
        var figure = new SceneObject(name);
        var hips = figure.Group("hips").At(Hips);
        // Bodies are modelled from the floor up, so taking Hips off puts the joint at their
        // origin, about which they scale.
        hips.Part("body", animal.Body.At(-Hips), Materials.Plush());
        hips.Part("tail", animal.Tail, Materials.Plush()).At(0, .06f, .24f);
        hips.Group(RoleCues.Hands).At(0, .25f, -.5f);
        AddPair(hips, "arm", Arm(animal), Placement.At(.25f, .56f));
        AddPair(hips, "leg", Leg(animal), Placement.At(.15f, 0));
        AddHead(hips.Group("neck").At(Neck - Hips).Part("head", animal.Head + animal.Trimmings, Materials.Plush()), animal);
        figure.Shadow(.9f, .7f);
        CustomerClips.AddTo(figure);
        return figure;
    }

    private static void AddHead(SceneObject head, Animal animal)
    {
        var (face, mouth) = (animal.Head, animal.MouthY);
        // Gaze overwrites the head's own rotation, so clips must nod and tilt the neck instead.
        head.At(HeadCentre - Neck).With<Gaze>();
        AddPair(head, "ear", animal.Ear, animal.EarPlace);
        head.Part("eyes", animal.Eye.On(face.Front(Animal.EyeX, 0)) + animal.Eye.On(face.Front(-Animal.EyeX, 0)));
        head.Part("laughing eyes", Line(face, .016f, Points.Arc(new(Animal.EyeX, -.025f), .066f, 15, 165, 6)).Paired()).Hidden();
        var top = animal.Eye.Bounds.Max.Y;
        // Brows start from the top of this animal's eye, so that they clear large ones too. With a
        // top of .1 they fall from .185 at the inner end to .15 at the outer, which makes them
        // look worried.
        Vector2[] brow = [new(.14f, top + .085f), new(.19f, top + .055f), new(.255f, top + .05f)];
        head.Part("worried brows", Line(face, .011f, brow).Paired()).Hidden();
        // The arc starts at x = -.001, just past the middle, and ends at .093, so it and its
        // mirror image meet under the nose as one double curve.
        head.Part("smile", Line(face, .009f, Points.Arc(new(.048f, mouth + .012f), .05f, 190, 335, 6)).Paired());
        head.Part("open mouth", OpenMouth(face, mouth)).Hidden();
    }

    /// <summary>Adds "name.R" on the +X side, and its mirror image "name.L".</summary>
    private static void AddPair(SceneObject parent, string name, Shape shape, Placement right)
    {
        // The rest rotation goes into the vertices, so both objects start unturned and a clip's
        // angles count from there. The left side then needs only a mirrored shape and a negated x.
        // The placement's scale is not used.
        var turned = shape.Transformed(Matrix4x4.CreateFromQuaternion(right.Rotation));
        parent.Part(name + ".R", turned, Materials.Plush()).At(right.Position);
        parent.Part(name + ".L", turned.Mirrored(), Materials.Plush()).At(right.Position * new Vector3(-1, 1, 1));
    }

    private static Shape Line(Shape face, float radius, Vector2[] through) => Features.Thread(face, Cocoa, radius, through).Bright();

    /// <summary>Lies on the face however far it is open, which on a snout a scaled one would not.</summary>
    private static Mesh OpenMouth(Shape face, float top)
    {
        // The rectangle cuts the oval off at -.015, which gives the mouth a flat top. The tongue
        // is clipped to lips shrunk by .008, so a dark rim stays round it.
        var lips = (Outline.Oval(.08f, .11f) & Outline.Rectangle(.2f, .12f, 0).At(0, -.075f)).Rounded(.022f);
        var tongue = Outline.Oval(.055f, .042f).At(0, -.104f) & lips.Grown(-.008f);
        var mouth = (Shape.Flat(Deeper(Cherry, .8f), lips).At(0, 0, -.016f) + Shape.Flat(Rose, tongue).At(0, 0, -.028f)).Bright();
        // Both states come from the same mesh, so their vertices match one for one. The murmur is
        // scaled while flat and then laid on the face anew, to follow the surface at its own size.
        return Lay(mouth).Morphing((CustomerClips.Murmur, Lay(mouth.Scaled(.65f, .35f, 1).At(0, -.015f))));

        // Depth is read at half the vertex's x, so the mouth bends less than the face does: a
        // corner at .08 gets the depth at .04.
        Shape Lay(Shape flat) => flat.At(0, top).Select(vertex => vertex with
        {
            Position = vertex.Position + Vector3.UnitZ * face.Front(vertex.Position.X / 2, vertex.Position.Y).Position.Z,
        });
    }

    /// <summary>
    /// The shoulder is at the origin, where the arm turns. The sleeve is thicker than the arm, .1
    /// against .085, and so covers it.
    /// </summary>
    private static Shape Arm(Animal animal) =>
        Clay.Rod(animal.Fur, default, new(.17f, -.33f, -.03f), .085f, .08f)
            .Join(Clay.Ball(animal.Fur, .1f).At(.19f, -.37f, -.03f))
            .Join(Clay.Ball(animal.Fur, .042f).At(.13f, -.35f, -.11f), .02f)
            .Join(Clay.Rod(animal.Sleeves, default, new(.08f, -.15f, -.015f), .1f, .108f), .008f)
            .ToShape(600);

    /// <summary>
    /// The shoe reaches down to -.315 - .09 = -.405, which from hips at .4 puts the sole within
    /// .005 of the floor.
    /// </summary>
    private static Shape Leg(Animal animal) =>
        Clay.Rod(animal.Fur, default, new(.01f, -.27f, 0), .11f, .09f)
            .Join(Clay.Egg(animal.Shoes, .125f, .09f, .175f).At(.015f, -.315f, -.05f), .01f)
            .ToShape(400);
}
