using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

/// <summary>The garbage tray that the doll's tweezers drop their pieces into, as a child's hand meets it.</summary>
public class TweezersTrayTests
{
    private static readonly Vector2 FarFromTheTray = new(980, 560);

    private static GarbageDiscManager Tray => GarbageDiscManager.Instance;

    private static SceneObject Tweezers => DollPropManager.Instance._niezi;

    /// <summary>
    /// The child takes the first piece and flicks it to the tray as soon as any of it shows, and lets go there: the piece goes into the
    /// tray. A flick takes the tips where the tray showed in a few frames, as a child's quick hand does.
    /// </summary>
    [FreshTheory]
    [InlineData(ModelName.猴子)]
    [InlineData(ModelName.恐龙)]
    public void The_first_piece_let_go_over_the_tray_as_soon_as_it_shows_goes_into_it(ModelName doll)
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: doll);
        visit.PlayUpTo("clean/pick");
        var piece = TakeFirstPiece(visit);

        Assert.True(visit.Player.WaitUntil(() => DrawnTray() is not null, 2), "the tray never showed");
        var tray = DrawnTray()!.Value;
        CarryTipsTo(visit, tray.Center, frames: 2);
        visit.Player.Lift();
        visit.Game.Run(1);

        Assert.True(Tray._garbageContainer == piece.Parent, $"let go over {tray.Center:F0}, where the tray showed from {tray.Min:F0} to "
            + $"{tray.Max:F0}, the piece stayed in the tweezers");
    }

    /// <summary>
    /// Let go of away from the tray, the tweezers keep their piece, and before a child gives up a hand shows it the way from them to
    /// the tray.
    /// </summary>
    [FreshFact]
    public void Tweezers_let_go_of_with_their_piece_are_shown_the_way_to_the_tray()
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: ModelName.猴子);
        LetGoAwayFromTheTray(visit);

        var tray = DrawnTray();
        Assert.True(tray is not null, "the tray is not in view");
        Assert.True(visit.Player.WaitUntil(() => DrawnHands.Shown().Exists(hand => hand.Drawn.Intersect(tray!.Value).Width > 0), 7),
            $"no hand went to the tray at {tray} in 7 s");
    }

    /// <summary>
    /// Tweezers let go of with their piece are drawn with it, and a child takes them up again by any of what it sees: the piece too.
    /// </summary>
    [FreshFact]
    public void Tweezers_let_go_of_with_their_piece_are_taken_again_by_the_piece()
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: ModelName.小熊);
        var piece = LetGoAwayFromTheTray(visit);

        var pressed = Sight.Drawn(piece)!.Value.Center;
        Assert.True(Picker.Top(pressed)?.Object.IsWithin(Tweezers) == true,
            $"a press on the piece at {pressed:F0} reaches {Picker.Top(pressed)?.Object.Path ?? "nothing"}");
        visit.Player.Finger.Press(pressed);
        visit.Game.Run(.2f);
        Assert.True(Tweezers.Require<DragGestures3D>()._isDown, "the tweezers were not taken");

        // The piece takes no press once it lies in the tray, where the tweezers look for the tray under their tips.
        CarryTipsTo(visit, DrawnTray()!.Value.Center);
        visit.Player.Lift();
        visit.Game.Run(1);
        Assert.Same(Tray._garbageContainer, piece.Parent);
        Assert.False(piece.IsTouchable());
    }

    /// <summary>
    /// Lying on the tray, the tweezers take a press on all that they draw but the very end of their tips, which must leave the way
    /// clear for the game's look at what lies under the tips.
    /// </summary>
    [FreshFact]
    public void The_tweezers_are_taken_by_all_they_draw_but_the_very_end_of_their_tips()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+口香糖", toy: ModelName.兔子);
        visit.PlayUpTo("clean/pick");
        visit.Game.Run(1);
        var tip = Sight.PixelOf(Tweezers.Position, Sight.ViewerOf(Tweezers));
        var drawn = Tweezers.GetAllInTree<MeshVisual>().Where(visual => visual.IsRunning).SelectMany(visual =>
            visual.Mesh!.Positions.Select(point => Sight.PixelOf(visual.Owner.ToWorld(point), Sight.ViewerOf(visual.Owner))));
        var missed = drawn.Where(pixel => Picker.Top(pixel)?.Object.IsWithin(Tweezers) != true).ToList();
        var farthest = missed.Select(pixel => Vector2.Distance(pixel, tip)).DefaultIfEmpty().Max();
        Assert.True(farthest <= 12, $"a press on the tweezers as drawn {farthest:F0} px from their tips at {tip:F0} reaches nothing");
    }

    /// <summary>Presses the tweezers and takes a piece on the side in view with their tips as drawn, at a child's pace.</summary>
    private static SceneObject TakeFirstPiece(WorkshopVisit visit)
    {
        Assert.True(visit.Player.Press(Tweezers));
        var cleaning = CleanStepManager.Instance;
        SceneObject? piece = null;
        Assert.True(visit.Player.WaitUntil(() => !cleaning._isMoveing && (piece = DollPartsShowManager.Instance._repairList.Find(dirt =>
            dirt.IsOn(cleaning._currentDollDirection) && dirt.IsLoose())) is not null, 5), "the doll shows no loose piece");
        // On the way there they may take another that they pass over.
        visit.Player.Steer(Tweezers, piece!);
        Assert.True(visit.Player.WaitUntil(() => cleaning._currentNieZiObject?.Parent == Tweezers, 2),
            $"the tweezers took nothing at {Sight.AimOf(Tweezers):F0}, on their way to {piece!.Path}: {visit.Player.Trouble}");
        return cleaning._currentNieZiObject!;
    }

    /// <summary>
    /// Carries the tweezers, in one slide of some frames, so that their tips as drawn land on a pixel. Having flown to a piece, they
    /// are back beside the finger only once it moves.
    /// </summary>
    private static void CarryTipsTo(WorkshopVisit visit, Vector2 pixel, int frames = 30)
    {
        var finger = visit.Player.Finger;
        finger.MoveTo(finger.Position + Vector2.One);
        var to = Picture.Snap(finger.Position + pixel - Sight.AimOf(Tweezers));
        Assert.True(Picture.Allows(to), Picture.Refusal(to));
        finger.MoveTo(to, Vector2.Distance(finger.Position, to) / frames);
    }

    /// <summary>What the tray draws well inside the picture, or null while none of it is.</summary>
    private static Rect? DrawnTray() => Sight.Drawn(Tray.Owner)?.Intersect(Picture.Inside) is { Width: > 20, Height: > 20 } seen
        ? seen
        : null;

    /// <summary>Takes up the first loose piece and lets the tweezers go far from the tray, where they keep it.</summary>
    private static SceneObject LetGoAwayFromTheTray(WorkshopVisit visit)
    {
        visit.PlayUpTo("clean/pick");
        var piece = TakeFirstPiece(visit);
        CarryTipsTo(visit, FarFromTheTray);
        visit.Player.Lift();
        visit.Game.Run(1);
        Assert.Same(Tweezers, piece.Parent);
        return piece;
    }
}
