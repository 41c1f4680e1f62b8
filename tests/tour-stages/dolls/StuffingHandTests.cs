using Korvath.Content;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

/// <summary>The zipper doll's stuffing, as a child's hand meets it: the new music box is larger than the opening it goes into.</summary>
public class StuffingHandTests
{
    private static SceneObject NewBox => DollPropManager.Instance._musicBox;

    /// <summary>
    /// The new music box, taken anywhere well inside what it draws and let go with the finger anywhere well inside the opening as
    /// drawn, goes into the dinosaur: a child holds it by a corner as readily as by its middle, and lets go where it sees the finger.
    /// </summary>
    [FreshTheory]
    [InlineData(.25f, .25f, .75f, .75f)]
    [InlineData(.75f, .75f, .25f, .25f)]
    [InlineData(.25f, .75f, .75f, .25f)]
    [InlineData(.75f, .25f, .25f, .75f)]
    [InlineData(.5f, .5f, .5f, .5f)]
    public void The_new_music_box_let_go_with_the_finger_over_the_opening_goes_in(float gripX, float gripY, float atX, float atY)
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: ModelName.恐龙);
        visit.PlayUpTo("stuff/音乐盒");
        visit.Game.RunUntil(() => NewBox.Get<DragGestures3D>() is not null, seconds: 2);
        var (box, opening) = (Sight.Drawn(NewBox)!.Value, Opening());

        Assert.True(visit.Player.Press(NewBox, at: Within(box, gripX, gripY)));
        var release = Within(opening, atX, atY);
        visit.Player.Finger.MoveTo(release);
        visit.Player.Lift();
        visit.Game.Run(1);

        Assert.True(NewBox.IsWithin(DollManager.Instance._repairObject),
            $"taken at {Within(box, gripX, gripY):F0} of {box.Min:F0} to {box.Max:F0} and let go at {release:F0}, over the opening "
            + $"drawn from {opening.Min:F0} to {opening.Max:F0}, the music box flew back");
    }

    /// <summary>The hand that shows what to take carries each piece of stuffing to where it goes, and lets go there.</summary>
    [FreshTheory]
    [InlineData("stuff/旧棉花")]
    [InlineData("stuff/旧音乐盒")]
    [InlineData("stuff/音乐盒")]
    [InlineData("stuff/新棉花")]
    public void A_hand_carries_each_piece_of_stuffing_where_it_goes(string step)
    {
        using var visit = new WorkshopVisit("叶子+棉花+口香糖", toy: ModelName.恐龙);
        visit.PlayUpTo(step);
        var exchange = ExchangeMusicBoxManager.Instance;
        visit.Game.RunUntil(() => exchange.Offered[0].Get<DragGestures3D>() is { Enabled: true }, seconds: 2);
        var isOld = exchange.Offered[0].IsWithin(DollManager.Instance._repairObject);
        Rect Place() => isOld ? Sight.Drawn(GarbageDiscManager.Instance.Owner) ?? default : Opening();
        var (atPiece, atPlace) = (false, false);

        visit.Game.RunUntil(() =>
        {
            foreach (var (_, drawn) in DrawnHands.Shown())
            {
                atPiece |= exchange.Offered.Any(piece => Sight.Drawn(piece) is { } seen && seen.Intersect(drawn).Width > 0);
                atPlace |= Place().Intersect(drawn).Width > 0 && !exchange.Offered.Any(piece => Sight.Drawn(piece) is { } seen
                    && seen.Intersect(drawn).Width > 0);
            }
            return atPiece && atPlace;
        }, seconds: 7);

        Assert.True(atPiece && atPlace, $"in 7 s a hand showed at the pieces: {atPiece}, at {Place()} where they go: {atPlace}");
    }

    /// <summary>The dinosaur's opening as drawn: the ring of piping round it.</summary>
    private static Rect Opening()
    {
        var doll = Doll.All.First(doll => doll.Name == ModelName.恐龙);
        var model = DollManager.Instance._repairObject;
        return Sight.AreaOf(doll.Pouch!.Rim(doll.Hide).Select(model.ToWorld), Camera.Main);
    }

    private static Vector2 Within(Rect area, float x, float y) => area.Min + area.Size * new Vector2(x, y);
}
