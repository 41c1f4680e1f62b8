/*
 * Plays the repair of a doll in the real scene and checks what a child would see and feel at
 * single steps of it. Each test builds its own WorkshopVisit with a damage string, lets the tour
 * play up to a named step, then takes over with the player or the bare finger. Places in the world
 * are turned into pixels through Sight, since the finger works in pixels. The properties here read
 * the scene's managers afresh, so they are of use only once a visit has loaded the repair scene.
 */
using Korvath.Content;
using Korvath.Desktop;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

public class DollStageTests
{
    /// <summary>
    /// The pixel that MissTwice drops things on: no target may lie here, and it must be far enough
    /// from where the pieces lie for a carried one to have visibly moved.
    /// </summary>
    private static readonly Vector2 Nowhere = new(900, 620);

    private static SceneObject Doll => DollManager.Instance._repairObject;

    /// <summary>
    /// Reached through the collider's owner. This mesh carries the blend shapes, and its material
    /// the dirt mask that the tests read.
    /// </summary>
    private static MeshVisual Body => DollManager.Instance._meshCollider.Require<MeshVisual>();

    private static CleanStepManager Cleaning => CleanStepManager.Instance;

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    [FreshFact]
    public void Two_drops_within_a_second_end_the_tweezers_once()
    {
        using var visit = new WorkshopVisit("棉花+口香糖+颜料", toy: ModelName.小熊);
        visit.PlayUpTo("clean/pick");
        // Both drops must come from one press, so the finger is jumped about below and never
        // lifted.
        var (tweezers, finger) = (DollPropManager.Instance._niezi, visit.Player.Finger);
        visit.Player.Press(tweezers);
        // From the tweezers' own point to the finger, measured after the press. Added to a
        // target's pixel, it gives the place for the finger that lays the tweezers on the target.
        var reach = finger.Position - Sight.PixelOf(tweezers.Position, Camera.Main);
        List<float> drops = [];

        // With the other sides clean, nothing would stop a second walk on its way round.
        Parts._repairList.RemoveAll(dirt => !dirt.IsOn(DollDirection.前));

        // FindAll makes a list of its own, so the walk is not upset if the game changes
        // _repairList as pieces are thrown away.
        foreach (var dirt in Parts._repairList.FindAll(dirt => dirt.IsMarked()))
        {
            finger.Jump(Sight.PixelOf(dirt) + reach);
            visit.Game.RunUntil(() => dirt.Parent == tweezers, seconds: 2);
            // Only the first piece is held for a while, and that is before its drop is timed, so
            // the gap checked below is just the second jump, its picking and the way to the bin.
            visit.Game.Run(drops.Count == 0 ? 0.6f : 0);
            finger.Jump(Sight.PixelOf(DollManager.Instance._garbageDiscHit) + reach);
            drops.Add(Clock.Time);
        }

        // Guards the set-up rather than the game: with a longer gap the two drops would no longer
        // fall within one second, and the check below would prove nothing.
        Assert.InRange(drops[1] - drops[0], 0.55f, 0.99f);
        // Long enough for whatever both drops set going to have ended before the brush is looked
        // at.
        visit.Game.Run(8);
        // Single fails for none as well as for two: the brush must have come to be draggable, and
        // only once.
        Assert.Single(DollPropManager.Instance._shuazi.GetAll<DragGestures3D>());
    }

