/*
 * Builds a hidden sewing kit for a doll and the animator that plays it. AddTo makes the needle,
 * the thread and a part for each stitch, then gives each wound a looping waiting clip and one clip
 * per stitch. Waiting and Stitching only choose the point's path, its angles and how many stitches
 * show; Tracks turns those three functions into tracks. Parts and tracks find each other by name,
 * so the names must agree.
 */
using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The needle that sews a doll's wounds: it hovers, dives under the tear, and pulls its thread out on the other side.</summary>
public static class Needle
{
    /// <summary>
    /// Both the length of a stitching clip and the time of its last key, so it must stay above .8,
    /// the time of the key before.
    /// </summary>
    public const float StitchSeconds = 1.2f;

    private const float Length = .16f;

    /// <summary>The angles of the needle between stitches.</summary>
    private static readonly Vector3 Poised = new(0, -30, -25);

    private static Shader Untinted { get; } = ToyShaders.Lit("needle", "vColor.rgb");

    // The game asks for pure red, yellow and blue, which would glare.
    private static Shader Dyed { get; } =
        ToyShaders.Lit("thread", "vColor.rgb * (_Color.rgb * vec3(0.8, 0.5, 0.72) + vec3(0.18, 0.3, 0.24))");

    /// <summary>
    /// The shader squeezes _Color into a softer range: pure red (1, 0, 0) becomes (.98, .3, .24)
    /// and pure blue (.18, .3, .96). It also multiplies by the vertex colour, which is why thread
    /// shapes are white.
    /// </summary>
    public static Material Thread() => Materials.Toy(Finish.Plush, shader: Dyed);

    public static Animator AddTo(SceneObject model, Doll doll)
    {
        var kit = model.Group("针线").Hidden();
        kit.Part("needle", Steel, Materials.Toy(Finish.Metal, shader: Untinted)).Part("loose end", LooseEnd, Thread());
        // One unit long and raised by half of that, so it starts at the origin and Tracks can pin
        // that end and stretch the rest along Y.
        kit.Part("thread", () => Shape.Drum(White, .0036f, 1, .001f, 6).At(0, .5f), Thread());
        List<AnimationClip> clips = [];
        foreach (var (index, wound) in doll.Wounds.Index())
        {
            for (var stitch = 0; stitch < wound.Stitches; stitch++)
                kit.Part(WoundName.StitchOf(index, stitch), wound.Stitch(doll.Hide, stitch), Thread());
            clips.Add(new(WoundName.WaitingAt(index), 1.6f, Waiting(doll, index)) { Loops = true });
            clips.AddRange(Enumerable.Range(0, wound.Stitches)
                .Select(stitch => new AnimationClip(WoundName.StitchOf(index, stitch), StitchSeconds, Stitching(doll, index, stitch))));
        }
        return kit.Add<Animator>(animator => animator.Graph = AnimationGraph.Of(clips));
    }

    /// <summary>Its point is at the origin and its eye towards -X.</summary>
    private static Shape Steel() => Shape.Rod(Palette.Steel, default, new(-Length * .85f, 0, 0), .0015f, .0065f)
        + Shape.Ring(Palette.Steel, .008f, .0034f, 12).Facing().Scaled(2, 1, 1).At(-Length * .94f, 0);

    private static Shape LooseEnd() =>
        Shape.Tube(White, [default, new(-.02f, .025f, 0), new(-.05f, .02f, 0), new(-.07f, .05f, 0)], .0036f, sides: 6).At(-Length, 0);

    private static IEnumerable<Track> Waiting(Doll doll, int wound)
    {
        // A full sway takes 1.6 seconds, the length of the waiting clip, so the loop closes
        // without a jump.
        var (rest, sway) = (Hovering(doll.Wounds[wound].PlaceOf(0)), new Vector3(-.007f, .003f, -.007f));
        return Tracks(doll, wound, time => rest + sway * float.SinPi(time / .8f), _ => Poised, _ => 0);
    }

    private static IEnumerable<Track> Stitching(Doll doll, int wound, int stitch)
    {
        // PlaceOf is plain arithmetic, so stitch + 1 works even after the last stitch: with four,
        // the places run from .051 to -.051 and the needle leaves for -.085.
        var (y, next) = (doll.Wounds[wound].PlaceOf(stitch), doll.Wounds[wound].PlaceOf(stitch + 1));
        var tip = Track.Through(
            (0, Hovering(y)), (.2f, new(-Wound.Bite, y, .002f)), (.45f, new(.07f, y, -.012f)), (.8f, new(.25f, y + .05f, -.12f)),
            (StitchSeconds, Hovering(next)));
        var angles = Track.Through(
            (0, Poised), (.2f, new(0, -30, -5)), (.45f, new(0, 8, 0)), (.8f, new(0, 25, 14)), (StitchSeconds, Poised));
        // The new stitch appears at .62 seconds, while the point is travelling from x = .07 to
        // .25, well past the far side of the tear.
        return Tracks(doll, wound, tip, angles, time => time < .62f ? stitch : stitch + 1);
    }

    private static Vector3 Hovering(float y) => new(-.045f, y + .012f, -.035f);

    /// <param name="tip">Where the point is at a time, in the flat space of the wound.</param>
    /// <param name="done">How many of the wound's stitches show at a time.</param>
    private static IEnumerable<Track> Tracks(
        Doll doll, int index, Func<float, Vector3> tip, Func<float, Vector3> angles, Func<float, int> done)
    {
        var wound = doll.Wounds[index];
        var spot = wound.SpotOn(doll.Hide);
        // Lean is applied here just as Wound applies it to its flat shapes, so the needle's path
        // lines up with the stitches.
        var frame = new Placement(spot.Position, spot.Rotation * Rotations.FromEuler(0, 0, wound.Lean), Vector3.One);
        Placement NeedleAt(float time) => new Placement(tip(time), Rotations.FromEuler(angles(time)), Vector3.One).In(frame);
        // The thread comes out of the latest stitch. Max keeps the index at 0 before the first
        // one, when the thread is hidden.
        Vector3 Anchor(float time) => frame.Carry(new(Wound.Bite, wound.PlaceOf(Math.Max(done(time) - 1, 0)), .004f));
        Vector3 Span(float time) => NeedleAt(time).Carry(new(-Length, 0, 0)) - Anchor(time);

        yield return Track.Position("needle", time => NeedleAt(time).Position);
        yield return Track.Rotation("needle", time => NeedleAt(time).Rotation);
        yield return Track.Active("thread", time => done(time) > 0);
        yield return Track.Position("thread", Anchor);
        yield return Track.Rotation("thread", time => Rotations.Between(Vector3.UnitY, Span(time)));
        yield return Track.Scale("thread", time => new(1, Span(time).Length(), 1));
        // Each clip sets the stitches of all the wounds, not just its own, so those of the other
        // wounds are hidden while it plays.
        foreach (var (other, each) in doll.Wounds.Index())
        {
            foreach (var stitch in Enumerable.Range(0, each.Stitches))
                yield return Track.Active(WoundName.StitchOf(other, stitch), time => other == index && stitch < done(time));
        }
    }
}
