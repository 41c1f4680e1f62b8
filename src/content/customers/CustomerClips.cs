/*
 * Gives a figure its eight clips and the rules that lead from one to the next. A customer walks
 * in, puts the toy down and idles, hopes or talks until Take leads through taking and cheering to
 * walking out. Breathing and Walking are bases that several clips extend, while Laughing,
 * OpenMouthed and Swap change the face of a clip they are handed. Tracks find their parts by name,
 * so the names here must match those that Customers gives.
 */
using Engine;
using static Korvath.Reception.RoleCues;

namespace Korvath.Content;

/// <summary>How every customer moves. The rules never lower most flags, so the clips follow one another by their ends.</summary>
internal static class CustomerClips
{
    /// <summary>The blend shape in which the open mouth is nearly shut.</summary>
    public const string Murmur = "murmur";

    private const string Idle = "idle", WalkIn = "walk in", PutsDown = "put down", Hopes = "hope", Talks = "talk", WalkOut = "walk out";

    /// <summary>The arms' turn, forwards and inwards, with which they hold a toy.</summary>
    private const float HoldX = 62, HoldZ = -27;

    /// <summary>
    /// Putting down has no rule for Take, which can act only from idle, hoping or talking. When
    /// Talk is lowered the figure goes on to hoping, not back to idle.
    /// </summary>
    public static void AddTo(SceneObject figure) => figure.Animate(
        Breathing(Idle, 4).Turn("neck", x: [4, 6], z: [0, 3, 0, -3]).TurnPair("arm", z: [0, 4, 0, 4]),
        Walking(WalkIn).Show("worried brows").When(Carry, from: Idle, fade: 0),
        PuttingDown().When(PutDown, from: WalkIn).Then(Idle),
        Talking().When(Talk, from: Idle).When(Talk, from: Hopes).When(Talk, from: PutsDown),
        Hoping().When(Perform, from: Idle, fade: .3f).When(Talk, from: Talks, value: false, fade: .3f),
        Taking().When(Take, from: Idle).When(Take, from: Hopes).When(Take, from: Talks).Then(HappyClip),
        Cheering().Then(WalkOut),
        Laughing(Walking(WalkOut)));

    /// <summary>
    /// The body swells in width and depth but not in height. The neck hangs from the hips beside
    /// the body, not under it, so it needs its own rise on the same beats. Turns of neck and arms
    /// are left to the callers.
    /// </summary>
    private static Clip Breathing(string name, float seconds) => Clip.Loop(name, seconds)
        .Scale("body", x: [1, 1.03f, 1, 1.03f], z: [1, 1.04f, 1, 1.04f])
        .Move("neck", y: [0, .016f, 0, .016f])
        .Turn("tail", z: [-7, 7, -7, 7])
        .TurnPair("ear", z: [0, 0, 0, -11, 3, 0, 0, 0, 0, 0])
        .Blink("eyes", .2f).Blink("eyes", .8f);

    /// <summary>
    /// The hips rise twice in a loop, once for each leg's step. The arms keep the hold pose
    /// throughout; putting down starts from that pose and taking ends in it, so the arms don't jump
    /// where the clips meet.
    /// </summary>
    private static Clip Walking(string name) => Clip.Loop(name, .6f)
        .TurnPair("leg", x: [30, -30], alternate: true)
        .Move("hips", y: [0, .05f, 0, .05f])
        .Turn("hips", z: [0, 3, 0, -3])
        .Turn("neck", x: [5], z: [-3, 0, 3, 0])
        .TurnPair("ear", z: [2, -7, 2, -7])
        .Turn("tail", z: [12, -12])
        .TurnPair("arm", x: [HoldX], z: [HoldZ]);

    private static Clip PuttingDown() => Clip.Once(PutsDown, 1)
        .Turn("hips", x: [0, 4, -12, -10, 0])
        .Turn("neck", x: [5, 2, -4, 0, 5])
        .TurnPair("arm", x: [HoldX, 75, 95, 70, 10], z: [HoldZ, HoldZ, -20, -5, 0])
        .Show("worried brows");

    /// <summary>
    /// The weights belong to Murmur, so they work backwards: 100 nearly shuts the mouth, and 10 is
    /// the widest it opens here.
    /// </summary>
    private static Clip Talking() => Breathing(Talks, 2.4f)
        .Turn("neck", x: [6, 1, 7, 2, 6, 0], z: [6, -6])
        .TurnPair("arm", x: [45, 60, 45, 65], z: [25, -5, 30, 0])
        .Show("worried brows").OpenMouthed()
        .Morph("open mouth", Murmur, 100, 20, 85, 40, 100, 10, 70, 35, 100, 20, 90, 30, 100, 15, 70, 40);

    /// <summary>Sways with folded paws, and waves now and then.</summary>
    private static Clip Hoping() => Breathing(Hopes, 6)
        .Turn("hips", z: [2.5f, -2.5f, 2.5f, -2.5f])
        .Turn("neck", x: [6], z: [7, -7, 7, -7])
        .Turn("arm.L", x: [58], z: [52])
        .Turn("arm.R", x: [58, 58, 58, 58, 58, 58, 58, 58, 58, 58, 25, 25, 25, 25, 25, 25, 58, 58])
        .Turn("arm.R", z: [-52, -52, -52, -52, -52, -52, -52, -52, -52, -52, 70, 105, 70, 105, 70, 105, -20, -52]);

    private static Clip Taking() => Clip.Once(TakeClip, 1)
        .Turn("hips", x: [0, -12, -8, 0, 0])
        .Turn("neck", x: [4, 6, 0, 5])
        .TurnPair("arm", x: [0, 95, 80, HoldX], z: [0, 10, -15, HoldZ])
        .OpenMouthed();

    /// <summary>
    /// Hips, legs and ears have eight keys each and share their beats: a dip to -.04 comes before
    /// each of the three jumps, and the legs spread at the top of each, 22 degrees at .24 and 12 at
    /// .14.
    /// </summary>
    private static Clip Cheering() => Laughing(Clip.Once(HappyClip, 1.6f))
        .Move("hips", y: [0, -.04f, .24f, -.04f, .24f, -.04f, .14f, 0])
        .Turn("hips", z: [0, 0, 6, 0, -6, 0, 3, 0])
        .Turn("neck", x: [5, 10, 5], z: [0, 9, -9, 6, 0])
        .TurnPair("leg", z: [0, 0, 22, 0, 22, 0, 12, 0])
        .TurnPair("ear", z: [0, 6, -18, 8, -18, 8, -10, 0])
        .Turn("tail", z: [0, 20, -20, 20, -20, 20, -20, 0])
        .TurnPair("arm", x: [HoldX], z: [HoldZ]);

    private static Clip Laughing(Clip clip) => clip.Swap("eyes", "laughing eyes").OpenMouthed();

    private static Clip OpenMouthed(this Clip clip) => clip.Swap("smile", "open mouth");

    /// <summary>
    /// A part shown from infinity never gets its turn, so it stays off for the whole clip while the
    /// other is on from the start.
    /// </summary>
    private static Clip Swap(this Clip clip, string hidden, string shown) => clip.Show(hidden, from: float.PositiveInfinity).Show(shown);
}