    /// <summary>
    /// Let go while their jaws still close on a piece, the tweezers shrink back, and a tap where they are drawn, on the grip away from
    /// the tips, takes them up again: the tips come to the finger.
    /// </summary>
    [FreshFact]
    public void The_tweezers_let_go_while_they_pick_are_taken_again_where_they_are_drawn()
    {
        using var visit = new WorkshopVisit("棉花", toy: ModelName.小熊);
        visit.PlayUpTo("clean/pick");
        var (tweezers, finger) = (DollPropManager.Instance._niezi, visit.Player.Finger);
        Assert.True(visit.Player.Press(tweezers));
        visit.Game.Run(0.5f);
        var piece = Parts._repairList.Find(dirt => dirt.IsOn(Cleaning._currentDollDirection) && dirt.IsLoose())!;
        // The finger moves by the pixels that part the tweezers' point from the piece, so that
        // point arrives on the piece wherever the tool was gripped.
        finger.MoveTo(finger.Position + Sight.PixelOf(piece) - Sight.PixelOf(tweezers.Position, Camera.Main));
        // Checked at once on arrival, so that the release below comes while the piece is still
        // being picked.
        Assert.Same(piece, Cleaning._currentNieZiObject);
        finger.Release();
        visit.Game.Run(2);

        var body = tweezers.Child(DollNames.SizeControl);
        Assert.Equal(body.Poses().GetScale(DollNames.Small), body.LocalScale);
        var end = Sight.AimOf(tweezers);
        // Of the drawn vertices, only those where the tweezers are the topmost thing can be
        // tapped, and the one furthest from the tips is taken. MaxBy throws if there is none,
        // which fails the test too.
        var grip = WorkingEnds.DrawnPoints(tweezers).Select(point => Sight.PixelOf(point, Sight.ViewerOf(tweezers)))
            .Where(pixel => Picker.Top(pixel)?.Object.IsWithin(tweezers) == true).MaxBy(pixel => Vector2.Distance(pixel, end));
        finger.Press(grip);
        visit.Game.Run(0.2f);
        finger.Release();
        visit.Game.Run(0.2f);
        Assert.True(Vector2.Distance(Sight.AimOf(tweezers), grip) <= HeldTools.BesideTheFinger,
            $"a tap at {grip:F0} left the tips at {Sight.AimOf(tweezers):F0}");
    }

    /// <summary>At a hand's pace, and flicked across the first in a single frame, as a quick drag on a slow frame is.</summary>
    [FreshTheory]
    [InlineData(6f)]
    [InlineData(10_000f)]
    public void The_tweezers_carried_across_one_piece_to_another_pick_the_first(float speed)
    {
        using var visit = new WorkshopVisit("棉花+口香糖+叶子", toy: ModelName.小熊);
        visit.PlayUpTo("clean/pick");
        var (tweezers, finger) = (DollPropManager.Instance._niezi, visit.Player.Finger);
        Assert.True(visit.Player.Press(tweezers));
        visit.Game.Run(0.5f);
        var loose = Parts._repairList.FindAll(dirt => dirt.IsOn(Cleaning._currentDollDirection) && dirt.IsLoose());
        Assert.True(loose.Count >= 2, $"the bear has {loose.Count} loose piece on its {Cleaning._currentDollDirection}");
        var (passed, aimed) = (loose[0], loose[1]);
        // These pixels set the line of the walk. With the first piece at (400, 300) and the second
        // at (500, 300), the tips start at (280, 300), 120 pixels before the first, so the
        // straight way to the second crosses it.
        var (from, to) = (Sight.PixelOf(passed), Sight.PixelOf(aimed));

        // Flicked to beyond the first piece, then across it towards the second.
        TipTo(from - Vector2.Normalize(to - from) * 120, speed: 1000);
        TipTo(to, speed);
        visit.Game.Run(0.6f);
        // By now the tips have rested over the second piece for 0.6 s, and the first must still be
        // the one picked.
        Assert.Same(passed, Cleaning._currentNieZiObject);

        // Measured anew at each call, so a change in how the tweezers lie to the finger between
        // two moves does not carry over.
        void TipTo(Vector2 pixel, float speed) =>
            finger.MoveTo(finger.Position + pixel - Sight.PixelOf(tweezers.Position, Camera.Main), speed);
    }

