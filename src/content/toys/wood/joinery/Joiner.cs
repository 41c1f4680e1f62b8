/*
 * Runs the whole build in the constructor: textures and body first, then poses, repair parts,
 * fixings and mood, after which Build hands out the model. The steps share _model and _resources,
 * filling the latter's lists as they go, and AddFace collects faces in _sad and _happy. The order
 * matters, because fixings are placed by poses that AddPoses has set, and AddMood copies lists
 * that the parts have filled.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>Builds a wooden toy from its description, deriving every name, pose and child that the stages read.</summary>
public sealed partial class Joiner
{
    private readonly WoodenToy _toy;
    private readonly SceneObject _model;
    private readonly WoodResourcsManager _resources;
    private readonly Shape _whole;
    private readonly List<SceneObject> _sad = [], _happy = [];

    private Joiner(string name, WoodenToy toy)
    {
        (_toy, _model) = (toy, new SceneObject(name).OnLayer(Layer.Player));
        _resources = _model.Add<WoodResourcsManager>();
        // Must exist before AddPart, which hangs its hammer zones in this group.
        _resources._hammers = _model.Group("hammer zones");

        // The body comes first and then the pieces in their order, hence painted[i + 1] below.
        var painted = toy.Unwrapped();
        _whole = Shape.Merge(painted);
        // Only the renderer reads them, and the toy is built ahead of its visit: packed, each holds a tenth of its megabyte till then.
        (_resources._dirtyTexture, _resources._colorTexture) = (Textures.ColoursOf(_whole).Pack(), WoodLooks.RainbowPaint(_whole).Pack());

        // Holes in the body only; the others go on their piece in AddPart. A fixing that holds two
        // pieces is listed by both, and Distinct leaves it one hole.
        var bodyFixings = toy.Pieces.SelectMany(piece => piece.Fixings).Where(fixing => fixing.IsInBody).Distinct().Concat(toy.ExtraNuts);
        AddPainted(_model, "body", painted[0], toy.Trim + HolesOf(bodyFixings));
        AddPoses();
        foreach (var (i, piece) in toy.Pieces.Index())
            AddPart(piece, painted[i + 1]);
        AddFixings();
        if (_sad.Count > 0 || toy.Woe.TriangleCount > 0)
            AddMood();
    }

    public static SceneObject Build(string name, WoodenToy toy) => new Joiner(name, toy)._model.ReadyForReception(toy.Yaw);

    private static Shape HolesOf(IEnumerable<Fixing> fixings) => Shape.Merge(fixings.Select(fixing => Hardware.Hole().On(fixing.Spot)));

    private SceneObject AddPainted(SceneObject parent, string name, Shape surface, Shape trim)
    {
        var painted = parent.Part(name, surface, Materials.Wood());
        // Only the painted surface is listed, not its trim.
        _resources._meshList.Add(painted.Require<MeshVisual>());
        if (trim.TriangleCount > 0)
            painted.Part("trim", trim);
        return painted;
    }

    /// <summary>Gives a face its two looks, on the body or on a piece. <paramref name="place"/> puts the piece's where it sits.</summary>
    private void AddFace(SceneObject on, Shape smile, Shape woe, Placement place)
    {
        // Without a woe there is nothing to switch to, so a smile alone is not added either.
        if (woe.TriangleCount == 0)
            return;
        _sad.Add(on.Part("sad", woe.At(place)).Hidden());
        if (smile.TriangleCount > 0)
            _happy.Add(on.Part("happy", smile.At(place)));
    }

    private void AddMood()
    {
        // Comes before the lists are copied to arrays below, or the toy's own face would be left
        // out of the mood.
        AddFace(_model, _toy.Smile, _toy.Woe, Placement.Origin);
        _model.Add<WoodMood>(mood =>
        {
            mood.SoundPieces = _resources._repairParts.ConvertAll(part => part.Child(WoodNames.Mended));
            (mood.Gloomy, mood.Cheerful) = ([.. _sad], [.. _happy]);
        });
    }

    private void AddPoses()
    {
        var standing = Placement.Origin.Turned(0, _toy.Yaw, 0);
        _model.WorldPose(WorkshopNames.OnScanner, standing).WorldPose(PoseNames.Initial, standing)
            .WorldPose(WorkshopNames.OnToolTray,
                standing.Sized(.62f) with { Position = WoodBench.ToolTray with { Y = WoodBench.TrayFloor } })
            .WorldPose(WoodNames.Spraying, standing with { Position = WoodBench.SprayTable })
            .WorldPose(WoodNames.Sprayed, standing with { Position = WoodBench.SprayTable });

        // Several fixings often share a side, as the xylophone's bars do; Union below drops the
        // repeats, and Initial is left out because it is set above.
        var sides = _toy.Pieces.SelectMany(piece => piece.Fixings.Select(fixing => $"{fixing.Side}").Append($"{piece.Side}"));
        var hammered = _toy.Pieces.Where(piece => piece.Knock is not null).Select(PartName);
        foreach (var pose in sides.Concat(hammered).Union(_toy.Views.Keys).Except([PoseNames.Initial]))
            _model.WorldPose(pose, Resting(_toy.ViewOf(pose)));
    }

    /// <summary>The toy turned and tipped, in the middle of the bench and just touching it.</summary>
    private Placement Resting((float Yaw, float Pitch) view)
    {
        var turned = Placement.Origin.Turned(0, view.Yaw, 0).Turned(view.Pitch, 0, 0);
        var box = Box3.Around(_whole.Vertices.Select(vertex => turned.Carry(vertex.Position)));
        // Brings the box's middle to 0 across and its lowest point to 0 in height: a box that
        // starts at -.1 is raised by .1.
        return turned with { Position = -(box.Centre with { Y = box.Min.Y }) };
    }
}
