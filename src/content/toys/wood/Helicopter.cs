/*
 * Builds the helicopter side-on, with its tail towards +x, while the face is turned part of the
 * way round the cabin. Face parts are modelled on a turned copy of the cabin and then turned back,
 * and this goes for the smile and the woe as well. The near wheels are loose pieces that mirror
 * the merged far ones, and the rotors share Blades. The three screws are numbered 0 and 1 for the
 * wheels and 2 for the tail rotor, while the main rotor has the only nut.
 */
using Engine;
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A helicopter. Its rotor (0) sticks under a nut; its near wheels (1) and its tail rotor (2) are screwed on.</summary>
internal static class Helicopter
{
    private const float WheelRadius = .1f;
    /// <summary>
    /// Measured on the turned cabin, nose, and not on the toy as it stands. The cheeks and the
    /// tears of Woe both use it.
    /// </summary>
    private static readonly Vector2 Cheek = new(.115f, .325f);

    /// <summary>
    /// How far round from the front the face looks. Right on the nose, a child who sees the toy from its best side got the face in
    /// profile, with the far eye standing off the cabin's edge.
    /// </summary>
    private const float FaceTurn = 64;

    public static WoodenToy Describe()
    {
        var cabin = Shape.Egg(Sun, .28f, .225f, .205f, 40).At(-.14f, .37f);
        var boom = Shape.Rod(Sun, new(.02f, .39f, 0), new(.36f, .47f, 0), .105f, .045f);
        var fin = Shape.Slab(Coral, Outline.Oval(.055f, .12f).Turned(-22), .04f).At(.39f, .54f);
        var mast = Shape.Cone(Teal, .085f, .04f, .1f).At(-.12f, .615f);
        var chassis = Shape.Box(Teal, .46f, .08f, .28f, .036f).At(-.13f, .135f);
        // Row spreads the two evenly about x = -.13, which puts them at -.27 and .01. NearWheel is
        // called with the same two values, so change them together.
        var farWheels = Wheel().Row(2, new(.28f, 0, 0)).At(-.13f, WheelRadius, .17f);

        // Brings the face's place round to −z, where Front and Patch can work on it. Turning the
        // finished parts by +FaceTurn cancels this, so anything built on nose needs that second
        // turn.
        var nose = cabin.Turned(0, -FaceTurn, 0);
        var windscreen = nose.Patch(Clay.Box(Powder, .33f, .16f, .3f, .075f).At(0, .44f, -.4f));
        var face = windscreen + Features.Eyes(windscreen, .068f, .435f, .033f)
            + Woodwork.Cheek(.028f).On(nose.Front(Cheek.X, Cheek.Y)).Paired();
        // Placed on the unturned cabin, so the stars must stay out of the face's turn.
        var stars = Woodwork.Badge(Coral, Outline.Star(.07f)).On(cabin.Front(-.02f, .37f)).BothSides();
        return new WoodenToy(cabin + boom + fin + mast + chassis + farWheels, face.Turned(0, FaceTurn, 0) + stars, Yaw: -42,
            [Rotor(), NearWheel(0, x: -.27f), NearWheel(1, x: .01f), TailRotor()])
        {
            Smile = Features.Smile(nose, .315f, .11f).Turned(0, FaceTurn, 0),
            Woe = (Mood.Tearful(nose + windscreen, .068f, .435f, .03f, Woodwork.CheekAt(Cheek, .028f)) + Mood.Pout(nose, .315f, .09f))
                .Turned(0, FaceTurn, 0),
            Views = { [nameof(Direction.右)] = (-20, 0), [nameof(Direction.上)] = (-35, -36), [PieceName.FirstPart] = (-26, -14) },
        }.Scaled(1.16f);
    }

    private static Shape Wheel() => Woodwork.Wheel(Ocean, WheelRadius);

    /// <summary>
    /// An oval half as long as the radius, moved out by that half, reaches from the centre to the
    /// tip: for .28 it runs from 0 to .28. AroundZ then repeats it about the hub.
    /// </summary>
    private static Shape Blades(int colour, float radius, int count) =>
        Shape.Slab(colour, Outline.Oval(radius * .24f, radius / 2).At(0, radius / 2), .032f).AroundZ(count);

    private static Piece Rotor()
    {
        var hub = Shape.Drum(Cream, .07f, .055f, .018f).Facing();
        // One dot for each of the four blades. The dots get the same 45 degree turn as the blades
        // below, or they would hang between them.
        var dots = Woodwork.Badge(White, Outline.Circle(.026f, 12)).At(0, .2f, -.014f).AroundZ(4);
        // The quarter turn makes the rotor's front look up, and x = -.12 centres it over the mast.
        return new(0, Blades(Coral, .28f, 4).Turned(0, 0, 45) + hub, Placement.At(-.12f, .685f).Turned(90, 0, 0),
            Fixing.Nut(0, Direction.上, hub.Front(0, 0)))
        {
            Trim = dots.Turned(0, 0, 45),
            Bite = new(.8f, -.8f),
            Knock = new(new(.04f, .66f, -.14f), Axis.Y, 4),
        };
    }

    private static Piece NearWheel(int number, float x)
    {
        var hub = Woodwork.Hub(Cream, WheelRadius);
        // The number is the screw's and also picks the side of the bite, .75 for 0 and -.75 for 1,
        // so it only suits two wheels. Both are piece 1.
        return new(1, Wheel(), Placement.At(x, WheelRadius, -.17f), Fixing.Screw(number, Direction.初始, hub.Front(0, 0)))
        {
            Trim = hub,
            Bite = new(.75f - 1.5f * number, .7f),
        };
    }

    private static Piece TailRotor()
    {
        var hub = Shape.Drum(Cream, .052f, .05f, .016f).Facing();
        // Sits at the end point of the boom, moved towards the viewer until the hub's back, at z =
        // -.043, just enters the boom's end, whose radius is .045.
        return new(2, Blades(Sky, .155f, 5) + hub, Placement.At(.36f, .47f, -.068f), Fixing.Screw(2, Direction.右, hub.Front(0, 0)))
        {
            Bite = new(.8f, .4f),
        };
    }
}
