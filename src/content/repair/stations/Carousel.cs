using Engine;
using Korvath.Repair;
using static Engine.Palette;
using static Korvath.Repair.WorkshopNames;

namespace Korvath.Content;

/// <summary>
/// The turntable: a square tower in the wall with a station on each side. A station's group is laid out as it will stand once it has
/// come forward, with its origin under the toy. What it holds must keep within |x| &lt; 0.95, y &lt; 1.4 and -0.5 &lt; z &lt; 1 while it
/// travels.
/// </summary>
public sealed class Carousel
{
    public const float Side = 2;
    public const float Height = 2.2f;

    private const float Retreat = 1.7f;

    private static readonly Placement Forward = Placement.At(0, 0, Workshop.WallZ + Side / 2);

    private readonly RepairTableManager _table;

    public Carousel(SceneObject root, bool isForWood)
    {
        var tower = root.Group("carousel").At(Forward);
        tower.Part("floor", Floor, Materials.Matte());
        Check = AddStation(tower, "check station", 0, Powder);
        Glass = AddStation(tower, "magnifier station", 1, Lilac, ScannerTurn);
        Bay = AddStation(tower, "machine bay", 2, Petal, SewingTurn, PrinterTurn);
        Stickers = AddStation(tower, "sticker table", 3, Mint, StickersTurn);
        foreach (var pose in new[] { ScannerBack, MagnifierBack, PrinterBack, SewingBay + BackSuffix })
            tower.WorldPose(pose, Forward.Moved(0, 0, Retreat));
        foreach (var pose in new[] { MagnifierForward, StickersForward, PrinterForward, SewingBay, SprayBay })
            tower.WorldPose(pose, Forward);
        _table = tower.Add<RepairTableManager>();

        Back(Glass).Hang("supplies", isForWood ? StationWalls.ToolBoard : StationWalls.Threads).Add<DrawnFromFront>();
        Back(Bay).Hang("bunting", StationWalls.Bunting).Add<DrawnFromFront>();
        Back(Stickers).Hang("tools", StationWalls.ToolBoard).Add<DrawnFromFront>();
    }

    public SceneObject Check { get; }

    /// <summary>Where dolls are cleaned and stitched, and wooden toys taken apart and put together.</summary>
    public SceneObject Glass { get; }

    /// <summary>Where the sewing machine, the printer or the spray painter stands.</summary>
    public SceneObject Bay { get; }

    /// <summary>Where machines are repaired, and sewn dolls get their stickers.</summary>
    public SceneObject Stickers { get; }

    /// <summary>Adds the hidden group of a machine of the bay: "缝纫机", "打印机" or "喷漆机".</summary>
    public SceneObject BayMachine(string name)
    {
        _table.RepairKind = [.. _table.RepairKind, Bay.Group(name).Hidden()];
        return _table.RepairKind[^1];
    }

    /// <summary>Builds with a station turned to the front, so that the poses recorded meanwhile hold the right world values.</summary>
    public void WithForward(SceneObject station, Action build)
    {
        _table.Owner.LocalRotation = Quaternion.Inverse(station.LocalRotation);
        build();
        _table.Owner.LocalRotation = Quaternion.Identity;
    }

    private static SceneObject AddStation(SceneObject tower, string name, int quarter, int colour, params string[] turnPoses)
    {
        var facing = Forward.Turned(0, 90 * quarter, 0);
        foreach (var pose in turnPoses)
            tower.WorldPose(pose, facing);
        var station = tower.Group(name).At(Placement.Origin.SeenFrom(facing));
        station.Group("back").At(0, 0, Workshop.WallZ).Part("pegboard", Pegboard, Materials.Unlit(Pegs(colour)));
        return station;
    }

    private static SceneObject Back(SceneObject station) => station.Child("back");

    private static Shape Floor() => Shape.Drum(Cream, 1.44f, .04f, .01f, 48).At(0, -.028f);

    /// <summary>Shaded towards its edges and under the awning.</summary>
    private static Shape Pegboard() =>
        Shape.Many(8 * 8, i => Shape.Card(Side / 8, Height / 8).At((i % 8 - 3.5f) * Side / 8, (i / 8 + .5f) * Height / 8 - .02f))
        .Coloured(point => Mix(White, 0xC9BCD8, Math.Clamp(MathF.Pow(MathF.Abs(point.X), 4) * .45f + MathF.Max(0, point.Y - 1.1f), 0, 1)))
        .Mapped(point => point.XY() * 1.5f);

    private static Texture Pegs(int colour) =>
        Kept.Of(colour, () => Textures.Pattern(colour, sketch => sketch.Scatter(Outline.Circle(4.5f), 4, Deeper(colour, .4f))));
}
