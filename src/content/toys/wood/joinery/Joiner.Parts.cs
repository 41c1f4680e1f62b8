using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

// The repair parts: each has its piece whole and broken, and the glows that stand in for it.
public sealed partial class Joiner
{
    private const float PrintMargin = .03f;

    // How far a piece on a tray leans back, and how much of the tray's edge is rim.
    private const float Lean = 57;
    private const float TrayRim = .06f;

    // How far back, and how small, a tall piece may lie on a tray, to keep below its back rim.
    private const float MostLean = 81;
    private const float LeastTrayScale = .7f;

    private bool IsSecond(Piece piece) => Array.Find(_toy.Pieces, other => other.Part == piece.Part) != piece;

    private Piece? TwinOf(Piece piece) => Array.Find(_toy.Pieces, other => other.Part == piece.Part && other != piece);

    // Nuts find their piece by the digits in this name, so a twin's must not bring in another part's digit.
    private string PartName(Piece piece) => IsSecond(piece) ? $"修补{piece.Part}-{piece.Part}" : $"修补{piece.Part}";

    private string ScrewKey(Piece piece) => piece.ScrewKey ?? $"{piece.Part}-{(IsSecond(piece) ? 1 : 0)}";

    private string BrokenName(Piece piece)
    {
        var twin = TwinOf(piece);
        var mark = twin is null ? "" : twin.Side == piece.Side ? PieceName.PairedMark : PieceName.HeadMark;

        // The extra word in the key keeps a piece that needs the hammer from falling with its last fixing.
        var hammer = piece.Knock is null ? "" : nameof(PropType.锤子);
        var tools = (piece.HasScrews ? PropType.螺丝刀 : PropType.扳手) + hammer;
        var key = string.Concat(piece.Fixings.Select(fixing => fixing.Index)) + hammer;
        var count = piece.Fixings.Length + (twin?.Fixings.Length ?? 0);
        return $"{PieceName.Mark}{mark},{tools},{key},{PartName(piece)},{piece.Side}+{count},{ScrewKey(piece)}";
    }

    private void AddPart(Piece piece, Shape painted)
    {
        var part = _model.Group(PartName(piece));
        _resources._repairParts.Add(part);
        var trim = piece.Trim + piece.Face + HolesOf(piece.Fixings.Where(fixing => !fixing.IsInBody));
        AddFace(AddPainted(part, WoodNames.Mended, painted, trim.At(piece.Place)), piece.Smile, piece.Woe, piece.Place);

        // Drop tests aim at a piece's origin, so that lies in its middle. A broken piece is sad, and a new one smiles.
        var whole = piece.Shape + trim.Glossy();
        var (middle, place) = (-whole.Bounds.Centre, Placement.At(whole.Bounds.Centre).In(piece.Place));
        var (shape, shell) = (whole.At(middle), (whole + piece.Smile).At(middle).Swollen(.003f));
        var face = piece.Face + piece.Smile + piece.Woe;
        var looks = WoodLooks.Broken(piece, shape.Bounds, face.TriangleCount > 0 ? face.At(middle).Bounds : null);
        AddBrokenPoses(AddBroken(part, piece, shape + piece.Woe.At(middle), shell, looks).At(place), piece, shape.Bounds.Size);

        var hint = part.Group(WoodNames.AssemblyHint).At(place);
        hint.Part("glow", shell, WoodLooks.Wanted()).With<Pulsing>(pulse => pulse.Amount = .04f);
        hint.Touchable(atLeast: .26f, enabled: false).Hidden();
        part.Group(WoodNames.AssemblySparkle).At(place.Position);
        if (piece.Knock is not { } knock)
            return;
        var glow = part.Part(WorkshopNames.Glow, shape, looks).At(place).Hidden();
        glow.Part("glow", shell, Materials.Glow().Tinted(Palette.Sun, .45f));
        glow.Halo("halo", shape.Bounds.Longest * 1.25f);
        AddHammerZone(part, piece, knock, place.Position);
    }

    private SceneObject AddBroken(SceneObject part, Piece piece, Shape shape, Shape shell, Material looks)
    {
        var broken = part.Part(BrokenName(piece), shape, looks).Touchable(atLeast: .22f, enabled: false);
        broken.Part(WoodNames.PrintedLook, shell, WoodLooks.Printed()).Hidden();
        broken.Part(WoodNames.ScannedLook, shell, WoodLooks.Scanned()).Hidden();
        var (top, bottom) = (shape.Bounds.Max.Y + PrintMargin, shape.Bounds.Min.Y - .005f);
        broken.Group(FormattableString.Invariant($"{WoodNames.PrintRange},{top:F3},{bottom:F3},0,0"));
        return broken.Hidden();
    }

