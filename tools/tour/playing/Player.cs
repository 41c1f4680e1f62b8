namespace Korvath.Tour;

/// <summary>A child's hand. It acts only through the pointer, on things that are on screen, and its aim is a little off.</summary>
public sealed class Player
{
    private const float WorstAim = 12;

    /// <summary>How long a press waits for a cue before the player looks afresh at what it may take, as a child's eyes wander.</summary>
    private const float LookAgain = 0.5f;

    private readonly Action _step;

    /// <summary>
    /// The new step whose first press must have been pointed at, and whose first carry where to, and since when it waited.
    /// </summary>
    private (string Step, float Since)? _cueDue, _placeDue;

    private float _pressedAt;

    /// <summary>The step of the move that is being made.</summary>
    private string _current = "";

    /// <summary>What was pressed last, and where it sat as drawn just before the press, which may make it grow.</summary>
    private SceneObject? _pressed;

    private Sight.Seat? _pressedSeat;

    /// <summary>Where the things carried so far could go, and other places that the child has seen used in this job.</summary>
    private readonly HashSet<SceneObject> _knownPlaces = [];

    /// <summary>
    /// Where the child took things away from, such as a broken part off the toy, as they were drawn there, each with the places
    /// that it saw filled so.
    /// </summary>
    private readonly List<(Sight.Seat Seat, Func<SceneObject, bool> Fills)> _emptied = [];

    /// <param name="step">Runs one frame of the game.</param>
    public Player(Action step, int seed)
    {
        (_step, Chance) = (step, new Random(seed));
        Finger = new Finger(step);
    }

    /// <summary>Raised for a moment in the middle of a move that is worth a picture.</summary>
    public event Action<string>? Noticed;

    /// <summary>For gestures that the methods here don't cover. It is lifted after each move.</summary>
    public Finger Finger { get; }

    /// <summary>The player's own choices, which leave the game's dice alone.</summary>
    public Random Chance { get; }

    /// <summary>Watches for cues, when a renderer draws the picture.</summary>
    public Lookout? Lookout { get; set; }

    /// <summary>Why the last move of this step could not be made, for the report if the play sticks.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Whether the last move ended waiting for a cue, which a child would go on waiting for, hands still.</summary>
    public bool IsWaitingForCue { get; private set; }

    public T Choose<T>(IEnumerable<T> things) => Chance.GetItems<T>([.. things], 1)[0];

    public void Notice(string step) => Noticed?.Invoke(step);

