using Engine;

namespace Korvath.Content;

/// <summary>
/// What makes one doll itself: its body, its face, and where it is torn and dirty. It sits on y = 0 and faces -Z, and places on it
/// are (x, y) as seen from the front. <see cref="DollModel"/> makes the toy from it.
/// </summary>
public abstract class Doll
{
    public static IReadOnlyList<Doll> All { get; } = [new Chick(), new Rabbit(), new Bear(), new Dinosaur(), new RagDoll(), new Monkey()];

    public abstract ModelName Name { get; }

    /// <summary>The stuffed body, without clothes.</summary>
    public abstract Clay Body { get; }

    /// <summary>The height of the middle of the head.</summary>
    public abstract float HeadHeight { get; }

    public abstract IReadOnlyList<Wound> Wounds { get; }

    public abstract Grime Grime { get; }

    /// <summary>A doll has either a pouch with a music box in it or clothes to be patched.</summary>
    public virtual Pouch? Pouch => null;

    public virtual Outfit? Outfit => null;

    /// <summary>The colour that shows through a hole in the clothes.</summary>
    public virtual int Belly => Palette.Honey;

    /// <summary>How far the doll is turned for the scan.</summary>
    public virtual float ScanYaw => 0;

    /// <summary>The outside of the doll as it is dressed.</summary>
    public Hide Hide => field ??= new(Outfit is null ? Body : Body.Join(Outfit.Cloth, 0));

    /// <summary>What the scan finds: each wound, and then the tear in the clothes.</summary>
    public IEnumerable<Spot> Flaws => Wounds.Select(wound => wound.SpotOn(Hide)).Concat(Outfit is null ? [] : [Outfit.TearOn(Hide)]);

    /// <summary>The eyes, the nose and whatever else is sewn on to the meshed body.</summary>
    public abstract Shape Trimmings(Shape body);

    /// <summary>The mouth and brows of the mended doll.</summary>
    public abstract Shape Smile(Shape body);

    /// <summary>What takes their place while it is torn.</summary>
    public abstract Shape Frown(Shape body);

    /// <summary>A chubby leg that sticks out in front, on the +X side.</summary>
    protected static Clay Leg(int fur, float spread) =>
        Clay.Rod(fur, new(.12f, .1f, -.02f), new(spread - .01f, .1f, -.2f), .098f, .09f)
            .Join(Clay.Egg(fur, .112f, .125f, .095f).Turned(10, -18, -10).At(spread + .01f, .122f, -.25f));

    /// <summary>A felt pad and three toes on the sole of each <see cref="Leg"/>.</summary>
    protected Shape Paws(int felt, float spread)
    {
        static Shape Pad(int colour, float x, float y) => Shape.Dome(colour, 1, .001f, 16).Facing().Scaled(x, y, 1).At(0, 0, -.0025f);
        var paw = Pad(felt, .058f, .049f).At(0, -.026f) + Pad(felt, .021f, .024f).At(0, .062f)
            + Pad(felt, .019f, .022f).At(.052f, .04f).Paired();
        return Hide.Drape(paw.Turned(0, 0, -10), Hide.At(spread + .032f, .128f)).Paired();
    }

    /// <summary>An arm held out for a hug, on the +X side.</summary>
    protected static Clay Arm(int fur, float shoulder = .17f) =>
        Clay.Rod(fur, new(shoulder, .41f, -.01f), new(shoulder + .18f, .31f, -.09f), .068f, .083f);

    private const float CheekRadius = .046f;

    protected static Clay Cheeks(int colour, Vector2 at, float z) => Clay.Ball(colour, CheekRadius).At(at.X, at.Y, z).Paired();

    /// <summary>Where <see cref="Cheeks"/> here leave their pink, which blends out a little beyond them.</summary>
    protected static Mood.Cheek PinkOf(Vector2 at) => new(at, new(CheekRadius + .012f));

    /// <summary>Two lashes at the outer corner of each eye.</summary>
    protected static Shape Lashes(Shape head, float x, float y, float radius)
    {
        var eye = new Vector2(x, y);
        Shape Lash(Vector2 from, Vector2 to) => Features.Thread(head, Palette.Cocoa, .0042f, [eye + from * radius, eye + to * radius]);
        return (Lash(new(.6f, .7f), new(1.35f, 1.25f)) + Lash(new(.8f, .3f), new(1.6f, .55f))).Paired();
    }

    /// <summary>A wide, thin smile with a dimple at each end.</summary>
    protected static Shape Grin(Shape head, float y, float width)
    {
        var curve = Points.Arc(new(0, y + width * .6f), width * .78f, 230, 310, 8);
        Vector2[] dimple = [curve[^1] + new Vector2(-.009f, .012f), curve[^1] + new Vector2(.012f, -.006f)];
        return Features.Thread(head, Palette.Cocoa, .0058f, curve) + Features.Thread(head, Palette.Cocoa, .0048f, dimple).Paired();
    }

    protected static Shape Brows(Shape head, int colour, float x, float y) =>
        Features.Thread(head, colour, .006f, Points.Arc(new(x, y - .035f), .04f, 55, 120, 3)).Paired();
}
