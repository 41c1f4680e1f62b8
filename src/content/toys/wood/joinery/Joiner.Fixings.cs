using Engine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

// The screws and nuts, each kind under a group that carries its manager.
public sealed partial class Joiner
{
    private const float Travel = .075f;

    // A fixing answers a tool's tip anywhere within the halo that marks it, not only on its small head.
    private const float TouchSize = .18f;

    /// <summary>
    /// How deep that is, out of the hole: thin, since a box as deep as it is wide reaches as far again past the halo where the toy
    /// is seen at a slant, and takes the tip as it passes a neighbour on the way to the fixing that glows.
    /// </summary>
    private const float TouchDepth = .03f;

    private void AddFixings()
    {
        var held = _toy.Pieces.SelectMany(piece => piece.Fixings, (piece, fixing) => (Piece: piece, Fixing: fixing));
        foreach (var holds in held.GroupBy(pair => pair.Fixing, pair => pair.Piece))
        {
            var (fixing, piece) = (holds.Key, holds.First());
            var name = fixing.NameFor(string.Join('-', holds.Select(other => other.Part)), ScrewKey(piece));
            var spot = fixing.IsInBody ? fixing.Spot : fixing.Spot.In(piece.Place);
            if (fixing.IsScrew)
                Manager<ScrewManager>("screws")._screwList.Add(AddScrew(name, fixing, spot));
            else
                Manager<Screw2Manager>("nuts")._screwList.Add(AddNut(name, fixing, spot));
        }
        foreach (var nut in _toy.ExtraNuts)
            Manager<Screw2Manager>("nuts")._otherScrew.Add(AddNut(nut.NameFor("0", ""), nut, nut.Spot));
        (_resources._isUseScrewDriver, _resources._isUseWrench) = (_model.Find("screws") is not null, _model.Find("nuts") is not null);
    }

    private T Manager<T>(string group) where T : Component => (_model.Find(group) ?? _model.Group(group)).GetOrAdd<T>();

    private SceneObject AddScrew(string name, Fixing fixing, Spot spot)
    {
        var screw = _model.Child("screws").Group(name).At(InHole(fixing, spot));
        return Fit(screw, fixing, Kept.Of(Hardware.Screw), WoodNames.ScrewdriverSeat, Hardware.HeadHeight * .7f);
    }

    // A nut travels along an axis of its parent and is never turned in it, so each has a socket that points out of its hole.
    private SceneObject AddNut(string name, Fixing fixing, Spot spot)
    {
        var shape = WoodToys.IsInstrument(_model.Name) ? Kept.Of(Hardware.SilverNut) : Kept.Of(Hardware.Nut);
        var nut = _model.Child("nuts").Group("socket").At(InHole(fixing, spot)).Group(name);
        return Fit(nut, fixing, shape, WoodNames.WrenchSeat, Hardware.HeadHeight / 2);
    }

    private static Vector3 Outwards(Fixing fixing) => new FixingName($"&&{fixing.Axis}").AxisVector;

    private static Placement InHole(Fixing fixing, Spot spot) =>
        new(spot.Position, Rotations.Between(Outwards(fixing), spot.Normal), Vector3.One);

    private SceneObject Fit(SceneObject thing, Fixing fixing, Shape shape, string seat, float seatHeight)
    {
        var outwards = Outwards(fixing);
        var upright = Placement.Origin with { Rotation = Rotations.Between(Vector3.UnitY, outwards) };
        var across = Vector3.One - Vector3.Abs(outwards);
        thing.Showing(Kept.Of((shape, outwards), () => shape.At(upright)))
            .Touchable(across * TouchSize + Vector3.Abs(outwards) * TouchDepth, outwards * Hardware.HeadHeight, enabled: false);
        thing.Group(WoodNames.HaloAnchor).At(outwards * Hardware.HeadHeight);
        thing.Group(seat).At(upright.Slid(0, seatHeight));

        // Lying on the tray is given as a turn within the parent, as that stands while this side is worked.
        var parent = Placement.Of(thing.Parent, within: _model).In(_model.WorldPlacement($"{fixing.Side}"));
        var lying = Placement.Origin with { Rotation = Rotations.Between(outwards, new Vector3(1, .5f, -.6f)) };
        return thing.Pose(PoseNames.In)
            .Pose(PoseNames.Out, rest => rest.Slid(outwards.X * Travel, outwards.Y * Travel, outwards.Z * Travel))
            .WorldPose(WoodNames.Lying, lying.SeenFrom(parent));
    }
}
