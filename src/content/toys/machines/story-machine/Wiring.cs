using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What is inside the story machine's head: a speaker, four wires that hang from it, and a coloured socket for each.</summary>
internal static class Wiring
{
    private const float Height = -.055f;

    /// <summary>A socket's name and its wire's texture share the character.</summary>
    private static readonly (char Name, int Colour)[] Sockets = [('红', Cherry), ('黄', Sun), ('蓝', Sky), ('紫', Lighter(Grape, .1f))];

    private static readonly Vector3 Speaker = new(0, Height, .115f);

    public static List<Texture> Colours() => [.. Sockets.Select(socket => Kept.Of(socket, () =>
    {
        var paint = Textures.Draw(4, 4, sketch => sketch.Fill(socket.Colour));
        paint.Name = $"{socket.Name}";
        return paint;
    }))];

    public static void AddTo(SceneObject toy, Hatch hatch, MachineStage stage)
    {
        toy.Part(StoryMachineNames.Speaker, Loudspeaker()).At(Placement.At(Speaker).In(hatch.Mount));
        var wiring = toy.Group(StoryMachineNames.Wiring).At(hatch.Mount);
        foreach (var (i, (name, colour)) in Sockets.Index())
        {
            var side = i - 1.5f;
            var place = new Vector3(side * .095f, Height, -.135f + side * side * .012f);
            wiring.Part("socket", Socket(colour)).At(place);
            // Alone on its layer, so that neither the toy nor the plug comes between it and the ray.
            wiring.Group($"{StoryMachineNames.SocketSpot}{name}").At(place)
                .Touchable(new Vector3(.095f, .02f, .12f)).OnLayer(Layer.Default);
            AddWire(wiring.Group("wire"), stage, new(side * .085f, Height + i * .003f, -.02f + side * side * .012f));
        }
    }

    /// <summary>The board behind the wires, with a chip on either side of the speaker.</summary>
    public static Shape Circuit()
    {
        var tracks = Outline.Line(.005f, [new(.05f, .13f), new(.12f, .13f)]) + Outline.Line(.005f, [new(.05f, .11f), new(.12f, .11f)])
            + Outline.Line(.005f, [new(.15f, .1f), new(.15f, .07f), new(.185f, .035f), new(.185f, -.07f), new(.15f, -.105f)])
            + Outline.Line(.005f, [new(0, -.175f), new(.07f, -.175f), new(.14f, -.12f)]);
        var chip = Shape.Box(Steel, .06f, .008f, .006f).Row(4, new(0, 0, .012f)) + Shape.Box(Ink, .044f, .016f, .056f);
        return (Shape.Flat(Leaf, tracks).Lying().At(0, .004f).Plush() + chip.At(.14f, .008f, .12f)).Paired();
    }

    private static void AddWire(SceneObject wire, MachineStage stage, Vector3 end)
    {
        var anchor = wire.Group("anchor");
        var plug = wire.Part(StoryMachineNames.Plug, Plug).At(end).Touchable(new Vector3(.085f, .04f, .11f))
            .With<DragGestures3D>(drag => drag.Enabled = false);
        anchor.Part("cord", Cord(end), Materials.Plastic()).Require<MeshVisual>().Bones = [anchor, stage.Pose(plug)];
    }

    /// <summary>A cord that stays fixed at the speaker and follows its plug more and more towards the other end.</summary>
    private static Mesh Cord(Vector3 end)
    {
        var start = Speaker + new Vector3(end.X * .25f, 0, 0);
        Vector3[] course = [start, start with { X = end.X * .8f, Z = .085f }, end + new Vector3(0, 0, .04f), end];
        var cord = Shape.Tube(White, course, .009f, sides: 8).Mesh.Copy();
        cord.RestPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-end)];
        cord.Weights = Array.ConvertAll(cord.Positions, point =>
        {
            var pull = Math.Clamp((start.Z - point.Z) / (start.Z - end.Z - .03f), 0, 1);
            return new BoneWeights(0, 1, 0, 0, new(1 - pull, pull, 0, 0));
        });
        return cord;
    }

    private static Shape Plug() => Shape.Drum(White, .029f, .044f, .013f, 18)
        + Shape.Cone(White, .018f, .012f, .03f, sides: 12).Lying().At(0, 0, .032f)
        + Shape.Ring(White, .015f, .004f, 14).At(0, .022f);

    private static Shape Socket(int colour) => (Shape.Drum(colour, .042f, .04f, .01f, 20) + Shape.Drum(Ink, .02f, .042f, .002f, 16).Plush())
        .At(0, -.025f);

    private static Shape Loudspeaker() => Shape.Ring(Steel, .06f, .011f).At(0, .012f).Metallic() + Shape.Drum(Ink, .06f, .03f)
        + Shape.Ring(Slate, .038f, .005f).At(0, .015f) + Shape.Dome(Steel, .022f, .012f, 16).At(0, .015f).Metallic();
}