    private void AddBrokenPoses(SceneObject broken, Piece piece, Vector3 size)
    {
        // Each part has its corner of the garbage tray, and twins lie side by side on both trays.
        float beside = TwinOf(piece) is null ? 0 : IsSecond(piece) ? 1 : -1;
        var corner = new Vector3(beside != 0 ? beside * .14f : piece.Part == 1 ? .1f : -.08f, 0, .22f - .22f * piece.Part);
        var printScale = MathF.Min(2.2f, MathF.Min(.62f / size.X, .5f / size.Y));
        var trayScale = MathF.Min(1.15f, (beside == 0 ? .48f : .27f) / MathF.Max(size.X, size.Y));

        // The bumper goes on while the car is still upright.
        var stage = piece.Side == Direction.下 ? PoseNames.Initial : $"{piece.Side}";
        broken.StagePose(WoodNames.OnAssembly, _model, stage)
            .WorldPose(PoseNames.PickedUp, Placement.Origin.Turned(14, 0, 0))
            .WorldPose(WorkshopNames.OnScrapTray, Leaning(WoodBench.GarbageTray, corner, size, scale: 1, WoodBench.ScrapTrayRim))
            .WorldPose(WorkshopNames.OnToolTray,
                Leaning(WoodBench.ToolTray, new Vector3(beside * .155f, 0, 0), size, trayScale, WoodBench.ToolTrayRim))
            .WorldPose(WoodNames.OnPrinterTray,
                Placement.At(WoodBench.PrinterTray).Moved(0, size.Y / 2 * printScale).Turned(0, -14, 0).Sized(printScale));
    }

    /// <summary>
    /// A piece on a tray, propped up enough for the child to see its front and kept in from the rim. One that would show much over
    /// the tray's back rim, from wherever the tray is seen, lies back further, and if that is not enough it is made smaller.
    /// </summary>
    private static Placement Leaning(Vector3 tray, Vector3 corner, Vector3 size, float scale, float rim)
    {
        var lean = Lean;
        while (true)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lean));
            var place = Placement.At(tray + Inside(corner, size * scale, lean))
                .Moved(0, WoodBench.TrayFloor + (size.Y / 2 * cos + size.Z * .3f * sin / .84f) * scale).Turned(lean, 0, 0).Sized(scale);
            if (IsBelowBackRim(place, size, tray, rim) || scale < LeastTrayScale)
                return place;
            if (lean < MostLean)
                lean += 4;
            else
                scale *= .95f;
        }
    }

    /// <summary>
    /// Whether, in every view that shows a tray, the middle of a piece's top is drawn below the tray's back rim: its bounds reach
    /// higher than its rounded shapes do.
    /// </summary>
    private static bool IsBelowBackRim(Placement piece, Vector3 size, Vector3 tray, float rim)
    {
        var (top, back) = (piece.Carry(new Vector3(0, size.Y / 2, 0)), tray.Z + WoodBench.TrayDepth / 2);
        return WoodBench.TrayViews.All(view => (top.Y - view.Y) / (top.Z - view.Z) <= (rim - view.Y) / (back - view.Z));
    }

    /// <summary>Moves a piece's corner of a tray in from the rim as far as the piece, leaning there, reaches out.</summary>
    private static Vector3 Inside(Vector3 corner, Vector3 size, float lean)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lean));
        var reach = new Vector2(size.X / 2, size.Y / 2 * sin + size.Z / 2 * cos);
        var room = Vector2.Max(Vector2.Zero, new Vector2(WoodBench.TrayWidth, WoodBench.TrayDepth) / 2 - new Vector2(TrayRim) - reach);
        return corner with { X = Math.Clamp(corner.X, -room.X, room.X), Z = Math.Clamp(corner.Z, -room.Y, room.Y) };
    }

    private void AddHammerZone(SceneObject part, Piece piece, Knock knock, Vector3 middle)
    {
        var zone = _resources._hammers.Group($"{piece.Part},{knock.Axis},{knock.Steps}").Hidden();
        zone.Group(WoodNames.HammerZone).At(middle).Touchable(new Vector3(.36f));

        // The hammer's face is its -X. Its handle hangs down, or points right when it strikes upwards.
        var back = Vector3.Zero.With(knock.Axis, -Math.Sign(knock.Steps));
        var up = knock.Axis == Axis.Y ? -Vector3.UnitX : Vector3.UnitY;
        zone.Group(WoodNames.HammerSeat).At(new Placement(knock.From, Rotations.Facing(Vector3.Cross(back, up), up), Vector3.One));
        _resources._hammers.GetOrAdd<HammerManager>()._screwList.Add(part);
        _resources._isUseHammer = true;
    }
}