    /// <summary>
    /// Told as each move begins. The first thing pressed in a step met for the first time must have been pointed at, and so must
    /// where it is first carried to, however many moves of the step it takes to get there.
    /// </summary>
    public void BeginStep(string step, bool isNew)
    {
        (IsWaitingForCue, _current) = (false, step);
        if (isNew)
        {
            (_cueDue, _placeDue, Trouble) = ((step, Clock.UnscaledTime), (step, Clock.UnscaledTime), null);
            return;
        }
        if (_cueDue?.Step != step)
            _cueDue = null;
        if (_placeDue?.Step != step)
            _placeDue = null;
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Waits, with the finger as it is, until something holds. False if the time ran out first.</summary>
    public bool WaitUntil(Func<bool> holds, float seconds = 5)
    {
        for (var frames = seconds / Clock.FrameLength; frames > 0 && !holds(); frames--)
            _step();
        return holds();
    }

    /// <summary>
    /// Watches things until they have come to rest on screen, or gone, as a child waits for a tray to come in or a part to snap
    /// into place. False if they were still moving when the time ran out.
    /// </summary>
    public bool WaitTillStill(params IEnumerable<SceneObject> things)
    {
        const int StillFrames = 6;
        const float Longest = 3;
        var (last, still) = (new List<(Rect?, Vector3)?>(), 0);
        return WaitUntil(() =>
        {
            var now = things
                .Select(thing => thing.Exists() && thing.IsLive ? (Sight.Outline(thing), thing.Position) : default((Rect?, Vector3)?))
                .ToList();
            (last, still) = (now, now.SequenceEqual(last) ? still + 1 : 0);
            return still >= StillFrames;
        }, Longest);
    }

    /// <summary>A pixel up to 12 px from the wanted one, on a pixel of the window and away from the picture's edge.</summary>
    public Vector2 Near(Vector2 pixel)
    {
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        return Picture.Snap(Within(pixel + new Vector2(cos, sin) * WorstAim * Chance.NextSingle()));
    }

    /// <summary>Puts the finger down on an object. If it cannot be reached, waits a moment and answers false.</summary>
    /// <param name="guides">
    /// Where else a hint may show the child this: where the object is to go, or others that would do as well.
    /// </param>
    /// <param name="isPrompted">
    /// Whether the game is waiting for this, so that something on screen must point at it. A child's own choice, such as a scroll, is not.
    /// </param>
    /// <param name="at">Where on the object, if not in the middle of what a press would reach.</param>
    public bool Press(SceneObject thing, IEnumerable<SceneObject>? guides = null, bool isPrompted = true, Vector2? at = null)
    {
        if (at is null && Sight.Reachable(thing) is null)
            return Fail(Sight.Obstacle(thing));
        if (at is { } spot && !(Picture.Allows(spot) && Picker.Top(spot)?.Object.IsWithin(thing) == true))
            return Fail($"{thing.Path} takes no press at {(Picture.Allows(spot) ? $"{spot:F0}" : Picture.Refusal(spot))}");
        if (isPrompted && _cueDue is var (step, since) && Lookout is { } lookout)
        {
            List<SceneObject> cued = [thing, .. guides ?? []];
            if (!lookout.AwaitCue(cued, Math.Max(since - Lookout.Lead, lookout.LiftedAt), LookAgain, _step))
            {
                // The game begins to wait again at each touch, such as a scroll or a scribble, and its hints begin again with it.
                var waited = Clock.UnscaledTime - Math.Max(since, lookout.LiftedAt);
                StuckException.Unless(waited <= Lookout.Patience, $"at {step}, nothing drawn pointed at {Names(cued)} for {waited:F1} s");
                IsWaitingForCue = true;
                return Fail($"waiting for a cue at {Names(cued)}");
            }
            _cueDue = null;
        }
        if ((at ?? Sight.Reachable(thing)) is not { } pixel)
            return Fail(Sight.Obstacle(thing));
        Lookout?.Carried = thing;
        (_pressed, _pressedAt, _pressedSeat) = (thing, Clock.UnscaledTime, Sight.SeatOf(thing));
        Finger.Press(Near(pixel));
        return true;
    }

    /// <summary>
    /// Holds what is in hand still, in the first carry of a new step, until something drawn at one of the places where it may go
    /// points there, as a child looks for where to take what it has picked up.
    /// </summary>
    /// <param name="mayGiveUp">
    /// Whether the child, seeing nothing, may put this back and try another thing instead, which is then held to it in turn.
    /// </param>
    /// <returns>False if nothing showed where to go and the child gives up on this one.</returns>
    /// <exception cref="StuckException">Nothing showed where to go for longer than a child waits.</exception>
    public bool AwaitPlace(IEnumerable<SceneObject> places, bool mayGiveUp = false)
    {
        List<SceneObject> shown = [.. places];
        var isKnown = shown.Exists(IsKnown);
        _knownPlaces.UnionWith(shown);
        if (_placeDue is not var (step, since) || Lookout is not { } lookout)
            return true;
        // Where the hand has taken something before, such as the tray that the last leaf went into, or taken something away
        // from, such as the seat of a broken part, needs no new cue.
        if (isKnown)
        {
            _placeDue = null;
            return true;
        }
        // The child looks for where to go once it has the thing in hand, however long it took to choose one.
        var from = Math.Max(since, _pressedAt);
        var patience = Math.Max(0, from + Lookout.Patience - Clock.UnscaledTime);
        // A place that is still to come in, such as a tray, is waited for.
        var wasInView = shown.Exists(Lookout.InView);
        if (lookout.AwaitCue(shown, since - Lookout.Lead, patience, _step, worthIt: () => Lost(shown, wasInView) is null))
        {
            _placeDue = null;
            return true;
        }
        // Held in vain, this has not been there, and what is taken next is held to the same wait.
        _knownPlaces.ExceptWith(shown);
        // The step is tried afresh, and where this goes must still be shown. The game's hint begins again with the next touch, and
        // the child waits for it before taking hold again.
        if (Lost(shown, wasInView) is { } lost)
        {
            _cueDue = (step, Clock.UnscaledTime);
            return Fail(lost);
        }
        var trouble = $"nothing drawn showed where to take what was in hand: {Names(shown)}, for {Clock.UnscaledTime - from:F1} s";
        if (!mayGiveUp)
            LetGoAndWatch(shown, $"at {step}, {trouble}");
        return Fail(trouble);
    }

    /// <summary>
    /// Lets what is in hand fall back and watches where it could go, since a hand that shows where to carry things hides while a
    /// finger is down, lest it play beside the child's own carry. Once it has shown, the child takes the thing there.
    /// </summary>
    /// <exception cref="StuckException">Nothing showed there with the finger up either.</exception>
    private void LetGoAndWatch(List<SceneObject> places, string trouble)
    {
        Finger.Release();
        if (_pressed is { } thing)
            WaitTillStill(thing);
        StuckException.Unless(Lookout!.AwaitCue(places, Clock.UnscaledTime, Lookout.Patience, _step), trouble);
        _knownPlaces.UnionWith(places);
    }

    /// <summary>
    /// Why a wait for where to take what was pressed no longer makes sense: it or every place it could go has left the picture, as
    /// when the game takes it and goes on. Null while it does.
    /// </summary>
    private string? Lost(List<SceneObject> places, bool wereInView) =>
        _pressed is not { } thing ? null
        : !Lookout.InView(thing) ? $"{thing.Path} has left the picture"
        : wereInView && !places.Exists(Lookout.InView) ? $"{Names(places)} left the picture"
        : null;

    /// <summary>
    /// Tells the player of a place it has seen used in this job, such as a tray that it watched parts land in, which then needs no
    /// new cue.
    /// </summary>
    public void Knows(SceneObject place) => _knownPlaces.Add(place);

    /// <summary>
    /// Tells the player that what it just pressed is being taken away from where it lay, such as a broken part off the toy, so that
    /// what goes there next needs no new cue.
    /// </summary>
    /// <param name="fills">
    /// Whether a place is one that the child saw filled by it, such as that of a new copy of the part: another place that lies
    /// inside it, such as that of a plate the part sat on, was not seen filled.
    /// </param>
    public void TakesAway(Func<SceneObject, bool> fills)
    {
        if (_pressedSeat is { } seat)
            _emptied.Add((seat, fills));
    }

    /// <summary>Whether the child has seen a place used: one it went to before, or one it saw filled.</summary>
    private bool IsKnown(SceneObject place) => _knownPlaces.Contains(place) || SeenFilled(place) is not null;

    /// <summary>
    /// Where on screen the child saw a place filled, by the seat of a thing it took away from there as that is drawn now: of the
    /// seats of things that filled this place that its middle lies in and that it is about as large as, the one whose middle is
    /// nearest, and of that, the part the place covers, as where one broken button was, three new ones go side by side. A small
    /// place inside a large thing taken off, such as a numeral on a dial under a case, was not seen filled.
    /// </summary>
    private Rect? SeenFilled(SceneObject place) => Sight.Outline(place) is not { } outline ? null
        : _emptied.Where(emptied => emptied.Fills(place)).Select(emptied => emptied.Seat.Area)
            .Where(area => area is { } seat && seat.Contains(outline.Center)
                && 2 * outline.Width >= seat.Width && 2 * outline.Height >= seat.Height)
            .MinBy(seat => Vector2.Distance(seat!.Value.Center, outline.Center))?.Intersect(outline);

    /// <summary>Where a child takes something to: the middle of the target as drawn, or else of where it saw the target filled.</summary>
    /// <exception cref="StuckException">That lies so far from where the game tests the target that a child would miss it.</exception>
    public Vector2 PlaceOf(SceneObject target) => Sight.PlaceOf(target, SeenFilled(target));

    private static string Names(IEnumerable<SceneObject> things) => string.Join(" or ", things.Select(thing => thing.Path).Distinct());

    public bool Tap(SceneObject thing, bool isPrompted = true) => Press(thing, isPrompted: isPrompted) && Lift();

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

    /// <summary>Rests for a moment and lets go.</summary>
    public bool Lift()
    {
        Wait(0.05f);
        Finger.Release();
        return true;
    }

    private static Vector2 Within(Vector2 pixel) => Vector2.Clamp(pixel, Picture.Inside.Min, Picture.Inside.Max - Vector2.One);

    private bool Fail(string trouble)
    {
        Trouble = trouble;
        Wait(0.2f);
        return false;
    }
}
