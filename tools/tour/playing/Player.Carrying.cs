namespace Korvath.Tour;

// The hand's gestures with the finger down: slides, carries, drags, swipes, stirs and turns.
public sealed partial class Player
{
    /// <summary>Slides the finger to where an object is drawn, or to a pixel, which must be on screen.</summary>
    public bool SlideTo(SceneObject target) =>
        PlaceOf(target) is var pixel && Picture.Allows(pixel)
            ? SlideTo(pixel)
            : Fail($"{target.Path} lies at {Picture.Refusal(pixel)}");

    public bool SlideTo(Vector2 pixel, float speed = Finger.UsualSpeed)
    {
        if (!Picture.Allows(pixel))
            return Fail($"the finger would have to go to {Picture.Refusal(pixel)}");
        Finger.MoveTo(Near(pixel), speed);
        return true;
    }

    /// <summary>Carries the pressed object until what it is aimed by, such as a tool's working end as drawn, lies over a pixel.</summary>
    /// <param name="aim">Where the part of it that is to go there is drawn, if not where <see cref="Sight.AimOf"/> says.</param>
    public bool Steer(SceneObject thing, Vector2 pixel, Func<Vector2>? aim = null)
    {
        aim ??= () => Sight.AimOf(thing);
        // A carried thing may jump or turn as it is picked up, so the first slide only comes close.
        for (var tries = 0; tries < 2 && thing.Exists(); tries++)
        {
            var to = Finger.Position + pixel - aim();
            // A tool swung clear of the picture's edge swings back as it leaves it, so the child first carries it as far as it may.
            if (tries == 0 && !Picture.Allows(to))
                to = Vector2.Clamp(to, Picture.Inside.Min + Vector2.One, Picture.Inside.Max - Vector2.One);
            if (!SlideTo(to))
                return false;
            Wait(0.1f);
        }
        return true;
    }

    /// <summary>Carries the pressed object until what it is aimed by lies over where the target is drawn.</summary>
    public bool Steer(SceneObject thing, SceneObject target, Func<Vector2>? aim = null) => Steer(thing, PlaceOf(target), aim);

    /// <summary>Drags one object until the finger is over another, and lets go.</summary>
    public bool Drag(SceneObject thing, SceneObject target)
    {
        if (!Press(thing, [target]))
            return false;
        return AwaitPlace([target]) && SlideTo(target) && Lift();
    }

    /// <summary>Presses an object and slides by some pixels.</summary>
    public bool Swipe(SceneObject thing, Vector2 by, bool isPrompted = true) =>
        Press(thing, isPrompted: isPrompted) && SlideTo(Within(Finger.Position + by)) && Lift();

    /// <summary>Puts the finger where a slide guide's hand sets off and slides it to where the hand ends, keeping it down.</summary>
    public bool SlideAlong(SceneObject guide)
    {
        var (from, to) = Sight.HandPath(guide);
        return Press(guide, at: from) && SlideTo(to);
    }

    /// <summary>
    /// Goes round a pixel with the finger down until something holds. Positive turns are anticlockwise. Near the picture's edge the
    /// circle is smaller. False if there is no room for it.
    /// </summary>
    public bool Stir(Vector2 center, float turns, Func<bool> until, float radius = 70)
    {
        var room = Picture.Inside;
        radius = new[] { radius, center.X - room.Min.X, room.Max.X - 1 - center.X, center.Y - room.Min.Y, room.Max.Y - 1 - center.Y }.Min();
        if (radius < WorstAim)
            return Fail($"the finger would have to circle round {Picture.Refusal(center)}");
        var arm = (Finger.Position - center).Normalized();
        Finger.MoveTo(center + (arm == Vector2.Zero ? Vector2.UnitX : arm) * radius);
        for (var turned = 0f; turned < MathF.Abs(turns) * 360 && !until(); turned += 30)
            Finger.Circle(center, MathF.CopySign(30, turns));
        return true;
    }

    /// <summary>
    /// Turns a handle round a pixel as a child does, in bouts of a turn, with an eye on what shows how far it has got. While that
    /// draws more in each bout the child turns on; after a bout in which it drew nothing more, or a stroke after it comes to look full,
    /// the child stops, lifts the finger and looks, and takes the handle again only once a cue shows at it or at its guides, where
    /// the step's hint shows.
    /// </summary>
    /// <param name="turns">How far to go in this move at most. Positive turns are anticlockwise.</param>
    /// <param name="until">Whether the turning is over, as the game counts it.</param>
    /// <returns>False if the handle could not be pressed.</returns>
    /// <exception cref="StuckException">The child stopped and nothing showed that more was needed for longer than it waits.</exception>
    public bool TurnInBouts(
        SceneObject handle, Vector2 centre, float turns, Func<bool> until, Gauge gauge, IReadOnlyList<SceneObject> guides,
        bool isPrompted = true, float radius = 70)
    {
        const float Bout = 1;
        if (!Press(handle, guides, isPrompted))
            return false;
        for (var left = MathF.Abs(turns); left > 0 && !until(); left -= Bout)
        {
            var (before, wasFull, sawFull) = (gauge.Drawn(), gauge.LooksFull(), false);
            // The child takes in what it sees a stroke late, as the game may take a stroke more to see the end.
            bool Stops()
            {
                var stops = until() || sawFull;
                sawFull = !wasFull && gauge.LooksFull();
                return stops;
            }
            if (!Stir(centre, MathF.CopySign(MathF.Min(Bout, left), turns), Stops, radius))
                return false;
            if (until())
                break;
            var looksFull = gauge.LooksFull();
            if (!looksFull && gauge.Drawn() != before || Lookout is not { } lookout)
                continue;
            // A finger that slipped off is felt at once, and the child takes hold again without stopping to look, unless this
            // bout was the one in which the gauge came to look full.
            if ((!looksFull || wasFull) && PointerEvents.Current.Pressed?.IsWithin(handle) != true)
            {
                if (!Press(handle, guides, isPrompted: false))
                    return false;
                continue;
            }
            Lift();
            var seen = $"{gauge.What} {(looksFull ? "looked full" : "drew no more")}";
            StuckException.Unless(lookout.AwaitCue([handle, .. guides], Clock.UnscaledTime, Lookout.Patience, _step),
                $"at {_current}, nothing drawn pointed at {Names([handle, .. guides])} for {Lookout.Patience:F1} s after {seen}");
            if (!Press(handle, guides, isPrompted: false))
                return false;
        }
        return true;
    }
}