    [FreshFact]
    public void The_sewing_ring_stops_spinning_while_it_is_turned_and_spins_again_5_s_after_a_stop()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: ModelName.小熊);
        visit.PlayUpTo("sew/turn");
        var ring = RepairUIManager.Instance._sewingRotateGuide;
        var spin = ring.Require<MeshVisual>();

        Assert.True(visit.Player.Press(ring));
        // The condition never holds, so the ring is stirred for the whole 0.3 of a turn.
        visit.Player.Stir(Sight.PixelOf(ring), turns: -0.3f, until: () => false, radius: 130);
        visit.Player.Lift();
        // Only the mesh is switched off. The ring itself must stay live, or the child could not go
        // on turning it.
        Assert.True(ring.IsLive && !spin.Enabled);

        // The wait counts from the last touch, so no time may be run between the lift and this
        // call.
        visit.ShowsAgainAfterTheWait(() => spin.Enabled);
    }

    /// <summary>
    /// Between slides the guide's arrow still shows where the hand ran, so the child sees where the next slide goes; the tour's hints
    /// taken away are the arrow alone and the hand alone.
    /// </summary>
    [FreshFact]
    public void The_needle_s_hand_goes_while_the_child_stitches_leaving_its_arrow_and_comes_back_5_s_after_a_stop()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: ModelName.小熊);
        visit.PlayUpTo("stitch/wound");
        var ui = RepairUIManager.Instance;
        var (guide, hand) = (ui._currentNeedleLineGuide, ui._guideUI);
        var (from, to) = Sight.HandPath(guide);
        Assert.True(hand.IsLive);
        // The object with ArrowMove is the hand, whatever the component's name suggests: with the
        // arrow left out, the guide draws exactly that object.
        Assert.Equal(Sight.Drawn(guide.GetInTree<ArrowMove>()!.Owner), DrawnWithout("arrow"));
        // Kept from before the swipe, to compare with what the guide draws once the hand has gone.
        var arrow = DrawnWithout("hand");
        Assert.True(arrow is { } drawn && Vector2.Distance(drawn.Center, (from + to) / 2) < 4, $"{arrow} for a hand from {from} to {to}");

        // Pixels count upwards, so this slides 40 pixels down.
        Assert.True(visit.Player.Swipe(guide, new Vector2(0, -40)));
        Assert.False(hand.IsLive);
        Assert.Equal(arrow, Sight.Drawn(guide));
        Assert.Null(DrawnWithout("arrow"));

        visit.ShowsAgainAfterTheWait(() => hand.IsLive);

        Rect? DrawnWithout(string hint)
        {
            HintKind.Parse(hint).Begin();
            try
            {
                return Sight.Drawn(guide);
            }
            finally
            {
                // LeftOut is static and would spoil every later measurement, so it is cleared even
                // when measuring throws.
                Drawing.LeftOut = null;
            }
        }
    }

    /// <summary>
    /// From the last stitch of the bear's first wound until its second can be stitched, the wounds never cross the glass faster than a
    /// tenth of its height in a frame: the glass lets go of the first while the bear turns and settles on the second.
    /// </summary>
    [FreshFact]
    public void The_magnifier_does_not_sweep_across_the_bear_while_it_turns_to_its_next_wound()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: ModelName.小熊);
        visit.PlayUpTo("stitch/wound 0");
        var (stitching, glass) = (NeedleLineManager.Instance, Scenes.Find<MagnifiedView>()!.Require<Camera>());
        // The event stands in for stitching by hand. It is sent at every check of the condition
        // until the manager has moved on to the second wound.
        visit.Game.RunUntil(() =>
        {
            NotificationManager<UIEvent>.Instance.DispatchEvent(UIEvent.完成缝合操作);
            return stitching._woundIndex == 1;
        });

        // InGlass divides a wound's sideways offset by its depth and by the tangent of half the
        // field of view: at 60°, a wound 0.2 aside and 1 ahead comes out at about 0.35.
        var (fastest, was) = (0f, InGlass());
        visit.Game.RunUntil(() =>
        {
            var now = InGlass();
            // Zip pairs each wound with itself one frame earlier. A step counts only if the wound
            // was in view in both frames, so moves made outside the glass are free.
            foreach (var (before, after) in was.Zip(now).Where(seen => seen.First.Length() < 1 && seen.Second.Length() < 1))
                fastest = Math.Max(fastest, Vector2.Distance(before, after));
            // Moved on every frame, so that the distance is one frame's step and not the whole way
            // since the start.
            was = now;
            return stitching._isStitching;
        });
        Assert.InRange(fastest, 0, 0.1f);

        // Where the wounds are seen in the glass, with 1 at the edge of its view.
        Vector2[] InGlass() => [.. Parts._StickersList.Select(wound => glass.Owner.ToLocal(wound.Position) is var seen
            ? new Vector2(seen.X, seen.Y) / seen.Z / MathF.Tan(float.DegreesToRadians(glass.FieldOfView / 2))
            : default)];
    }

    /// <summary>
    /// While a doll's first wound is stitched and it turns to its second, the room leaves out its body behind the open glass, with
    /// every picture as it is drawn with nothing left out. The rabbit reaches out of the glass's hole, to under its rim.
    /// </summary>
    [FreshTheory]
    [InlineData(ModelName.小熊)]
    [InlineData(ModelName.兔子)]
    public void The_room_leaves_out_the_doll_behind_the_open_glass_and_no_pixel_changes(ModelName doll)
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: doll);
        visit.PlayUpTo("stitch/wound 0");
        var (stitching, glass) = (NeedleLineManager.Instance, Scenes.Find<MagnifiedView>()!.Require<Camera>());
        // The cast holds because a visit with a doll makes an off-screen GlRenderer; only for the
        // machine models does it make none.
        var renderer = (GlRenderer)Drawing.Renderer!;
        var (compared, spared) = (0, new List<int>());
        visit.Game.RunUntil(() =>
        {
            NotificationManager<UIEvent>.Instance.DispatchEvent(UIEvent.完成缝合操作);
            // Each comparison draws three pictures, so only every sixth frame is compared, and
            // only while the glass is on.
            if (Clock.Frame % 6 == 0 && glass.Enabled)
            {
                // Without the still layers, every triangle drawn is counted.
                var picture = Drawing.TakePicture();
                // The first picture is taken as the game draws it, before this switch. The second
                // is drawn only for its count of triangles.
                renderer.KeepsStillThings = false;
                Drawing.TakePicture();
                // Read before the next picture, which replaces the count.
                var triangles = renderer.ScreenLoad.Triangles;
                // With nothing covered the room draws the doll behind the glass again, so the
                // third picture costs more triangles but must match the first pixel for pixel.
                glass.Covers = null;
                Assert.Equal(Drawing.TakePicture().Pixels, picture.Pixels);
                (compared, spared) = (compared + 1, [.. spared, renderer.ScreenLoad.Triangles - triangles]);
                // Put back so that the next comparison starts from a picture drawn in the usual
                // way.
                renderer.KeepsStillThings = true;
            }
            return stitching is { _woundIndex: 1, _stitchingCount: 1 };
        });

        // Shows that the glass was open for enough frames to mean something, and that there is a
        // maximum to take below.
        Assert.InRange(compared, 30, 200);
        // Three corners make a triangle, so 6,000 corners are 2,000 triangles. In at least one
        // frame, no fewer than the body's part 0 holds must have been spared.
        Assert.True(spared.Max() >= Body.Mesh!.CornersOf(0).Length / 3, $"at most {spared.Max()} triangles were left out");
    }

    /// <summary>
    /// The bear's two wounds, one of each way, beside which the hand runs and which it leaves uncovered, and the sewing machine's
    /// handle, down which it runs.
    /// </summary>
    [FreshTheory]
    [InlineData("stitch/wound 0", SlideGestures.Direction.从左到右, 200)]
    [InlineData("stitch/wound 1", SlideGestures.Direction.从上到下, 200)]
    [InlineData("sew/lower the handle", SlideGestures.Direction.从上到下, 20)]
    public void A_slide_guide_s_hand_runs_its_way_beside_what_it_works_and_well_inside_the_picture(string step, SlideGestures.Direction way,
        float within)
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: ModelName.小熊);
        visit.PlayUpTo(step);
        var ui = RepairUIManager.Instance;
        // The step's last character is the wound's index: "stitch/wound 1" ends in '1', and '1' -
        // '0' is 1. The handle has no seam, so its place comes from the machine.
        var (guide, worked) = step.StartsWith("stitch", StringComparison.Ordinal)
            ? (ui._currentNeedleLineGuide, WoundOf(step[^1] - '0', way))
            : (ui._sewingUpDownGuide, Sight.PixelOf(AutoMove.Instance.Owner.ToWorld(SewingMachine.Handle), Camera.Main));
        var (from, to) = Sight.HandPath(guide);
        var along = Vector2.Normalize(to - from);
        // The point of the hand's run nearest to the work, clamped to its ends. For a run from
        // (100, 300) to (100, 100) and work at (160, 250), the dot product is 50, the point (100,
        // 250) and the distance 60.
        var nearest = from + along * Math.Clamp(Vector2.Dot(worked - from, along), 0, Vector2.Distance(from, to));
        var how = $"the hand goes from {from:F0} to {to:F0}, for what lies at {worked:F0}";

        // Pixels count upwards, so a slide from top to bottom runs along -Y. A dot product above
        // 0.99 allows about 8° of slant.
        Assert.True(Vector2.Dot(along, way == SlideGestures.Direction.从左到右 ? Vector2.UnitX : -Vector2.UnitY) > 0.99f, how);
        Assert.True(Picture.Allows(from) && Picture.Allows(to), how);
        Assert.True(Vector2.Distance(worked, nearest) < within, how);
        if (step.StartsWith("stitch", StringComparison.Ordinal))
            AssertClearOf(guide, Parts._doneNeedleLineList[step[^1] - '0'], visit.Game);
    }

    /// <summary>For the hand's whole run and more, nothing that the guide draws lies over the wound.</summary>
    private static void AssertClearOf(SceneObject guide, SceneObject wound, TestGame game)
    {
        var box = wound.Require<MeshVisual>().Mesh!.Bounds;
        // The bits of 0 to 7 choose the low or high side on each axis: 5 is (1, 0, 1). All eight
        // corners are projected because a turned box may have any of them outermost.
        var pixels = Enumerable.Range(0, 8).Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
            .Select(corner => Sight.PixelOf(wound.ToWorld(Vector3.Lerp(box.Min, box.Max, corner)), Sight.ViewerOf(wound))).ToList();
        // The wound's rectangle is measured once, so it must lie still for the 1.5 s watched.
        var (seen, until) = (Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max)), Clock.Time + 1.5f);
        game.RunUntil(() =>
        {
            // When the guide draws nothing, the overlap is an empty rectangle, which passes.
            var overlap = Sight.Drawn(guide) is { } drawn ? drawn.Intersect(seen) : default;
            Assert.True(overlap.Width * overlap.Height <= 0, $"the guide draws over the wound at {seen} from {overlap}");
            return Clock.Time > until;
        });
    }

    [FreshFact]
    public void A_bear_is_wiped_where_the_brush_goes_gets_wet_and_dry_and_leaves_mended()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: ModelName.小熊);
        var player = visit.Player;

        visit.PlayUpTo("clean/brush");
        var (brush, forehead) = (DollPropManager.Instance._shuazi, Sight.PixelOf(new Vector3(0, 0.8f, -0.2f), Camera.Main));
        // Places on the dirt mask, found under the pixels before the brush is taken up, since the
        // brush would move but the places must not.
        var (wiped, belly) = (MaskPlaceUnder(forehead), MaskPlaceUnder(forehead - new Vector2(0, 250)));
        Assert.False(IsClean(wiped));
        player.Press(brush);
        player.Steer(brush, forehead + new Vector2(200, 0));
        player.Steer(brush, forehead - new Vector2(40, 0));
        player.Lift();
        // The stroke must clean where it went and nowhere else: a place at the same height on the
        // mask but far aside, and one lower down, stay dirty.
        Assert.True(IsClean(wiped) && !IsClean(wiped with { X = 0.02f }) && !IsClean(belly with { X = 0.3f }));

        visit.PlayUpTo("clean/hose");
        var clod = Parts._repairList.First(Dirt.IsMarked).Child(Dirt.Mud);
        visit.PlayUntil(() => clod.LocalScale.X < 1);
        // Caught between its full size and nothing, which shows that the mud shrinks under the
        // water by degrees.
        Assert.InRange(clod.LocalScale.X, 0.3f, 0.9f);
        visit.PlayUpTo("clean/dry");
        Assert.All([Body, Doll.Child("衣服").Require<MeshVisual>()], wet => Assert.InRange(wet.Material.GetNumber("_Darker"), 0.69f, 0.8f));

        visit.PlayUpTo("sew/carry");
        visit.MissTwice(AutoMove.Instance._currentBuding, Nowhere);

        // Held in locals because the play below leaves the repair scene, and the properties would
        // ask its managers again.
        var (doll, body, stickers) = (Doll, Body, Parts._StickersList);
        visit.PlayUntil(() => WorkshopVisit.IsInReception);
        // Dry again, against the 0.69 to 0.8 of the wet doll above, with both wounds' shapes drawn
        // shut at 99.
        Assert.Equal((1, 99, 99), (body.Material.GetNumber("_Darker"), body.GetShapeWeight(1), body.GetShapeWeight(3)));
        // The mask must have been swapped for the shared white texture itself; an equally white
        // copy would fail.
        Assert.Same(Texture.White, body.Material.GetTexture("_DirtyTex"));
        Assert.True(doll.Child("衣服").IsLive && doll.Child("补丁").IsLive);
        Assert.DoesNotContain(doll.Child("污渍").Children, dirt => dirt.IsLive);
        Assert.All(stickers, sticker => Assert.True(sticker.Require<MeshVisual>() is { IsRunning: true, Material.Texture.IsGone: false }));
    }

    [FreshFact]
    public void Stuffing_that_misses_goes_back_and_the_new_ends_inside_the_zipped_doll()
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: ModelName.兔子);

        // In the order in which the tour comes to them, as a visit plays only forwards.
        foreach (var piece in new[] { "旧棉花", "旧音乐盒", "音乐盒", "新棉花" })
        {
            visit.PlayUpTo($"stuff/{piece}");
            // At 100 the doll is open, as it must be for each exchange; the end of the test
            // expects 0, closed.
            Assert.Equal(100, Body.GetBlendShapeWeight("blend_ll"));
            visit.MissTwice(ExchangeMusicBoxManager.Instance.Offered[0], Nowhere);
        }
        visit.PlayUpTo("stickers");

        var inside = Doll.Tree().Select(piece => piece.Name).Where(name => name is "旧棉花" or "旧音乐盒" or "音乐盒" or "新棉花");
        // Counts as well as names: one new music box, three pieces of new stuffing and nothing old
        // left in the doll.
        Assert.Equal(["音乐盒", "新棉花", "新棉花", "新棉花"], inside);
        Assert.Equal(0, Body.GetBlendShapeWeight("blend_ll"));
    }

    [FreshFact]
    public void A_piece_pressed_while_another_is_in_flight_is_not_taken()
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: ModelName.兔子);
        visit.PlayUpTo("stuff/旧棉花");
        var exchange = ExchangeMusicBoxManager.Instance;
        var (flying, pressed) = (exchange.Offered[0], exchange.Offered[1]);
        var (lay, ended) = (pressed.Position, 0);
        pressed.Require<DragGestures3D>()._onEndDrag += _ => ended++;
        // Set by hand to put the manager in the state it has during a flight, without having to
        // time the press to a real one.
        exchange._currentDragObject = flying;

        Assert.True(visit.Player.Press(pressed));
        visit.Player.Finger.MoveTo(visit.Player.Finger.Position + new Vector2(120, 60));
        visit.Player.Lift();
        visit.Game.Run(0.5f);

        Assert.Same(flying, exchange._currentDragObject);
        // Exactly equal, without a tolerance: the refused piece must not have followed the finger
        // at all.
        Assert.Equal(lay, pressed.Position);
        Assert.Equal(0, ended);
    }

    [FreshFact]
    public void The_thread_panel_takes_one_colour_and_leaves()
    {
        using var visit = new WorkshopVisit("棉花+口香糖+颜料", toy: ModelName.小熊);
        var panel = RepairUIManager.Instance._lineColorChosePanel;
        List<Color> chosen = [];
        NotificationManager<UIEvent, Color>.Instance.AddEventListener(UIEvent.选择针线颜色, chosen.Add);
        RepairUIManager.Instance.ShowLineColorChosePanel();
        visit.Game.Run(0.5f);

        Assert.True(visit.Player.Tap(panel.Child("blue")));
        // Whether this second tap lands is left open; what matters is that no second colour is
        // sent.
        visit.Player.Tap(panel.Child("yellow"));
        visit.Game.Run(2);

        Assert.Equal([Color.Blue], chosen);
        // Null means that no press can reach the button, so the whole panel must be out of the
        // child's reach.
        Assert.All(panel.Children, button => Assert.Null(Sight.Reachable(button)));
    }

    /// <summary>Where a wound that slides this way lies: the middle of the seam that will close it, not yet shown.</summary>
    private static Vector2 WoundOf(int index, SlideGestures.Direction way)
    {
        var seam = Parts._doneNeedleLineList[index];
        // The seam's name holds the way it is stitched, so test data that gives the wrong way for
        // a wound fails here and not in a later check.
        Assert.Equal(way, WoundName.Parse(seam.Name).Direction);
        var mesh = seam.Require<MeshVisual>();
        return Sight.PixelOf(seam.ToWorld(mesh.Mesh!.Bounds.Center), Sight.ViewerOf(seam));
    }

    /// <summary>
    /// Casts the pixel's ray onto the body and takes the mask coordinates where it hits. A pixel
    /// that misses the body throws.
    /// </summary>
    private static Vector2 MaskPlaceUnder(Vector2 pixel) =>
        Body.Require<MeshCollider>().Cast(Camera.Main!.RayThrough(pixel))!.Value.Uv1;

    private static bool IsClean(Vector2 place)
    {
        var mask = Body.Material.GetTexture("_DirtyTex")!;
        // Coordinates are scaled to the mask's size, so 0.5 on a mask 512 wide reads column 256;
        // each must be from 0 to below 1. Only pure white is clean, and a half-wiped place is not.
        return mask.GetPixel((int)(place.X * mask.Width), (int)(place.Y * mask.Height)) == Color.White;
    }
}
